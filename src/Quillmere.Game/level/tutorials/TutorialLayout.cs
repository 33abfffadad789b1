namespace Quillmere.Game;

// PENDING(level)
internal static partial class TutorialLayout
{
    /// <summary>The overlay of the first level, hidden, in front of everything else on the level screen.</summary>
    public static Node FirstLevel(MainUIScript ui) => Kit.Overlay().Named("Tutorial").Hidden();
}
