namespace Quillmere.Game;

// PENDING(daily)
public sealed partial class DPCTutorialUI : Behaviour
{
    public static bool isDPCTutorialShow;
}
