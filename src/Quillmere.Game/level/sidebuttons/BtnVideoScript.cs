namespace Quillmere.Game;

// PENDING(level)
/// <summary>The side button that offers a video.</summary>
public sealed partial class BtnVideoScript : Behaviour
{
    public static float dp_wait_showTime;
    public static int UI_INOUT;
    public static bool isStop;
}
