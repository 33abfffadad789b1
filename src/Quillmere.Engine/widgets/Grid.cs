/*
 * Lays children out row by row in equal cells, so their own sizes play no part in measuring.
 */
namespace Quillmere.Engine;

/// <summary>Children in rows from the top left, each given the cell's size.</summary>
public class Grid(int columns, Vector2 cellSize, Vector2 spacing = default) : LayoutNode
{
    /// <summary>
    /// At least 1, because both methods divide by it.
    /// </summary>
    public int Columns { get; set => Reflow(ref field, Math.Max(1, value)); } = Math.Max(1, columns);
    public Vector2 CellSize { get; set => Reflow(ref field, value); } = cellSize;
    public Vector2 Spacing { get; set => Reflow(ref field, value); } = spacing;

    /// <summary>
    /// Adding Columns - 1 rounds the rows up: 7 items in 3 columns give 9 / 3 = 3.
    /// </summary>
    protected override Vector2 MeasureContent(List<Node> items) => items.Count == 0
        ? Vector2.Zero
        : new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing;

    protected override void Place(List<Node> items, Rect area)
    {
        foreach (var (index, item) in items.Index())
        {
            var offset = new Vector2(index % Columns, -(index / Columns)) * (CellSize + Spacing);
            // Sized first, because Put reads Size to allow for the pivot.
            item.Size = CellSize;
            Put(item, new Vector2(area.Min.X, area.Max.Y - CellSize.Y) + offset);
        }
    }
}
