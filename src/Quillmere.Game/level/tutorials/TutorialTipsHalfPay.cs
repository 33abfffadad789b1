namespace Quillmere.Game;

/// <summary>The coach mark of the half-price bulb.</summary>
public sealed class TutorialTipsHalfPay : CoachMark
{
    public static bool isHide;

    protected override bool TakeHideRequest() => Signals.Take(ref isHide);
}
