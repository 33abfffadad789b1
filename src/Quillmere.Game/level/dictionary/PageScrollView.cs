/*
 * Decides at the start of each drag whether the page scrolls or the pager turns, and keeps the
 * choice in _turning for the drag and end calls that follow.
 */
namespace Quillmere.Game;

/// <summary>A page that scrolls up and down inside a pager, and hands sideways drags on to that pager.</summary>
public sealed class PageScrollView(Node content) : ScrollView(content)
{
    private ScrollControlScript? _turning;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var pull = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // A pull of 30 across and 10 up turns the page; an equal pull, or no pager above, scrolls
        // it.
        _turning = pull.X > pull.Y ? FindAbove<ScrollControlScript>() : null;
        if (_turning is null)
        {
            base.OnBeginDrag(pointer);
            return;
        }

        _turning.Node.Require<ScrollView>().OnBeginDrag(pointer);
        _turning.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_turning is null)
        {
            base.OnDrag(pointer);
            return;
        }

        // The pager's ScrollView does the moving; the pager itself is told only of the start and
        // end.
        _turning.Node.Require<ScrollView>().OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (_turning is null)
        {
            base.OnEndDrag(pointer);
            return;
        }

        _turning.Node.Require<ScrollView>().OnEndDrag(pointer);
        _turning.OnEndDrag(pointer);
    }
}
