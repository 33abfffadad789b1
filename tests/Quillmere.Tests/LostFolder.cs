namespace Quillmere.Tests;

/// <summary>A data folder taken away while the game runs. A file where the folder was stops every write, also one of root's.</summary>
public static class LostFolder
{
    public static void Take(string folder)
    {
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
    }

    public static void GiveBack(string folder)
    {
        File.Delete(folder);
        Directory.CreateDirectory(folder);
    }
}
