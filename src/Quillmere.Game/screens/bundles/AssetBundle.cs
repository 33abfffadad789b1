using System.IO.Compression;

namespace Quillmere.Game;

/// <summary>A zip of pictures, sounds and texts. It is read in memory and never unpacked, so no entry can reach the disk.</summary>
public sealed class AssetBundle : IDisposable
{
    private const int LargestAsset = 32 << 20;

    private readonly ZipArchive _archive;
    private readonly Dictionary<string, object?> _loaded = [];

    private AssetBundle(ZipArchive archive) =>
        (_archive, AssetNames) = (archive, [.. archive.Entries.Where(entry => entry.Name != "").Select(entry => entry.FullName)]);

    public IReadOnlyList<string> AssetNames { get; }

    /// <summary>Null when the file is missing or is no zip.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        try
        {
            return new(new ZipArchive(new MemoryStream(File.ReadAllBytes(path))));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The bundle {Path.GetFileName(path)} cannot be loaded: {exception.Message}");
            return null;
        }
    }

    /// <summary>A <see cref="Sprite"/>, a <see cref="Sound"/> or a text; null when the asset is of another kind or is damaged.</summary>
    public T? LoadAsset<T>(string name) where T : class
    {
        if (!_loaded.TryGetValue(name, out var asset))
        {
            _loaded[name] = asset = Read(name) is { } bytes ? Decode(name, bytes) : null;
        }

        return asset as T;
    }

    /// <summary>Lets go of the decoded assets. Those still in use live on through their users.</summary>
    public void ReleaseAssets() => _loaded.Clear();

    public void Dispose() => _archive.Dispose();

    private static object? Decode(string name, byte[] bytes) => Path.GetExtension(name).ToLowerInvariant() switch
    {
        ".png" or ".jpg" => DecodePicture(name, bytes),
        ".wav" => Sound.FromWav(Path.GetFileNameWithoutExtension(name), bytes) is { Seconds: > 0 } sound ? sound : null,
        ".json" or ".csv" or ".txt" => new StreamReader(new MemoryStream(bytes)).ReadToEnd(),
        _ => null,
    };

    // Bitmaps only: an SVG can name files and addresses that its reader would fetch.
    private static Sprite? DecodePicture(string name, byte[] bytes) =>
        bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xff, 0xd8, ..]
        && bytes.AsSpan().IndexOf("<svg"u8) < 0
        && Sprite.FromOutside(name, bytes) is { } sprite && sprite.Size != Sprite.Placeholder.Size ? sprite : null;

    private byte[]? Read(string name)
    {
        if (_archive.GetEntry(name) is not { Length: >= 0 and <= LargestAsset } entry)
        {
            return null;
        }

        try
        {
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error($"The bundled asset {name} is damaged: {exception.Message}");
            return null;
        }
    }
}
