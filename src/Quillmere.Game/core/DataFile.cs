namespace Quillmere.Game;

/// <summary>Files in the data folder.</summary>
public static class DataFile
{
    /// <summary>Writes under a temporary name and renames, so that a file that was cut off is never taken for a whole one.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var temporary = path + ".part";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    public static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception error) when (IsFault(error))
        {
            Log.Warn($"{path} cannot be deleted: {error.Message}");
        }
    }

    /// <summary>True for the exceptions by which the file system refuses.</summary>
    public static bool IsFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
