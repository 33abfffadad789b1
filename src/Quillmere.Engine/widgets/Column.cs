/*
 * Stacks children downwards from the top of an area that LayoutNode makes exactly as large as
 * MeasureContent reported, so measuring and placing must count the gaps alike: one between
 * neighbours, none after the last.
 */
namespace Quillmere.Engine;

/// <summary>Children one below the other.</summary>
public class Column(float gap = 0) : LayoutNode
{
    public float Gap { get; set => Reflow(ref field, value); } = gap;

    protected override Vector2 MeasureContent(List<Node> items) =>
        items.Count == 0 ? Vector2.Zero : new(items.Max(item => item.Width), items.Sum(item => item.Height + Gap) - Gap);

    protected override void Place(List<Node> items, Rect area)
    {
        var y = area.Max.Y;
        foreach (var item in items)
        {
            Put(item, new(area.Min.X + (area.Width - item.Width) * Alignment.X, y - item.Height));
            y -= item.Height + Gap;
        }
    }
}
