/*
 * Holds one static flag, shared by all users of the class.
 */
namespace Quillmere.Game;

// PENDING(events)
public sealed partial class HuoDongTutorial02 : Behaviour
{
    public static bool isHide;
}
