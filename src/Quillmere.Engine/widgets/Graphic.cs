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

    protected internal abstract void Paint(PaintContext context);
}

public static class GraphicExtensions
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Configured(self => self.Color = color);
}
