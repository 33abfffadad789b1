/*
 * Adds one static number, 0 at the start, to this partial class.
 */
namespace Quillmere.Game;

// PENDING(wordgames)
public sealed partial class HuoDongWordSearchTutorialUI : Behaviour
{
    public static int HideState;
}
