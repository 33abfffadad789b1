namespace Quillmere.Engine;

/// <summary>A handle that is dragged along a track. Its value is 0 at the left or bottom and 1 at the right or top.</summary>
public sealed class Scrollbar : Node, IPressHandler, IDragHandler
{
    private readonly Node _handle;
    private readonly int _axis;
    private float _grip;

    public Scrollbar(Node track, Node handle, bool horizontal = false)
    {
        (_handle, _axis, BlocksInput) = (handle, horizontal ? 0 : 1, true);
        this.With(track.Stretched(), handle.Stretched());
    }

    /// <summary>The player moved it.</summary>
    public event Action<float>? Changed;

    public float Value { get; private set; }

    /// <summary>The part of the track that the handle covers.</summary>
    public float HandleSize { get; private set; } = 1;

    public void Show(float value, float handleSize)
    {
        (Value, HandleSize) = (Maths.Clamp01(value), Maths.Clamp01(handleSize));
        var (min, max) = (Vector2.Zero, Vector2.One);
        min[_axis] = Value * (1 - HandleSize);
        max[_axis] = min[_axis] + HandleSize;
        (_handle.AnchorMin, _handle.AnchorMax) = (min, max);
    }

    // A press on the handle keeps its grip; one beside it brings the handle's middle there.
    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        var fromStart = Along(pointer) - _handle.AnchorMin[_axis];
        _grip = fromStart >= 0 && fromStart <= HandleSize ? fromStart : HandleSize / 2;
        Follow(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    private float Along(PointerEvent pointer) => ((ToLocal(pointer.Position) - LocalRect.Min) / Size)[_axis];

    private void Follow(PointerEvent pointer)
    {
        if (HandleSize < 1)
        {
            Show((Along(pointer) - _grip) / (1 - HandleSize), HandleSize);
            Changed?.Invoke(Value);
        }
    }
}
