namespace Quillmere.Game;

/// <summary>On the console's title band: drags the console, keeping a corner of the band in reach.</summary>
internal sealed class WindowDrag : Behaviour, IDragHandler
{
    private const float Grip = 100;

    public void OnDrag(PointerEvent pointer)
    {
        var console = Node.FindAbove<TestLog>()!.Node;
        console.AnchoredPosition = Vector2.Clamp(
            console.AnchoredPosition + pointer.Delta, new(0, Grip - Canvas.Height), new(Canvas.Width - Grip, 0));
    }
}
