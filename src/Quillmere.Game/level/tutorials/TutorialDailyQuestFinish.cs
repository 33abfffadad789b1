namespace Quillmere.Game;

// PENDING(level)
/// <summary>The coach mark of a quest that can be claimed.</summary>
public sealed partial class TutorialDailyQuestFinish : Behaviour
{
    public static bool isHide;
}
