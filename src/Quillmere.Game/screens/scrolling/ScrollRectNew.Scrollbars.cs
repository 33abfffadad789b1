/*
 * Ties two optional scrollbars to the scroll view in both directions. A moved bar sets the view's
 * normalized position, while the view's Scrolled event runs UpdateScrollbars, which places and
 * sizes the handles. While there is content, LateUpdate first switches the bars on or off and then
 * lays out the view around them, in that order because the margins depend on which bars are
 * active.
 */
namespace Quillmere.Game;

public enum ScrollbarVisibility
{
    Permanent,
    AutoHide,

    /// <summary>The view fills its parent, less the room for the bar while that shows. The bar has to be the view's sibling.</summary>
    AutoHideAndExpandViewport,
}

public sealed partial class ScrollRectNew
{
    private const float SmallestOverflow = 0.01f;

    /// <summary>Lies along the bottom edge.</summary>
    public Scrollbar? horizontalScrollbar { get; set => Connect(ref field, value, SetHorizontalNormalizedPosition); }

    /// <summary>Lies along the right edge.</summary>
    public Scrollbar? verticalScrollbar { get; set => Connect(ref field, value, SetVerticalNormalizedPosition); }

    public ScrollbarVisibility horizontalScrollbarVisibility { get; set; }
    public ScrollbarVisibility verticalScrollbarVisibility { get; set; }
    public float horizontalScrollbarSpacing { get; set; }
    public float verticalScrollbarSpacing { get; set; }
    public bool hScrollingNeeded => ContentBounds.Width > Width + SmallestOverflow;
    public bool vScrollingNeeded => ContentBounds.Height > Height + SmallestOverflow;

    /// <summary>
    /// Delegates to the same method of the same view compare equal, so the old bar really loses its
    /// handler. Assigning the same bar twice leaves one subscription, and null only disconnects.
    /// </summary>
    private static void Connect(ref Scrollbar? slot, Scrollbar? bar, Action<float> moved)
    {
        slot?.Changed -= moved;
        slot = bar;
        slot?.Changed += moved;
    }

    private void SetHorizontalNormalizedPosition(float value) => HorizontalPosition = value;

    private void SetVerticalNormalizedPosition(float value) => VerticalPosition = value;

    /// <summary>A handle shrinks while the content is pulled past its end.</summary>
    private void UpdateScrollbars(Vector2 position)
    {
        // With a view 400 high, content 1000 high and a pull of 100 past the end, the handle gets
        // (400 - 100) / 1000 = 0.3 instead of 0.4. The lower bound of one keeps empty content from
        // dividing by zero.
        var shown = (Size - Vector2.Abs(CalculateOffset(Vector2.Zero))) / Vector2.Max(ContentBounds.Size, Vector2.One);
        horizontalScrollbar?.Show(position.X, shown.X);
        verticalScrollbar?.Show(position.Y, shown.Y);
    }

    private void UpdateScrollbarVisibility()
    {
        // A permanent bar follows whether its axis may scroll at all; both other modes follow
        // whether the content overflows now.
        verticalScrollbar?.SetActive(verticalScrollbarVisibility == ScrollbarVisibility.Permanent ? Vertical : vScrollingNeeded);
        horizontalScrollbar?.SetActive(horizontalScrollbarVisibility == ScrollbarVisibility.Permanent ? Horizontal : hScrollingNeeded);
    }

    private void UpdateScrollbarLayout()
    {
        var side = Expands(verticalScrollbar, verticalScrollbarVisibility) ? verticalScrollbar : null;
        var foot = Expands(horizontalScrollbar, horizontalScrollbarVisibility) ? horizontalScrollbar : null;
        if (side is null && foot is null)
        {
            return;
        }

        // A hidden bar takes no room, and its spacing goes with it.
        var right = side is { ActiveSelf: true } ? side.Width + verticalScrollbarSpacing : 0;
        var bottom = foot is { ActiveSelf: true } ? foot.Height + horizontalScrollbarSpacing : 0;
        Fill(this, axis: 0, before: 0, after: right);
        Fill(this, axis: 1, before: bottom, after: 0);
        // Each bar is shortened by the room of the other one, so that they do not overlap in the
        // corner.
        Fill(side is null ? null : horizontalScrollbar, axis: 0, before: 0, after: right);
        Fill(foot is null ? null : verticalScrollbar, axis: 1, before: bottom, after: 0);
    }

    private bool Expands(Scrollbar? bar, ScrollbarVisibility visibility) =>
        visibility == ScrollbarVisibility.AutoHideAndExpandViewport && ReferenceEquals(bar?.Parent, Parent);

    /// <summary>Stretches a node over its parent on one axis, less a margin at either end.</summary>
    private static void Fill(Node? node, int axis, float before, float after)
    {
        if (node is not null)
        {
            node.AnchorMin = node.AnchorMin.WithElement(axis, 0);
            node.AnchorMax = node.AnchorMax.WithElement(axis, 1);
            node.SizeDelta = node.SizeDelta.WithElement(axis, -before - after);
            // The pivot's share of the margins is taken off so that the edges land right for any
            // pivot. With before 0, after 20 and pivot 0.5, the size is -20 and the position -10:
            // over a parent of 400 the node spans 0 to 380.
            node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, before - (before + after) * node.Pivot[axis]);
        }
    }
}
