namespace Quillmere.Game;

// PENDING(events)
/// <summary>A flower of the garden level.</summary>
public sealed partial class HuoDongGardonMainFlower : Behaviour
{
    public int State;
}
