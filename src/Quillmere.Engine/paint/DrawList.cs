/*
 * Walks the active nodes under the root and keeps, for those that paint or block input, their
 * matrices, opacity, order and clip. Setting IsStale only marks the list; the next read through
 * Fresh rebuilds it, and reads in between reuse the result. Entries run from back to front, so
 * HitTest searches from the end. Clip areas sit in a second list, to which entries refer by index.
 */
using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>The active tree flattened into drawing order. Painting and hit testing both read it, so they cannot disagree.</summary>
internal sealed class DrawList(Node root)
{
    public const int NoClip = -1;

    /// <summary>How far shadows and outlines may reach beyond a graphic's rectangle.</summary>
    private const float Bleed = 48;

    private readonly List<Entry> _entries = [];
    private readonly List<ClipArea> _clips = [];
    private bool _needsSorting;

    public bool IsStale { get; set; } = true;

    /// <summary>
    /// A view of the list's own storage, so it must not be held across a rebuild.
    /// </summary>
    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(Fresh());

    /// <summary>
    /// Copied into a new list, so a rebuild does not disturb a caller that is still walking it. The
    /// cast holds because only graphics are ever marked as painted.
    /// </summary>
    public IEnumerable<Graphic> Graphics => Fresh().Where(entry => entry.IsPainted).Select(entry => (Graphic)entry.Node).ToList();

    /// <summary>
    /// Without a match, FindLast returns a default entry whose node is null, and so the result is
    /// null.
    /// </summary>
    public Sprite? Backdrop =>
        (Fresh().FindLast(static entry => entry is { Node: Image { IsBackdrop: true, Alpha: > 0.5f }, Opacity: > 0.5f })
            .Node as Image)?.Sprite;

    /// <summary>
    /// Does not refresh the list; an index is good only with the entries of the same build.
    /// </summary>
    public ClipArea Clip(int index) => _clips[index];

    /// <summary>The last entry that hides the whole canvas, or -1.</summary>
    public int IndexOfCover() => Fresh().FindLastIndex(static entry =>
        entry is { IsPainted: true, Opacity: >= 1, Clip: NoClip, PaintMatrix: { M12: 0, M21: 0 } }
        && entry.Node.LocalRect.Transformed(entry.PaintMatrix).Grown(0.01f) is var area
        && area.Contains(Canvas.Bounds.Min) && area.Contains(Canvas.Bounds.Max) && ((Graphic)entry.Node).IsOpaque);

    public Node? HitTest(Vector2 point)
    {
        var entries = Entries;
        for (var index = entries.Length - 1; index >= 0 && Canvas.Bounds.Contains(point); index--)
        {
            ref readonly var entry = ref entries[index];
            if (entry.Node.BlocksInput && Covers(entry.Node, entry.Matrix, point) && IsInside(entry.Clip, point))
            {
                return entry.Node;
            }
        }

        return null;
    }

    /// <summary>
    /// A matrix that cannot be inverted covers nothing.
    /// </summary>
    private static bool Covers(Node node, Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) && node.Covers(Vector2.Transform(point, inverse));

    /// <summary>
    /// The point must lie inside the clip and all the clips around it.
    /// </summary>
    private bool IsInside(int clip, Vector2 point) =>
        clip == NoClip || (Covers(_clips[clip].Node, _clips[clip].Matrix, point) && IsInside(_clips[clip].Outer, point));

    private List<Entry> Fresh()
    {
        if (IsStale)
        {
            (IsStale, _needsSorting) = (false, false);
            _entries.Clear();
            _clips.Clear();
            Collect(root, new(Matrix3x2.Identity, Matrix3x2.Identity, 1, 0, NoClip, Canvas.Bounds));
            if (_needsSorting)
            {
                // List.Sort does not keep equal items in order, so the tree index breaks ties.
                _entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.TreeIndex.CompareTo(b.TreeIndex));
            }
        }

        return _entries;
    }

    /// <summary>
    /// The context is a struct passed by value, so what a node changes reaches its subtree but not
    /// its siblings.
    /// </summary>
    private void Collect(Node node, Context context)
    {
        var local = node.LocalMatrix;
        context.Matrix = local * context.Matrix;
        // PaintScale grows the picture about the centre of the rectangle. It goes into PaintMatrix
        // only, so the node's own hit area keeps its size.
        var painted = node.PaintScale == 1 ? local : Matrix3x2.CreateScale(node.PaintScale, node.LocalRect.Center) * local;
        context.PaintMatrix = painted * context.PaintMatrix;
        context.Opacity *= node.Opacity;
        context.Order = node.SortingOrder ?? context.Order;
        // A node scaled to zero on an axis is dropped with its whole subtree.
        if (context.Matrix.GetDeterminant() == 0)
        {
            return;
        }

        var isPainted = node is Graphic { IsShown: true } graphic && context.Opacity * graphic.Alpha > 0
            && (graphic.PaintsOutsideRect || node.LocalRect.Grown(Bleed).Transformed(context.PaintMatrix).Overlaps(context.View));
        // An unpainted node that blocks input is still kept, for HitTest.
        if (isPainted || node.BlocksInput)
        {
            // Comparing neighbours is enough: orders 0, 5, 0 set the flag at the third entry,
            // while 0, 0, 5 need no sort.
            _needsSorting |= _entries.Count > 0 && _entries[^1].Order > context.Order;
            _entries.Add(
                new(node, context.Matrix, context.PaintMatrix, context.Opacity, context.Order, _entries.Count, context.Clip, isPainted));
        }

        if (node.ClipsChildren)
        {
            // Added after the node's own entry, so a node is clipped by its ancestors but not by
            // itself.
            _clips.Add(new(node, context.PaintMatrix, context.Clip));
            context.Clip = _clips.Count - 1;
            var bounds = node.LocalRect.Transformed(context.PaintMatrix);
            context.View = new(Vector2.Max(bounds.Min, context.View.Min), Vector2.Min(bounds.Max, context.View.Max));
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index].IsActive)
            {
                Collect(node.Children[index], context);
            }
        }
    }

    public readonly record struct Entry(
        Node Node, Matrix3x2 Matrix, Matrix3x2 PaintMatrix, float Opacity, int Order, int TreeIndex, int Clip, bool IsPainted);

    public readonly record struct ClipArea(Node Node, Matrix3x2 Matrix, int Outer);

    private record struct Context(Matrix3x2 Matrix, Matrix3x2 PaintMatrix, float Opacity, int Order, int Clip, Rect View);
}
