namespace Quillmere.Game;

/// <summary>Every daily puzzle that the player has finished.</summary>
public sealed class DailyPuzzleData
{
    public List<DailyPuzzleDataItem> DailyPuzzleItemList = [];
}
