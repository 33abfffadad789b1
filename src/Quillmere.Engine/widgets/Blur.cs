using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// Blurs whatever has been painted behind its rectangle. It costs every frame; for a still picture use <see cref="Sprite.Blurred"/>.
/// </summary>
public class Blur : Graphic
{
    public float Radius { get; set => Set(ref field, value); } = 12;

    protected internal override void Paint(PaintContext context)
    {
        using var filter = SKImageFilter.CreateBlur(Radius, Radius, SKShaderTileMode.Clamp);
        context.Canvas.Save();
        context.Canvas.ClipRect(context.Rect);
        context.Canvas.SaveLayer(new SKCanvasSaveLayerRec { Bounds = context.Rect, Backdrop = filter, Paint = context.Fill(Color) });
        context.Canvas.Restore();
        context.Canvas.Restore();
    }
}
