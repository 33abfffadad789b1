namespace Quillmere.Tests;

/// <summary>A data folder taken away while the game runs. A file where the folder was stops every write, also one of root's.</summary>
public static class LostFolder
{
    /// <summary>
    /// The folder is moved aside whole before it is deleted: the game may be writing into it just then, and a file made while a
    /// deletion walks the folder would leave it not empty, which fails the deletion.
    /// </summary>
    public static void Take(string folder)
    {
        var aside = folder + ".lost";
        Directory.Move(folder, aside);
        File.WriteAllText(folder, "");
        Directory.Delete(aside, recursive: true);
    }

    public static void GiveBack(string folder)
    {
        File.Delete(folder);
        Directory.CreateDirectory(folder);
    }
}
