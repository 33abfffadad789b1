/*
 * Runs the game as a separate process and judges it by its error output, exit code and windows,
 * both for bad arguments and for signals, broken settings and failing saves. Game builds the start
 * information, with a temporary folder as working directory. Tests that need a window start the
 * process through a VirtualDisplay and work it with xdotool. Line breaking in message boxes is
 * tested directly, without a process.
 */
using System.Diagnostics;
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's files.
    /// </summary>
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// The last row is the control: a free folder passes the folder checks, and the game then fails
    /// for want of a display, because Game leaves both display variables empty.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--server ftp://example.test", "--server needs an address")]
    [InlineData("--data-dir a-file", "a-file is a file, not a folder.")]
    [InlineData("--data-dir a-file/saves", "cannot be made, as")]
    [InlineData("--data-dir taken", "in use")]
    [InlineData("--data-dir free", "display")]
    public void BadInputGivesOneClearLineAndFails(string arguments, string complaint)
    {
        File.WriteAllText(_data["a-file"], "");
        // An open PreferenceFile holds its folder, so "taken" counts as in use until the test
        // ends.
        using var otherGame = new PreferenceFile(_data["taken"]);

        using var game = Process.Start(Game(arguments))!;
        // Read to the end before waiting for the exit. The other way round, a game that filled the
        // pipe would block and never end.
        var output = game.StandardError.ReadToEnd().TrimEnd().Split('\n');
        game.WaitForExit();

        // Assert.Single hands on the one line and fails if there are more, such as a stack trace.
        Assert.Contains(complaint, Assert.Single(output));
        Assert.InRange(game.ExitCode, 1, 2);
    }

    [Fact]
    public void TheGameOpensWithItsOwnServerAndEndsCleanlyOnASignal()
    {
        using var display = new VirtualDisplay();
        var game = display.Start(Game("--data-dir ."));

        display.WaitForWindow();
        // Both halves must have written their files before the signal, which proves that the
        // server was started along with the game.
        Eventually.True(() => File.Exists(_data[PreferenceFile.Name]) && File.Exists(_data["server.db"]), "game and server have saved");
        VirtualDisplay.Signal(game, "TERM");

        Assert.Equal((0, ""), (game.ExitCode, game.StandardError.ReadToEnd()));
    }

    [Fact]
    public void ASecondGameOnAFolderInUseSaysSoInAMessageBoxAndEndsOnceItIsClosed()
    {
        using var otherGame = new PreferenceFile(_data["taken"]);
        using var display = new VirtualDisplay();
        var game = display.Start(Game("--data-dir taken"));

        var box = display.WaitForMessageBox();
        // Gives the game time to end wrongly by itself. It must stay until the box is closed.
        Thread.Sleep(500);
        Assert.False(game.HasExited);
        display.Xdotool($"windowfocus --sync {box} key Return");
        Eventually.True(() => game.HasExited, "the game has ended");

        Assert.Equal(1, game.ExitCode);
        Assert.Equal($"The data folder {_data["taken"]} is in use by another copy of the game.", game.StandardError.ReadToEnd().Trim());
    }

    /// <summary>
    /// In the first text the colon is missing after "PrivacyUrl" on the third line. Two spaces,
    /// twelve characters of quoted name and one space fill columns 1 to 15, so the fault shows at
    /// column 16, where the value begins.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"HashStr\": \"salt\",\n  \"PrivacyUrl\" \"http://127.0.0.1/privacy\"\n}\n", "is damaged at line 3, column 16.")]
    [InlineData("{\n  \"HashStr\": \"salt\",\n  \"TermsUrl\": \"\",\n  \"HashStr\": \"pepper\"\n}\n", "names the setting \"HashStr\" twice.")]
    public void ABrokenSettingsFileIsNamedWithItsFaultInABoxThatFitsTheScreen(string text, string fault)
    {
        // A copy of the game with a settings file of its own, which misses a colon.
        var bin = Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!;
        foreach (var file in Directory.EnumerateFiles(bin, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders in place. Creating a folder that exists does
            // nothing, so this can run for each file.
            Directory.CreateDirectory(Path.GetDirectoryName(_data[Path.Combine("copy", "bin", Path.GetRelativePath(bin, file))])!);
            File.Copy(file, _data[Path.Combine("copy", "bin", Path.GetRelativePath(bin, file))]);
        }

        // The game finds its settings in the assets folder next to bin, so the copy needs the same
        // layout.
        var settings = _data[Path.Combine("copy", "assets", "settings.json")];
        Directory.CreateDirectory(Path.GetDirectoryName(settings)!);
        File.WriteAllText(settings, text);
        using var display = new VirtualDisplay();
        var start = Game("--data-dir saves");
        // The first argument is the path of the game's assembly. Pointing it at the copy makes the
        // game read the broken settings.
        start.ArgumentList[0] = _data[Path.Combine("copy", "bin", Path.GetFileName(start.ArgumentList[0]))];
        var game = display.Start(start);

        var box = display.WaitForMessageBox();
        // Measured now, because the key press below closes the box.
        var width = display.WidthOf(box);
        display.Xdotool($"windowfocus --sync {box} key Return");
        Eventually.True(() => game.HasExited, "the game has ended");

        Assert.InRange(width, 1, 800);
        Assert.Equal((1, $"The settings file {settings} {fault}"), (game.ExitCode, game.StandardError.ReadToEnd().Trim()));
    }

    /// <summary>
    /// A line holds up to 70 characters. In the second row "another" ends at exactly 70, so "copy"
    /// moves down. In the third the break comes after the slash behind "share", at 57, since the
    /// next folder name would not fit. A run with neither space nor slash is cut at 70, as the
    /// digits show.
    /// </summary>
    [Theory]
    [InlineData("A short line.", "A short line.")]
    [InlineData(
        "The data folder /home/wren/.local/share/quillmere is in use by another copy of the game.",
        "The data folder /home/wren/.local/share/quillmere is in use by another\ncopy of the game.")]
    [InlineData(
        "The data folder /home/wren-on-the-lakeshore/.local/share/quillmere-saves-kept-here-for-good/2026 cannot be written.",
        "The data folder /home/wren-on-the-lakeshore/.local/share/\nquillmere-saves-kept-here-for-good/2026 cannot be written.")]
    [InlineData("At 0123456789012345678901234567890123456789012345678901234567890123456789ABCDE.",
        "At\n0123456789012345678901234567890123456789012345678901234567890123456789\nABCDE.")]
    public void AMessageBoxBreaksItsLinesAtSpacesOrAfterASlash(string message, string lines) =>
        Assert.Equal(lines, MessageBox.Wrap(message));

    [Fact]
    public void ASignalWhileSavesFailTriesOnceMoreAndSaysSoAlsoInTheExitCode()
    {
        using var display = new VirtualDisplay();
        var start = Game("--data-dir saves");
        // Error lines arrive on another thread while the test reads them, hence a concurrent
        // queue.
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var game = display.Start(start);
        game.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
        var window = display.WaitForWindow();
        // At depth 0 the search finds the root window. Focusing it takes the focus away from the
        // game.
        var desktop = display.Xdotool("search --maxdepth 0 --name ^");

        // Losing the focus pauses, and a pause saves its time once the loading is over; on a busy machine that takes a while.
        var saved = _data[Path.Combine("saves", PreferenceFile.Name)];
        Eventually.True(
            () =>
            {
                display.Xdotool($"windowfocus --sync {window}");
                display.Xdotool($"windowfocus --sync {desktop}");
                // The file may exist before any pause is in it, so its content is checked too. If
                // nothing comes within a second, the focus is moved again.
                return SpinWait.SpinUntil(() => File.Exists(saved) && File.ReadAllText(saved).Contains("UserPauseTime"), 1000);
            },
            "a pause is saved");
        // From here on saves fail. The next loss of focus causes a save, and so the first failure.
        LostFolder.Take(_data["saves"]);
        display.Xdotool($"windowfocus --sync {window}");
        display.Xdotool($"windowfocus --sync {desktop}");
        Eventually.True(() => said.Any(line => line.Contains("will keep trying", StringComparison.Ordinal)), "the failure is told");
        VirtualDisplay.Signal(game, "TERM");
        // Without a time limit this also waits for the remaining error lines, so the queue is
        // complete when it is checked.
        game.WaitForExit();
        // Given back before the checks, so that a failed one does not leave the folder taken.
        LostFolder.GiveBack(_data["saves"]);

        Assert.Contains(said, line => line.Contains("trying once more to save it in", StringComparison.Ordinal));
        Assert.Contains(said, line => line.EndsWith("What was played since the last save is lost", StringComparison.Ordinal));
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>
    /// Arguments are split at spaces, so none may contain one. XDG_DATA_HOME keeps the default data
    /// folder inside the temporary one as well.
    /// </summary>
    private ProcessStartInfo Game(string arguments) => new("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments.Split(' ')])
    {
        WorkingDirectory = _data.Root,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "", ["XDG_DATA_HOME"] = _data.Root },
    };
}
