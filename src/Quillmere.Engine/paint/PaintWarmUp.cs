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

    private static readonly Action<SKCanvas>[] Clips =
    [
        static _ => { },
        static canvas => ClipRound(canvas, 4, 4),
        static canvas => ClipRound(canvas, 4, 5),
        static canvas => ClipRound(canvas, Side / 2, Side / 2),
        static canvas => canvas.ClipRect(Square, antialias: true),
    ];

    /// <summary>Each sample leaves the canvas as it found it, but for its pixels.</summary>
    public static IEnumerable<Action<SKCanvas>> Samples() =>
        from clip in Clips
        from sample in (Action<PaintContext>[])[Pictures, TintedPictures, Sparks, Letters, Shapes]
        from opacity in (float[])[1, 0.5f]
        select (Action<SKCanvas>)(canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(4.3f * Side, 4.3f * Side);
            clip(canvas);
            sample(new(canvas, Square, opacity, Density: 1, Zoom: 1));
        });

    private static void ClipRound(SKCanvas canvas, float radiusX, float radiusY)
    {
        using var shape = new SKRoundRect(Square, radiusX, radiusY);
        canvas.ClipRoundRect(shape, antialias: true);
    }

    private static void Pictures(PaintContext context) => DrawPictures(context, tint: null);

    private static void TintedPictures(PaintContext context)
    {
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Coral, SKBlendMode.Modulate);
        DrawPictures(context, tint);
    }

    private static void DrawPictures(PaintContext context, SKColorFilter? tint)
    {
        foreach (var alpha in (SKAlphaType[])[SKAlphaType.Premul, SKAlphaType.Opaque])
        {
            using var picture = Blank(alpha);
            var paint = context.PicturePaint();
            paint.ColorFilter = tint;
            context.Canvas.DrawImage(picture, SKRect.Inflate(Square, 1, 1), PaintContext.Linear, paint);
        }
    }

    private static void Shapes(PaintContext context)
    {
        foreach (var path in (string[])["M0 0L90 40", "M0 0L300 40L40 400"])
        {
            using var line = SKPath.ParseSvgPathData(path);
            context.Canvas.DrawPath(line, context.Stroke(Color.White, Side));
        }

        context.Canvas.DrawCircle(0, 0, Side, context.Fill(Color.White));
        context.Canvas.DrawRect(Square, context.Fill(Color.White));
    }

    private static void Sparks(PaintContext context)
    {
        using var picture = Blank(SKAlphaType.Premul);
        SKRotationScaleMatrix[] places = [SKRotationScaleMatrix.CreateDegrees(2, 30, 0, 0, 0, 0)];
        context.Canvas.DrawAtlas(picture, [Square], places, [SKColors.Gold], SKBlendMode.Modulate, PaintContext.Linear, context.Fill(Color.White));
    }

    private static void Letters(PaintContext context) =>
        context.Canvas.DrawText("Q", 0, Side / 2, SKTextAlign.Left, Fonts.At(Fonts.Main, Side), context.Fill(Color.White));

    private static SKImage Blank(SKAlphaType alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side - 1, Side - 1, SKImageInfo.PlatformColorType, alpha));
        return surface.Snapshot();
    }
}
