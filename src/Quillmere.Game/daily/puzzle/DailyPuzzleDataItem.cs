namespace Quillmere.Game;

/// <summary>One day's puzzle result, under its day id.</summary>
public sealed class DailyPuzzleDataItem
{
    public int ID;
    public int Stars;
    public int IsFinished;
}
