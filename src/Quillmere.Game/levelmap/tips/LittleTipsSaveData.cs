namespace Quillmere.Game;

/// <summary>Which daily features have been opened today, so that their "new" bubbles stay away. Days are days of the month.</summary>
public sealed class LittleTipsSaveData
{
    [Count] public int dailyPuzzle_open;
    [Count] public int dailyPuzzle_openDay;
    [Count] public int dailySearch_open;
    [Count] public int dailySearch_openDay;
    [Count] public int dailyQuest_open;
    [Count] public int dailyQuest_openDay;

    /// <summary>Forgets the marks of other days.</summary>
    public void Init()
    {
        var today = Clock.Now.Day;
        dailyPuzzle_open = dailyPuzzle_openDay == today ? dailyPuzzle_open : 0;
        dailySearch_open = dailySearch_openDay == today ? dailySearch_open : 0;
        dailyQuest_open = dailyQuest_openDay == today ? dailyQuest_open : 0;
    }

    public void SetDailyPuzzleOpen() => Mark(out dailyPuzzle_open, out dailyPuzzle_openDay);

    public void SetDailySearchOpen() => Mark(out dailySearch_open, out dailySearch_openDay);

    public void SetDailyQuestOpen() => Mark(out dailyQuest_open, out dailyQuest_openDay);

    private static void Mark(out int isOpened, out int day)
    {
        (isOpened, day) = (1, Clock.Now.Day);
        PlayerInfo.Instance.SaveLittleTipsData();
    }
}
