namespace Quillmere.Engine;

/// <summary>A value from 0 to 1 shown as a fill that grows from the left. It can be dragged if it blocks input.</summary>
public class Slider : Node, IPressHandler, IDragHandler
{
    private readonly Node _fill;

    public Slider(Node track, Node fill)
    {
        _fill = fill;
        this.With(track.Stretched(), fill);
        (fill.AnchorMin, fill.AnchorMax, fill.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        ShowValue();
    }

    /// <summary>The player dragged it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            ShowValue();
        }
    }

    public Tween FillTo(float value, float seconds) => Tween.Between(this, () => Value, value, seconds, shown => Value = shown, float.Lerp);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnabled() => ShowValue();

    protected override void OnResized()
    {
        ShowValue();
        base.OnResized();
    }

    private void Follow(PointerEvent pointer)
    {
        Value = (ToLocal(pointer.Position).X - LocalRect.Min.X) / Width;
        Changed?.Invoke(Value);
    }

    // The fill is never narrower than it is tall, so that its round ends keep their shape.
    private void ShowValue() => _fill.SizeDelta = new(Value <= 0 ? 0 : Math.Max(Height, Width * Value), 0);
}
