namespace Quillmere.Game;

/// <summary>The months whose pictures are complete, and the step of the daily-puzzle tutorial.</summary>
public sealed class DailyPuzzleGetImageData
{
    [Count] public List<int> ImageList = [];
    [Count] public int Tutorial;
}
