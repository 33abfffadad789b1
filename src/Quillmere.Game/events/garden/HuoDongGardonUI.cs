namespace Quillmere.Game;

// PENDING(events)
/// <summary>The garden's screen.</summary>
public sealed partial class HuoDongGardonUI : Behaviour
{
    public static bool isResetGold;
    public static int OpenType;
}
