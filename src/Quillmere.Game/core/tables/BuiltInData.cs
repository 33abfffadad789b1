namespace Quillmere.Game;

/// <summary>The tables and level files that ship with the game.</summary>
public static class BuiltInData
{
    public const string Folder = "Data";

    public static byte[] Read(string fileName) => File.ReadAllBytes(Path.Combine(AssetFolder.Resources, Folder, fileName));
}
