namespace Quillmere.Game;

/// <summary>The map's scroll view. A glide slows evenly and lasts one second, so it covers half of its release speed.</summary>
public sealed partial class ScrollRectNew : ScrollView
{
    /// <summary>The speed that each axis loses in a second: its speed at the release.</summary>
    private Vector2 _stopSpeed;

    /// <inheritdoc cref="ScrollView(Node, bool)"/>
    public ScrollRectNew(Node content, bool horizontal = false) : base(content, horizontal) => Scrolled += UpdateScrollbars;

    /// <inheritdoc cref="ScrollView()"/>
    public ScrollRectNew() => Scrolled += UpdateScrollbars;

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        _stopSpeed = Velocity;
    }

    protected override float Coast(int axis, float speed)
    {
        var slower = speed - _stopSpeed[axis] * GameTime.UnscaledDelta;
        return slower * _stopSpeed[axis] > 0 ? slower : 0;
    }

    protected override void LateUpdate()
    {
        if (Content != null)
        {
            UpdateScrollbarVisibility();
            UpdateScrollbarLayout();
        }

        base.LateUpdate();
    }
}
