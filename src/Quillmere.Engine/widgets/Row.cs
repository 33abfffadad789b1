/*
 * Sums the widths with a gap between neighbours for its size, then places the items in list order
 * by the same steps.
 */
namespace Quillmere.Engine;

/// <summary>Children side by side, left to right.</summary>
public class Row(float gap = 0) : LayoutNode
{
    public float Gap { get; set => Reflow(ref field, value); } = gap;

    /// <summary>
    /// Widths 10 and 20 with a gap of 4 give 14 + 24 - 4 = 34.
    /// </summary>
    protected override Vector2 MeasureContent(List<Node> items) =>
        items.Count == 0 ? Vector2.Zero : new(items.Sum(item => item.Width + Gap) - Gap, items.Max(item => item.Height));

    protected override void Place(List<Node> items, Rect area)
    {
        var x = area.Min.X;
        foreach (var item in items)
        {
            Put(item, new(x, area.Min.Y + (area.Height - item.Height) * Alignment.Y));
            x += item.Width + Gap;
        }
    }
}
