namespace Quillmere.Game;

/// <summary>The main levels and the daily puzzles.</summary>
public sealed class WordJsonDataManager
{
    /// <summary>A day id is year, month and day as yyMMdd.</summary>
    private const int YearPlace = 10000;

    private LevelFile? _mainLevels;
    private LevelFile? _dailyPuzzles;

    public static WordJsonDataManager instance { get; } = new();

    public bool inited => _dailyPuzzles != null;

    private LevelFile MainLevels => _mainLevels ??= Open("words.json", level => level);

    /// <summary>The same puzzles serve every year: their keys take the year in which the game was started.</summary>
    private LevelFile DailyPuzzles =>
        _dailyPuzzles ??= Open("dailypuzzlelevel.json", date => (date % YearPlace) + (Clock.Now.Year % 2000 * YearPlace));

    /// <summary>Fixes the year of the daily puzzles. The far larger file of main levels waits until one is asked for.</summary>
    public void Init() => _ = DailyPuzzles;

    /// <summary>A main level, decrypted; an empty item when there is none.</summary>
    public WordListItem GetItemByLevel(int level) => MainLevels.Get(level);

    /// <summary>The number of the last main level.</summary>
    public int GetMaxLevel() => MainLevels.Keys.DefaultIfEmpty(0).Max();

    /// <summary>The daily puzzle of a day id; an empty item when there is none.</summary>
    public WordListItem GetDailyItemByLevel(int level) => DailyPuzzles.Get(level);

    /// <summary>The first day id that has a puzzle, or -1.</summary>
    public int GetDailyMinLevel() => DailyPuzzles.Keys.DefaultIfEmpty(-1).Min();

    /// <summary>The last day id that has a puzzle, or -1.</summary>
    public int GetDailyMaxLevel() => DailyPuzzles.Keys.DefaultIfEmpty(-1).Max();

    /// <summary>The background of this month's daily puzzles.</summary>
    public Sprite GetDailyPuzzleBg() => Art.Get($"Image/DailyPuzzle/puzzle_bg_{PlayerInfo.Instance.GetDailyMonthId() % 100}");

    public bool IsOpenDailyPuzzle() => WordGlobal.IsShowDailyPuzzleBtn && PlayerInfo.Instance.GetDailyDayId() >= GetDailyMinLevel();

    private static LevelFile Open(string fileName, Func<int, int> keyOf) => new(BuiltInData.Read(fileName), keyOf);
}
