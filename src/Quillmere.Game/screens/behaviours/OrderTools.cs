namespace Quillmere.Game;

/// <summary>Draws an effect above the panel that holds it.</summary>
public sealed class OrderTools : Behaviour
{
    /// <summary>When set, its order is the base.</summary>
    public Node? base_canvas { get; set; }

    public int base_order { get; set; }
    public int AddOrderNum { get; set; }

    protected override void OnFirstFrame()
    {
        base_order = base_canvas?.EffectiveSortingOrder ?? base_order;
        Node.SortingOrder = base_order + AddOrderNum;
    }
}
