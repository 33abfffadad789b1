namespace Quillmere.Game;

// PENDING(events)
/// <summary>The garden's full-screen effect.</summary>
public sealed partial class HuoDongGardonFullEff : Behaviour
{
    public static int ShowType;
}
