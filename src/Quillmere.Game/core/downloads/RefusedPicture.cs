namespace Quillmere.Game;

/// <summary>
/// A map picture that the game refused for its size, in bytes or in pixels, stays as an empty file in its place, dated when it
/// was refused. The map shows its default meanwhile, and the picture is asked for again a week later rather than at every start.
/// A picture that failed for the network leaves no file, and is asked for again at the next start.
/// </summary>
public static class RefusedPicture
{
    public static readonly TimeSpan AskAgainAfter = TimeSpan.FromDays(7);

    public static void Note(string path, DateTime now)
    {
        try
        {
            DataFile.Write(path, []);
            File.SetLastWriteTimeUtc(path, now);
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Warn($"{path} cannot be noted as refused: {error.Message}");
        }
    }

    public static bool Is(string path) => new FileInfo(path) is { Exists: true, Length: 0 };

    /// <summary>A clock that was put back since counts as a week gone too.</summary>
    public static bool IsDue(string path, DateTime now) =>
        Is(path) && (now - File.GetLastWriteTimeUtc(path)).Duration() >= AskAgainAfter;
}
