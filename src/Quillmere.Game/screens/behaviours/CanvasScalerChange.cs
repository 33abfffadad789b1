namespace Quillmere.Game;

/// <summary>
/// Scales a screen that was laid out for the canvas to the room it is given: by width in a slim one, by height in a wide one.
/// </summary>
public sealed class CanvasScalerChange : Behaviour
{
    private const float WidestSlimAspect = 0.6f;

    /// <summary>0 matches the width and 1 the height.</summary>
    public int matchWidthOrHeight { get; private set; }

    protected override void OnCreated()
    {
        var room = Node.Parent!.Size;
        matchWidthOrHeight = room.X / room.Y > WidestSlimAspect ? 1 : 0;
        Node.UniformScale = (room / Canvas.Size)[matchWidthOrHeight];
    }
}
