using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>What ships with the game, by resource path without extension: "Image/Icon/coin". A path with no file gives null.</summary>
public static class Resources
{
    private static readonly string[] PictureTypes = [".svg", ".png", ".jpg"];
    private static readonly string[] TextTypes = [".csv", ".json", ".txt"];
    private static readonly ConcurrentDictionary<string, Sprite?> Sprites = new();
    private static readonly ConcurrentDictionary<string, Sound?> Sounds = new();

    public static Sprite? LoadSprite(string path) =>
        Sprites.GetOrAdd(path, static path => Locate(path, PictureTypes) is { } file ? Sprite.FromFile(path, file) : null);

    public static Sound? LoadSound(string path) =>
        Sounds.GetOrAdd(path, static path => Locate(path, ".wav") is { } file ? Sound.FromFile(Path.GetFileName(path), file) : null);

    /// <summary>A table or another text resource; here the path may carry its extension.</summary>
    public static byte[]? LoadBytes(string path) => Locate(path, ["", .. TextTypes]) is { } file ? File.ReadAllBytes(file) : null;

    public static string? LoadText(string path) => Locate(path, ["", .. TextTypes]) is { } file ? File.ReadAllText(file) : null;

    /// <summary>
    /// Reads every drawing and sound, so that no screen has to while it opens. It takes a while: call it on a spare thread.
    /// </summary>
    public static void ReadAhead()
    {
        // More threads would only slow the window down while it opens.
        var spareCores = new ParallelOptions { MaxDegreeOfParallelism = 2 };
        Parallel.ForEach(PathsOf(".svg"), spareCores, static path => _ = LoadSprite(path)?.Size);
        Parallel.ForEach(PathsOf(".wav"), spareCores, static path => _ = LoadSound(path)?.Seconds);

        static IEnumerable<string> PathsOf(string extension) => Directory.EnumerateFiles(
            AssetFolder.Resources, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(AssetFolder.Resources, file)[..^extension.Length].Replace('\\', '/'));
    }

    /// <summary>Frees the pixels of every picture that is not on screen.</summary>
    public static void ReleaseUnused() => RasterCache.DropUnused();

    // Paths can come from downloaded tables, so none may climb out of the folder.
    private static string? Locate(string path, params string[] extensions) => path.Contains("..") || Path.IsPathRooted(path)
        ? null
        : extensions.Select(extension => Path.Combine(AssetFolder.Resources, path + extension)).FirstOrDefault(File.Exists);
}
