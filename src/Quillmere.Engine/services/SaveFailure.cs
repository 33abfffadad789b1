namespace Quillmere.Engine;

/// <summary>Why the last save did not reach the disk, in the system's words, and the folder that it was for.</summary>
public sealed record SaveFailure(string Reason, string Folder)
{
    /// <summary>The runtime puts the path after the system's own words, and hides them for a few errors.</summary>
    public static SaveFailure Of(Exception exception, string folder) => new(
        exception switch
        {
            // A folder that goes while a write is under way can also leave the file that was just made missing.
            DirectoryNotFoundException or FileNotFoundException when FileInPlaceOf(folder) is { } file =>
                file == folder ? "The folder is a file" : $"{file} is a file, not a folder",
            DirectoryNotFoundException => "The folder is missing",
            FileNotFoundException when !Directory.Exists(folder) => "The folder is missing",
            UnauthorizedAccessException => "Permission denied",
            _ when exception.Message.IndexOf(" : '", StringComparison.Ordinal) is > 0 and var end => exception.Message[..end],
            _ => exception.Message,
        },
        folder);

    /// <summary>The folder itself or the nearest one above it, when a file stands where that folder should; else null.</summary>
    public static string? FileInPlaceOf(string folder)
    {
        for (var path = Path.TrimEndingDirectorySeparator(folder); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
            {
                return null;
            }

            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }
}
