namespace Quillmere.Game;

/// <summary>The coach mark of the bulb and the shuffle.</summary>
public sealed class TutorialLevel3Script : CoachMark
{
    public void BtnGotItClick() => Close();
}
