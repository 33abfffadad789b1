namespace Quillmere.Game;

// PENDING(daily)
public sealed partial class DPCTutorialUI : Behaviour
{
    public const string Path = "UI/DailyPuzzle/DPCTutorialUI";
    public const int MapStep = 0;
    public const int WordStep = 1;
    public const int ButterflyStep = 2;
    public const int Finished = 3;

    public static bool isDPCTutorialShow;
    public static int HideState;
    public static CrossWordItem? WordItem;
    public static bool isWordItemChange;
}
