namespace Quillmere.Game;

/// <summary>Where analytics end up on the desktop: one line each in a file of the data folder. Nothing leaves the machine.</summary>
public static class AnalyticsFile
{
    /// <summary>A full file replaces the one before it, so the two together stay under twice this size.</summary>
    public const int MaxBytes = 256 * 1024;

    public static string FilePath => Path.Combine(App.DataPath, "analytics.log");

    public static void Append(string line)
    {
        try
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxBytes } full)
            {
                full.MoveTo(Path.ChangeExtension(FilePath, ".previous.log"), overwrite: true);
            }

            File.AppendAllText(FilePath, $"{Clock.UtcNow:s}Z {line.ReplaceLineEndings(" ")}\n");
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Warn($"An analytics event was not written: {error.Message}");
        }
    }
}
