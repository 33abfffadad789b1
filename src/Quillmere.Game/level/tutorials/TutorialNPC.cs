namespace Quillmere.Game;

// PENDING(level)
/// <summary>The guide and what it says.</summary>
public sealed partial class TutorialNPC : Behaviour
{
    public static string TalkStr = "";
}
