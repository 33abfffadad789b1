namespace Quillmere.Game;

/// <summary>The coach mark of the lightning.</summary>
public sealed class TutorialFirstTips : CoachMark
{
    public void Hide() => Close();
}
