namespace Quillmere.Game;

// PENDING(events)
/// <summary>The coach mark of the result screen's tournament button.</summary>
public sealed partial class TutorialHuoDongTournament03 : Behaviour
{
    public static bool isHide;
}
