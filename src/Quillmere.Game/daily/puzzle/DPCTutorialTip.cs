namespace Quillmere.Game;

// PENDING(daily)
public sealed partial class DPCTutorialTip : Behaviour
{
    public const string Path = "UI/DailyPuzzle/DPCTutorialTip";

    public static bool isDPCTutorialGoto;

    public int Type;
}
