namespace Quillmere.Game;

/// <summary>One day's puzzle result, under its day id.</summary>
public sealed class DailyPuzzleDataItem
{
    /// <summary>The stars of a day's best result.</summary>
    public const int MostStars = 3;

    [Count] public int ID;
    [Count] public int Stars;
    [Flag] public int IsFinished;
}
