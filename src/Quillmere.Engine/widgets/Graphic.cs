namespace Quillmere.Engine;

/// <summary>A node that paints something, behind its children.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Off hides this graphic alone; its children and hit area stay.</summary>
    public bool IsShown { get; set => Set(ref field, value); } = true;

    /// <summary>True for a graphic that must be painted even when its rectangle is out of view.</summary>
    protected internal virtual bool PaintsOutsideRect => false;

    /// <summary>Whether nothing shows through its rectangle, so that what lies under it need not be painted.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>The pixels that <see cref="Paint"/> will ask for, so that those of a whole screen can be made side by side.</summary>
    internal virtual (Sprite Sprite, float Scale)? PictureFor(PaintContext context) => null;

    protected internal abstract void Paint(PaintContext context);
}

public static class GraphicExtensions
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Configured(self => self.Color = color);
}
