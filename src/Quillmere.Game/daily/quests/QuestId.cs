namespace Quillmere.Game;

/// <summary>The rows of "daily quest.csv" that the game knows by their id. Most kinds have one row for each group of players.</summary>
public static class QuestId
{
    public const int Video = 2;

    public static bool IsSignIn(int id) => id is 1 or 14;

    public static bool IsPuzzle(int id) => id is 3 or 15;

    public static bool IsWordSearch(int id) => id is 26 or 27;
}
