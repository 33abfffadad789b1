namespace Quillmere.Game;

/// <summary>One month's stars and picture pieces, under its month id.</summary>
public sealed class DailyPuzzleMonthDataItem
{
    public int ID;
    public int StarNum;
    public List<int> PuzzleList = [];
    public bool isGotReward;
}
