namespace Quillmere.Tools;

/// <summary>The authors' table of daily puzzles: year and month (yyMM), day, words, bonus words.</summary>
public sealed class DailyPuzzleDataManager : LevelTable
{
    public DailyPuzzleDataManager(string dataPath)
        : base(isDaily: true)
    {
        Init(PathIn(dataPath));
    }

    public static string PathIn(string dataPath) => Path.Combine(dataPath, "_Game", "Word", "dailypuzzle.csv");
}
