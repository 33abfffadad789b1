namespace Quillmere.Game;

/// <summary>The coach mark of the half-price bulb.</summary>
public sealed class TutorialTipsHalfPay : CoachMark
{
    public static bool isHide;

    protected override void OnFirstFrame()
    {
        isHide = false;
        base.OnFirstFrame();
    }

    protected override void Update()
    {
        if (Signals.Take(ref isHide))
        {
            Close();
        }
    }
}
