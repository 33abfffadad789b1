namespace Quillmere.Game;

/// <summary>The latest puzzle day seen, which keeps the day from going back with the clock.</summary>
public sealed class DailyPuzzleTimeMarkData
{
    public string VersionCode = "";
    [Count] public int DailyPuzzleLevel;
}
