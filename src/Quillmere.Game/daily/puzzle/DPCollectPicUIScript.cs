namespace Quillmere.Game;

// PENDING(daily)
/// <summary>The month's picture of the daily puzzle.</summary>
public sealed partial class DPCollectPicUIScript : Behaviour
{
    public const string Path = "UI/DailyPuzzle/DPCollectPicUI";
    public const int Browse = 0;
    public const int AfterWin = 1;
    public const int Preload = 2;

    public static int NEW_PUZZLEIDX = -1;
    public static int UI_OPENTYPE;
    public static bool isShow;
    public static bool isCloseUI;
}
