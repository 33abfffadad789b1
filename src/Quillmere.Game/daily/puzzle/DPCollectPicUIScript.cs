namespace Quillmere.Game;

// PENDING(daily)
/// <summary>The month's picture of the daily puzzle.</summary>
public sealed partial class DPCollectPicUIScript : Behaviour
{
    public static int NEW_PUZZLEIDX = -1;
    public static int UI_OPENTYPE;
}
