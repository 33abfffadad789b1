/*
 * Holds two static values; Type starts at -1 and isHide at false.
 */
namespace Quillmere.Game;

// PENDING(events)
public sealed partial class HuoDongGardonTutorial01 : Behaviour
{
    public static int Type = -1;
    public static bool isHide;
}
