namespace Quillmere.Game;

/// <summary>The tutorial's last lesson: a free use of the cell pick. The level screen lifts that button itself.</summary>
public sealed class TutorialLevel4Script : CoachMark
{
    protected override bool LiftsSubjects => false;

    public void BtnClick()
    {
        MainUIScript.Instance?.BtnCellTipsClick();
        Close();
    }
}
