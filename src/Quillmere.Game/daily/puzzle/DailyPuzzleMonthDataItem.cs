using System.ComponentModel.DataAnnotations;

namespace Quillmere.Game;

/// <summary>One month's stars and picture pieces, under its month id.</summary>
public sealed class DailyPuzzleMonthDataItem
{
    [Count] public int ID;
    [Count] public int StarNum;
    [Range(0, 8)] public List<int> PuzzleList = [];
    public bool isGotReward;
}
