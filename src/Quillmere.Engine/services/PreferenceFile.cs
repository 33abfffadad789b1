using System.Text.Json;

namespace Quillmere.Engine;

/// <summary>The preferences on disk: the current file, the one before it, and the lock that keeps a second game out.</summary>
public sealed class PreferenceFile : IDisposable
{
    public const string Name = "preferences.json";
    public const string PreviousName = "preferences.previous.json";
    public const string TemporaryName = "preferences.tmp";

    private readonly string _folder;
    private readonly FileStream _folderLock;
    private bool _hasSetAside;

    /// <exception cref="DataFolderException">The folder cannot be written, or another game has it.</exception>
    public PreferenceFile(string folder)
    {
        _folder = folder;
        var lockPath = Path.Combine(folder, "game.lock");
        if (SaveFailure.FileInPlaceOf(folder) is { } file)
        {
            var reason = file == folder ? "is a file, not a folder" : $"cannot be made, as {file} is a file";
            throw new DataFolderException($"The data folder {folder} {reason}.");
        }

        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"The data folder {folder} cannot be written: {SaveFailure.Of(exception, folder).Reason}.", exception);
        }

        try
        {
            _folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var reason = exception is IOException
                ? "is in use by another copy of the game."
                : $"cannot be written: {SaveFailure.Of(exception, folder).Reason}.";
            throw new DataFolderException($"The data folder {folder} {reason}", exception);
        }
    }

    /// <summary>Set by <see cref="Load"/> when it had to set a file aside; null when nothing was damaged.</summary>
    public PreferenceDamage? Damage { get; private set; }

    /// <summary>
    /// The values of the save before the one that <see cref="Load"/> used, as they were at start: where a value of the newest save
    /// has been damaged, the one before may still hold it sound. Empty when there is no such save or it cannot be read.
    /// </summary>
    public IReadOnlyDictionary<string, string> Previous { get; private set; } = new Dictionary<string, string>();

    /// <summary>The newest values that can be read. A damaged file is renamed, never overwritten.</summary>
    /// <exception cref="DataFolderException">A file is there but may not be read.</exception>
    public Dictionary<string, string> Load()
    {
        try
        {
            _hasSetAside = false;
            var values = LoadOrSetAside(Name);
            if (values != null)
            {
                Previous = ReadOrNothing(PreviousName);
            }

            values ??= LoadOrSetAside(PreviousName);
            Damage = _hasSetAside ? new(values != null, _folder) : null;
            return values ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The saved game in {_folder} cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>Whenever this is interrupted, one of the two files is whole.</summary>
    public void Save(IEnumerable<KeyValuePair<string, string>> values)
    {
        var temporary = Path.Combine(_folder, TemporaryName);
        try
        {
            using (var stream = File.Create(temporary))
            {
                Write(stream, values);
                stream.Flush(flushToDisk: true);
            }

            var current = Path.Combine(_folder, Name);
            if (File.Exists(current))
            {
                File.Replace(temporary, current, Path.Combine(_folder, PreviousName));
            }
            else
            {
                File.Move(temporary, current);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves an empty or partial file, which holds nothing that the two others lack.
            DeleteTemporary(temporary);
            throw;
        }
    }

    public void Dispose() => _folderLock.Dispose();

    private static void DeleteTemporary(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder of that name, or a disk that refuses this too: the next save tries again.
        }
    }

    private static void Write(Stream stream, IEnumerable<KeyValuePair<string, string>> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.WriteString(key, value);
        }

        writer.WriteEndObject();
    }

    /// <summary>Only looked into, so a damaged file is left where it is for the next load to set aside.</summary>
    private Dictionary<string, string> ReadOrNothing(string name)
    {
        try
        {
            return File.Exists(Path.Combine(_folder, name)) ? Parse(File.ReadAllBytes(Path.Combine(_folder, name))) : [];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException or IOException
            or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static Dictionary<string, string> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
    }

    private Dictionary<string, string>? LoadOrSetAside(string name)
    {
        var path = Path.Combine(_folder, name);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(free => !File.Exists(free));
            File.Move(path, aside);
            _hasSetAside = true;
            Log.Error($"{path} is damaged and was set aside as {Path.GetFileName(aside)}. The save before it is used, if there is one.");
            return null;
        }
    }
}
