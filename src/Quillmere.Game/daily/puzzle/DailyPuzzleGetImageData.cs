namespace Quillmere.Game;

/// <summary>The months whose pictures are complete, and the step of the daily-puzzle tutorial.</summary>
public sealed class DailyPuzzleGetImageData
{
    public List<int> ImageList = [];
    public int Tutorial;
}
