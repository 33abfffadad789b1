/*
 * Three layouts that differ only in how they measure and place their children. LayoutNode calls
 * MeasureContent, positions a box of that size by its padding and alignment, and hands it to Place
 * as the area. The two methods must therefore agree on sizes and gaps. A changed setting goes
 * through Reflow, which drops the measured size and marks the layout stale.
 */
namespace Quillmere.Engine;

/// <summary>Children side by side, left to right.</summary>
public class Row(float gap = 0) : LayoutNode
{
    public float Gap { get; set => Reflow(ref field, value); } = gap;

    /// <summary>
    /// The sum has one gap too many: widths 10 and 20 with gap 5 give 40 - 5 = 35.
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
            // Here y is the item's top edge, while Put wants the bottom left corner.
            Put(item, new(area.Min.X + (area.Width - item.Width) * Alignment.X, y - item.Height));
            y -= item.Height + Gap;
        }
    }
}

/// <summary>Children in rows from the top left, each given the cell's size.</summary>
public class Grid(int columns, Vector2 cellSize, Vector2 spacing = default) : LayoutNode
{
    public int Columns { get; set => Reflow(ref field, Math.Max(1, value)); } = Math.Max(1, columns);
    public Vector2 CellSize { get; set => Reflow(ref field, value); } = cellSize;
    public Vector2 Spacing { get; set => Reflow(ref field, value); } = spacing;

    protected override Vector2 MeasureContent(List<Node> items) => items.Count == 0
        ? Vector2.Zero
        : new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing;

    protected override void Place(List<Node> items, Rect area)
    {
        foreach (var (index, item) in items.Index())
        {
            // Index 4 in 3 columns is column 1, row 1: one step right and one down, as y grows
            // upwards.
            var offset = new Vector2(index % Columns, -(index / Columns)) * (CellSize + Spacing);
            item.Size = CellSize;
            Put(item, new Vector2(area.Min.X, area.Max.Y - CellSize.Y) + offset);
        }
    }
}
