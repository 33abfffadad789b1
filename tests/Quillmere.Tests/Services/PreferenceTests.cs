/*
 * Checks that preferences outlive restarts, damaged files, failing writes, a lost folder and a
 * killed process. Disposing a BareStage on the temporary folder acts as quitting, and opening
 * another on the same folder as starting again, so many tests write in one and assert in the next.
 * Failures are provoked in the file system itself, and are then read from the stage, from Prefs or
 * from the exception. Some cases use PreferenceFile directly, without a stage.
 */
using System.Diagnostics;

namespace Quillmere.Tests.Services;

public sealed class PreferenceTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void ValuesSurviveARestartWithoutAFlush()
    {
        using (new BareStage(_data.Root))
        {
            Prefs.SetInt("gone", 1);
            Prefs.DeleteAll();
            Prefs.SetString("name", "Zoë \"湖\"\n");
            Prefs.SetInt("coins", -5);
            Prefs.SetFloat("volume", 0.1f);
        }

        using (new BareStage(_data.Root))
        {
            Assert.Equal(("Zoë \"湖\"\n", -5, 0.1f), (Prefs.GetString("name"), Prefs.GetInt("coins"), Prefs.GetFloat("volume")));
            // The name is stored but is no number, so GetInt gives the fallback of 7.
            Assert.Equal((false, 7), (Prefs.Has("gone"), Prefs.GetInt("name", 7)));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": \"2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": {}}")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string damage)
    {
        // Each call is a whole session with one save. The second save turns the first into the
        // previous file, which is why level 1 comes back once the newest file is damaged.
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(_data[PreferenceFile.Name], damage);

        using var bare = new BareStage(_data.Root);

        Assert.Equal(1, Prefs.GetInt("level"));
        Assert.Contains("damaged", Assert.Single(bare.TakeFailures()));
        Assert.Equal(damage, File.ReadAllText(_data[PreferenceFile.Name + ".damaged-1"]));
        Assert.Equal(new PreferenceDamage(UsedPrevious: true, _data.Root), Prefs.TakeDamage());
        // The notice is handed over once; taking it clears it.
        Assert.Null(Prefs.TakeDamage());
    }

    [Fact]
    public void WhenNoFileCanBeReadTheGameStartsAnewAndKeepsThemAll()
    {
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(_data[PreferenceFile.Name], "{");
        File.WriteAllText(_data[PreferenceFile.PreviousName], "[");
        // This name is already taken, so the newly damaged file must become number 2 and leave the
        // older copy alone. The previous file is numbered separately and starts at 1.
        File.WriteAllText(_data[PreferenceFile.Name + ".damaged-1"], "older");

        using (var bare = new BareStage(_data.Root))
        {
            Assert.Equal((false, 2), (Prefs.Has("level"), bare.TakeFailures().Count));
            Assert.Equal(new PreferenceDamage(UsedPrevious: false, _data.Root), Prefs.TakeDamage());
        }

        string[] kept = [PreferenceFile.Name + ".damaged-2", PreferenceFile.PreviousName + ".damaged-1", PreferenceFile.Name + ".damaged-1"];
        Assert.Equal(["{", "[", "older"], kept.Select(name => File.ReadAllText(_data[name])));

        using (new BareStage(_data.Root))
        {
            Assert.Null(Prefs.TakeDamage());
        }
    }

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgain()
    {
        SaveLevel(1);
        using var bare = new BareStage(_data.Root);
        // A folder standing where the temporary file belongs makes the write fail while the saved
        // file stays as it was.
        Directory.CreateDirectory(_data[PreferenceFile.TemporaryName]);

        Prefs.SetInt("level", 2);
        Prefs.Flush();
        bare.Step();
        Eventually.True(() => bare.HasFailures, "the failure is reported");
        // The test sets, flushes and steps nothing after this, so the repeated write has to come
        // from the saving code itself.
        Directory.Delete(_data[PreferenceFile.TemporaryName]);

        Eventually.True(() => File.ReadAllText(_data[PreferenceFile.Name]).Contains("\"2\""), "the write is repeated");
        Assert.Contains("could not be saved", Assert.Single(bare.TakeFailures()));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNamedAndNotTheFileThatFoundItOut()
    {
        var folder = _data["ro"];
        Directory.CreateDirectory(folder);
        Run("chmod", "555", folder);

        // Root writes in a folder of any mode, but not in one that is marked unchangeable.
        var isRoot = Environment.IsPrivilegedProcess;
        if (isRoot)
        {
            Run("chattr", "+i", folder);
        }

        try
        {
            var refusal = Assert.Throws<DataFolderException>(() => new PreferenceFile(folder));
            Assert.Equal($"The data folder {folder} cannot be written: Permission denied.", refusal.Message);
        }
        finally
        {
            // The mark must go first, since chmod is refused on an unchangeable folder. Both are
            // undone even when an assertion fails, or the temporary folder could not be removed.
            if (isRoot)
            {
                Run("chattr", "-i", folder);
            }

            Run("chmod", "755", folder);
        }

        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void AWriteThatAFullDiskStopsLeavesNoTemporaryFileBehind()
    {
        using (var file = new PreferenceFile(_data.Root))
        {
            file.Save([new("level", "1")]);

            // Every write to this device fails as on a full disk, after the file has been made.
            File.CreateSymbolicLink(_data[PreferenceFile.TemporaryName], "/dev/full");
            // The save writes through the link and fails, so level 1 from the first save must
            // still be the one read below.
            Assert.Throws<IOException>(() => file.Save([new("level", "2")]));
        }

        // The lock file stays after disposal. A second game is therefore kept out by the lock
        // being held and not by the file being there.
        Assert.Equal(["game.lock", PreferenceFile.Name], Directory.GetFileSystemEntries(_data.Root).Select(Path.GetFileName).Order());
        using var bare = new BareStage(_data.Root);
        Assert.Equal(1, Prefs.GetInt("level"));
    }

    [Fact]
    public void ASaveThatFailsIsToldUntilOneSucceeds()
    {
        using var bare = new BareStage(_data.Root);
        Prefs.SetInt("level", 1);
        Assert.True(Prefs.SaveNow());
        Assert.Null(Prefs.Failure);

        // Puts a file where the folder was, so that saves fail until it is given back.
        LostFolder.Take(_data.Root);
        Prefs.SetInt("level", 2);
        Prefs.Flush();
        bare.Step();
        Eventually.True(() => Prefs.Failure != null, "the failure is told");
        Assert.Equal(new SaveFailure("The folder is a file", _data.Root), Prefs.Failure);
        Assert.False(Prefs.SaveNow());
        Assert.Contains("will keep trying", Assert.Single(bare.TakeFailures()));

        // Nothing has changed since, and still the retries go on until one succeeds.
        LostFolder.GiveBack(_data.Root);
        var waited = Stopwatch.StartNew();
        Eventually.True(() => Prefs.Failure == null, "a save has succeeded");
        // Bounds the pause between retries: a save must have succeeded within two seconds of the
        // folder's return.
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 2);
        Assert.Contains("\"2\"", File.ReadAllText(_data[PreferenceFile.Name]));
        Assert.True(Prefs.SaveNow());
    }

    /// <summary>
    /// The runtime names the file that went missing with its whole path, which does not fit the notice; a folder taken away
    /// while a write is under way can fail either way, and is told as the folder's fault.
    /// </summary>
    [Fact]
    public void AFileThatGoesMissingWithItsFolderIsToldAsTheFolders()
    {
        var missing = new FileNotFoundException($"Could not find file '{_data[PreferenceFile.TemporaryName]}'.");
        // A function, because SaveFailure.Of looks at the folder when it is called, and the
        // folder's state changes between the two checks.
        var reasons = () => (SaveFailure.Of(missing, _data.Root).Reason, SaveFailure.Of(new DirectoryNotFoundException(), _data.Root).Reason);

        LostFolder.Take(_data.Root);
        Assert.Equal(("The folder is a file", "The folder is a file"), reasons());
        File.Delete(_data.Root);
        Assert.Equal(("The folder is missing", "The folder is missing"), reasons());
        // Puts a folder back for Dispose to remove.
        Directory.CreateDirectory(_data.Root);
    }

    [Fact]
    public void AGameThatQuitsWhileSavesFailTriesOnceMoreAndSaysSo()
    {
        using var bare = new BareStage(_data.Root);
        LostFolder.Take(_data.Root);
        Prefs.SetInt("level", 2);
        // The first of the two failures counted at the end; the attempt made by Quit is the
        // second.
        Assert.False(Prefs.SaveNow());

        var said = new List<string>();
        Log.Message += Hear;
        try
        {
            bare.Stage.Quit();
        }
        finally
        {
            // The event is shared by the whole process, so a handler left on it would go on
            // hearing other tests.
            Log.Message -= Hear;
            LostFolder.GiveBack(_data.Root);
        }

        // Only the first and last messages are fixed; others may come between them.
        Assert.Equal($"The game is closing while it cannot save: trying once more to save it in {_data.Root}.", said[0]);
        Assert.StartsWith("The game could not be saved: ", said[^1]);
        Assert.EndsWith(". What was played since the last save is lost", said[^1]);
        Assert.Equal(2, bare.TakeFailures().Count);

        void Hear(LogEntry entry) => said.Add(entry.Text);
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using (new PreferenceFile(_data.Root))
        {
            Assert.Contains("in use", Assert.Throws<DataFolderException>(() => new PreferenceFile(_data.Root)).Message);
        }

        new PreferenceFile(_data.Root).Dispose();
    }

    [Fact]
    public void AProcessKilledWhileSavingLosesAtMostItsLastSecond()
    {
        // The test starts itself again as its own victim. In that second process Folder is set,
        // and SaveUntilKilled loops until the process is killed, so the code below runs only in
        // the first one.
        if (SecondProcess.Folder is { } folder)
        {
            // The kill will skip Dispose, so the second process removes its own unused folder
            // beforehand.
            _data.Dispose();
            SaveUntilKilled(folder);
        }

        using (var victim = Process.Start(SecondProcess.For(_data.Root))!)
        {
            try
            {
                // A previous file exists only after a second save has replaced the first.
                Eventually.True(() => File.Exists(_data[PreferenceFile.PreviousName]), "two saves are done");
                Eventually.True(() => File.Exists(_data[PreferenceFile.TemporaryName]), "another is under way");
            }
            finally
            {
                victim.Kill();
                victim.WaitForExit();
            }
        }

        using var bare = new BareStage(_data.Root);
        // One byte is added for each step, before its values are set, so the length counts the
        // steps begun and cannot fall behind a saved value.
        var stepsPlayed = new FileInfo(_data["steps"]).Length;
        // The two are set on either side of a sleep within one step; equal values show that no
        // save caught a step half done.
        Assert.Equal(Prefs.GetInt("first"), Prefs.GetInt("last"));
        // Sixty steps of at least 16 milliseconds are about a second of play.
        Assert.InRange(Prefs.GetInt("last"), stepsPlayed - 60, stepsPlayed);
    }

    private static void SaveUntilKilled(string folder)
    {
        using var bare = new BareStage(folder);
        // Twenty million characters make each write last long enough for the kill to land inside
        // it.
        Prefs.SetString("ballast", new string('x', 20_000_000));
        for (var step = 1; ; step++)
        {
            File.AppendAllText(Path.Combine(folder, "steps"), ".");
            Prefs.SetInt("first", step);
            Thread.Sleep(16);
            Prefs.SetInt("last", step);
            bare.Step();

            // A busy machine's disk must not decide the outcome.
            Eventually.True(() => !File.Exists(Path.Combine(folder, PreferenceFile.TemporaryName)), "the save is done");
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// Disposing the stage does the saving, so two calls leave both a current and a previous file.
    /// </summary>
    private void SaveLevel(int level)
    {
        using var bare = new BareStage(_data.Root);
        Prefs.SetInt("level", level);
    }
}
