namespace Quillmere.Engine;

/// <summary>Why the last save did not reach the disk, in the system's words, and the folder that it was for.</summary>
public sealed record SaveFailure(string Reason, string Folder)
{
    /// <summary>The runtime puts the path after the system's own words, and hides them for a few errors.</summary>
    public static SaveFailure Of(Exception exception, string folder) => new(
        exception switch
        {
            DirectoryNotFoundException => "The folder is missing",
            UnauthorizedAccessException => "Permission denied",
            _ when exception.Message.IndexOf(" : '", StringComparison.Ordinal) is > 0 and var end => exception.Message[..end],
            _ => exception.Message,
        },
        folder);
}
