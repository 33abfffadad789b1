using System.Runtime.InteropServices;
using System.Text;

namespace Quillmere.Server;

/// <summary>
/// The players' cloud saves, a file each beside the database. A save is written in full before any lock is taken, and only
/// renamed over the old one inside the command's transaction, so that a large upload keeps nobody else waiting.
/// </summary>
internal sealed partial class SaveFolder
{
    private const string FolderName = "saves";
    private const string NewFileSuffix = ".new";

    // O_RDONLY, with which Linux opens a folder as well as a file.
    private const int ReadOnly = 0;

    private readonly string _folder;
    private readonly bool _skipFsync;

    public SaveFolder(string dataDirectory, bool skipFsync)
    {
        _folder = Path.Combine(dataDirectory, FolderName);
        _skipFsync = skipFsync;
        Directory.CreateDirectory(_folder);

        // Uploads that a killed process left half written; none of them was acknowledged.
        foreach (var unfinished in Directory.EnumerateFiles(_folder, "*" + NewFileSuffix))
        {
            File.Delete(unfinished);
        }
    }

    /// <summary>Writes a save to a file of its own, which takes the player's place in <see cref="Place"/> or is deleted.</summary>
    public NewSave Write(ReadOnlySpan<byte> text)
    {
        var path = NewPath();
        try
        {
            using var file = Create(path, FileAccess.Write, FileOptions.None);
            file.Write(text);
            file.Flush(flushToDisk: !_skipFsync);
            return new NewSave(path);
        }
        catch
        {
            File.Delete(path);
            throw;
        }
    }

    /// <summary>
    /// A file for an upload's body while it arrives and is read, gone once disposed. One that a killed process left behind
    /// goes at the next start, with the unfinished saves.
    /// </summary>
    public FileStream Scratch() => Create(NewPath(), FileAccess.ReadWrite, FileOptions.DeleteOnClose);

    private static FileStream Create(string path, FileAccess access, FileOptions flags)
    {
        // Unbuffered, since every write is of a large block already.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = access, Options = flags, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            // A save is a player's whole progress, and nobody else's business.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }

    /// <summary>Makes a written save the player's, in one step that a killed process either made or did not.</summary>
    public void Place(NewSave save, long player) => File.Move(save.Path, PathOf(player), overwrite: true);

    /// <summary>
    /// Makes the saves placed so far survive a power cut as well as a killed process: a rename is written to the folder, which
    /// the disk keeps apart from the file.
    /// </summary>
    public void Sync()
    {
        // Linux is the one system that the server is run on; elsewhere a rename is as durable as the system makes it.
        if (_skipFsync || !OperatingSystem.IsLinux())
        {
            return;
        }

        var folder = OpenFolder(_folder, ReadOnly);
        if (folder < 0)
        {
            throw new IOException($"The folder of saves cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        }

        try
        {
            if (SyncFile(folder) != 0)
            {
                throw new IOException($"The folder of saves cannot be written to the disk (error {Marshal.GetLastPInvokeError()}).");
            }
        }
        finally
        {
            CloseFile(folder);
        }
    }

    /// <summary>The player's save, or null before the first upload.</summary>
    public string? Read(long player)
    {
        try
        {
            return File.ReadAllText(PathOf(player), Encoding.UTF8);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private string NewPath() => Path.Combine(_folder, Guid.NewGuid().ToString("N") + NewFileSuffix);

    private string PathOf(long player) => Path.Combine(_folder, $"{player}.json");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncFile(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseFile(int descriptor);

    /// <summary>A save on its way in. Disposed before it is placed, it is gone.</summary>
    internal sealed class NewSave(string path) : IDisposable
    {
        public string Path => path;

        public void Dispose() => File.Delete(path);
    }
}
