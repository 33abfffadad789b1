namespace Quillmere.Testing;

// A game that ends as a killed process does.
public sealed partial class Harness
{
    private const string KillMark = "Harness.KilledAt";
    private static readonly string[] SaveFiles = [PreferenceFile.Name, PreferenceFile.PreviousName];

    private int _kills;
    private bool _isDying;

    /// <summary>Called after every step but those of a kill. It may throw, to break off whatever is being played.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>
    /// Ends the game as a SIGKILL would, at the end of the next step, lets some time pass and starts it again: the folder keeps
    /// only the snapshot that the preferences took then, and no pause or quit hook saves anything.
    /// </summary>
    public void Kill(TimeSpan after = default)
    {
        EndAsKilled();
        MoveClock(after);
        Launch().WaitForMainScene();
    }

    /// <summary>
    /// As <see cref="Kill"/>, without starting again. <paramref name="atSnapshot"/> sees the game as the snapshot holds it,
    /// before anything of the quit has run.
    /// </summary>
    public void EndAsKilled(Action? atSnapshot = null)
    {
        var mark = $"{++_kills}";
        Prefs.SetString(KillMark, mark);
        Prefs.Flush();
        _isDying = true;
        try
        {
            Step();
        }
        finally
        {
            _isDying = false;
        }

        var saved = WaitForSnapshot(mark);
        atSnapshot?.Invoke();
        Stage.Quit();
        ThrowIfFailed();
        File.Delete(Path.Combine(DataFolder, PreferenceFile.TemporaryName));
        foreach (var (name, bytes) in saved)
        {
            File.WriteAllBytes(Path.Combine(DataFolder, name), bytes);
        }
    }

    private void AfterEachStep()
    {
        if (!_isDying)
        {
            AfterStep?.Invoke();
        }
    }

    private Dictionary<string, byte[]> WaitForSnapshot(string mark)
    {
        var current = Path.Combine(DataFolder, PreferenceFile.Name);
        for (var tries = 0; tries < 500; tries++)
        {
            try
            {
                if (!File.Exists(Path.Combine(DataFolder, PreferenceFile.TemporaryName))
                    && System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(current)).RootElement.TryGetProperty(KillMark, out var written)
                    && written.GetString() == mark)
                {
                    return SaveFiles.Where(name => File.Exists(Path.Combine(DataFolder, name)))
                        .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(DataFolder, name)));
                }
            }
            catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException)
            {
                // The writer is replacing the file.
            }

            Thread.Sleep(10);
        }

        throw new HarnessException("The preferences wrote no snapshot within five seconds.");
    }
}
