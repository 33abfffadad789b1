namespace Quillmere.Game;

/// <summary>Every month in which the player has finished a daily puzzle.</summary>
public sealed class DailyPuzzleMonthData
{
    public List<DailyPuzzleMonthDataItem> DailyPuzzleMonthList = [];
}
