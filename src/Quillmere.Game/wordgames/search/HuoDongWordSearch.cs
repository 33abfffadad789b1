/*
 * Adds one static flag, false at the start, to this partial class.
 */
namespace Quillmere.Game;

// PENDING(wordgames)
public sealed partial class HuoDongWordSearch : Behaviour
{
    public static bool isCloseClick;
}
