using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// A sample of each way in which the widgets paint. A graphics driver compiles a program when it first meets one, which takes
/// longer than a frame; so a host draws these where nobody sees them, before a screen needs them.
/// </summary>
public static class PaintWarmUp
{
    private const int Side = 16;

    private static readonly SKRect Square = SKRect.Create(Side, Side);

    /// <summary>Each sample leaves the canvas as it found it, but for its pixels.</summary>
    public static IEnumerable<Action<SKCanvas>> Samples() =>
        from turn in (float[])[0, 30]
        from opacity in (float[])[1, 0.5f]
        from sample in (Action<PaintContext>[])[Pictures, Shapes, Sparks, Letters]
        select (Action<SKCanvas>)(canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(4.3f * Side, 4.3f * Side);
            canvas.RotateDegrees(turn);
            sample(new(canvas, Square, opacity, Density: 1, Zoom: 1));
        });

    private static void Pictures(PaintContext context)
    {
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Coral, SKBlendMode.Modulate);
        foreach (var alpha in (SKAlphaType[])[SKAlphaType.Premul, SKAlphaType.Opaque])
        {
            foreach (var filter in (SKColorFilter?[])[null, tint])
            {
                // The driver has other code for sides that are powers of two.
                foreach (var size in (SKSizeI[])[new(Side - 1, Side - 1), new(Side, Side), new(Side, Side - 1), new(Side - 1, Side)])
                {
                    using var picture = Blank(size, alpha);
                    var paint = context.PicturePaint();
                    paint.ColorFilter = filter;
                    context.Canvas.DrawImage(picture, SKRect.Inflate(Square, 1, 1), PaintContext.Linear, paint);
                }
            }
        }
    }

    private static void Shapes(PaintContext context)
    {
        using var line = SKPath.ParseSvgPathData("M0 0L300 40L40 400");
        context.Canvas.DrawPath(line, context.Stroke(Color.White, Side));
        context.Canvas.DrawCircle(0, 0, Side, context.Fill(Color.White));
        context.Canvas.DrawRect(Square, context.Fill(Color.White));
    }

    private static void Sparks(PaintContext context)
    {
        using var picture = Blank(new(Side - 1, Side - 1), SKAlphaType.Premul);
        SKRotationScaleMatrix[] places = [SKRotationScaleMatrix.CreateDegrees(2, 30, 0, 0, 0, 0)];
        context.Canvas.DrawAtlas(picture, [Square], places, [SKColors.Gold], SKBlendMode.Modulate, PaintContext.Linear, context.Fill(Color.White));
    }

    private static void Letters(PaintContext context) =>
        context.Canvas.DrawText("Q", 0, 0, SKTextAlign.Left, Fonts.At(Fonts.Main, Side), context.Fill(Color.White));

    private static SKImage Blank(SKSizeI size, SKAlphaType alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha));
        return surface.Snapshot();
    }
}
