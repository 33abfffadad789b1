namespace Quillmere.Game;

// PENDING(events)
/// <summary>The praise for a garden level.</summary>
public sealed partial class HuoDongGardonCommbo : Behaviour
{
    public static int TextID;
}
