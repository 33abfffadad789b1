namespace Quillmere.Game;

// PENDING(events)
/// <summary>The sun event's screen.</summary>
public sealed partial class HuoDongSunUI : Behaviour
{
    public static bool isResetGold;
    public static int ShowType;
    public static bool isInAnim;
}
