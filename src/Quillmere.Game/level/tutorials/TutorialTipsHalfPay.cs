namespace Quillmere.Game;

// PENDING(level)
/// <summary>The coach mark of the half-price bulb.</summary>
public sealed partial class TutorialTipsHalfPay : Behaviour
{
    public static bool isHide;
}
