/*
 * Draws a chest as a body and a separate lid, which can be put straight into the open or closed
 * pose or moved between them by the Opening clip. The lid's rotation is the only record of whether
 * the chest is open.
 */
namespace Quillmere.Game;

/// <summary>A chest whose lid comes off. It is 256 units wide.</summary>
public sealed class HuoDongWordSearchChest : Node
{
    private const float OpenAngle = -50;
    private static readonly Vector2 ClosedLid = new(0, 42);
    private static readonly Vector2 OpenLid = new(150, -13);

    private readonly Image _body;
    private readonly Image box_gaizi;

    public HuoDongWordSearchChest(bool isLarge = false)
    {
        Size = new(256);
        this.With(_body = new Image().Sized(256), box_gaizi = new Image().Sized(256, 128).At(ClosedLid));
        Dress(isLarge);
    }

    /// <summary>
    /// True as soon as the lid starts to turn, not just when it has landed. It depends on OpenAngle
    /// being other than 0.
    /// </summary>
    public bool IsOpen => box_gaizi.Rotation != 0;

    public void Dress(bool isLarge)
    {
        // The lid's picture has the body's name with "_lid" added, so the two change together.
        var path = "Image/WordSearch/chest_" + (isLarge ? "large" : "small");
        (_body.Sprite, box_gaizi.Sprite) = (Art.Get(path), Art.Get(path + "_lid"));
    }

    /// <summary>
    /// Sets the pose at once. Its open pose equals the last keys of Opening, so a chest redrawn
    /// later looks just as the clip left it.
    /// </summary>
    public void InitBoxGaizi(bool isOpen) =>
        (box_gaizi.AnchoredPosition, box_gaizi.Rotation) = isOpen ? (OpenLid, OpenAngle) : (ClosedLid, 0);

    /// <summary>The chest rattles, and its lid jumps off.</summary>
    public Clip Opening() => new Clip("Open")
        .Rotate(this, (0, 0), (0.06f, 7), (0.14f, -7), (0.22f, 5), (0.3f, 0))
        .X(box_gaizi, (0.3f, ClosedLid.X), (0.75f, OpenLid.X))
        .Y(box_gaizi, (0.3f, ClosedLid.Y), (0.5f, 140), (0.75f, OpenLid.Y))
        .Rotate(box_gaizi, (0.3f, 0), (0.75f, OpenAngle));
}
