/*
 * Builds a fixed list of 26 small drawing actions: 13 pairings of a clip with a sample, each at
 * opacity 1 and 0.5. Within turns the pairings into actions, and nothing is drawn until a host
 * runs them on its canvas. The samples take their paints from PaintContext, the type Painter hands
 * to graphics, so a new kind of paint or clip there needs a sample here to be warmed up.
 */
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
    [
        .. Within(static _ => { }, Pictures, TintedPictures, Sparks, Shade, Shapes, Lines),
        .. Within(Rounded(4, 4), Pictures, TintedPictures, Letters),
        .. Within(Rounded(Side / 2, Side / 2), Pictures),
        .. Within(Rounded(4, 6), Pictures),
        .. Within(Slanted, Pictures),
        .. Within(Sector, Pictures),
    ];

    private static IEnumerable<Action<SKCanvas>> Within(Action<SKCanvas> clip, params Action<PaintContext>[] samples) =>
        from sample in samples
        from opacity in (float[])[1, 0.5f]
        select (Action<SKCanvas>)(canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // With the origin at 64, 64, what reaches left of or above the square, such as the
            // circle of radius 16 round the origin, keeps positive coordinates.
            canvas.Translate(4 * Side, 4 * Side);
            // The clip must precede the sample, and a rotation made by it stays in force while the
            // sample draws.
            clip(canvas);
            sample(new(canvas, Square, opacity, Density: 1, Zoom: 1));
        });

    private static Action<SKCanvas> Rounded(float top, float bottom) => canvas =>
    {
        using var shape = new SKRoundRect();
        // The arguments are the left, top, right and bottom radii, so the first value also serves
        // the left side and the second the right. Rounded(4, 6) therefore gives corners of unequal
        // radii, and Rounded(8, 8) a full circle.
        shape.SetNinePatch(Square, top, top, bottom, bottom);
        canvas.ClipRoundRect(shape, antialias: true);
    };

    private static void Slanted(SKCanvas canvas)
    {
        // The clip runs from 0.3 to 15.7, between pixels. It is set before the rotation, so it
        // stays upright while the picture inside is tilted.
        canvas.ClipRect(SKRect.Inflate(Square, -0.3f, -0.3f), antialias: true);
        canvas.RotateDegrees(10);
    }

    private static void Sector(SKCanvas canvas)
    {
        // Three quarters of a circle of radius 408 round the square's centre; of the square itself
        // it cuts off only the upper left quarter.
        using var sector = SKPath.ParseSvgPathData("M8 8V-400A408 408 0 1 1-400 8Z");
        canvas.ClipPath(sector, antialias: true);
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
            // PicturePaint resets the thread's shared paint, filter included, so the tint is set
            // after it in each round.
            paint.ColorFilter = tint;
            // Stretches 15 pixels over 18 units; the next call draws the same picture at its own
            // size.
            context.Canvas.DrawImage(picture, SKRect.Inflate(Square, 1, 1), PaintContext.Linear, paint);
            context.Canvas.DrawImage(picture, 0, 0, PaintContext.Linear, paint);
        }
    }

    private static void Shade(PaintContext context) => context.Canvas.DrawRect(Square, context.Fill(Color.White));

    private static void Shapes(PaintContext context)
    {
        context.Canvas.DrawCircle(0, 0, Side, context.Fill(Color.White));
        context.Canvas.DrawRect(SKRect.Inflate(Square, 0.3f, 0.3f), context.Fill(Color.White));
    }

    private static void Lines(PaintContext context)
    {
        foreach (var path in (string[])["M0 0L90 40", "M0 0L90 40L40 90", "M0 0L500 40L40 500"])
        {
            using var line = SKPath.ParseSvgPathData(path);
            context.Canvas.DrawPath(line, context.Stroke(Color.White, Side));
        }
    }

    private static void Sparks(PaintContext context)
    {
        using var picture = Blank(SKAlphaType.Premul);
        SKRotationScaleMatrix[] places = [SKRotationScaleMatrix.CreateDegrees(2, 30, 0, 0, 0, 0)];
        context.Canvas.DrawAtlas(
            picture, [Square], places, [SKColors.Gold], SKBlendMode.Modulate, PaintContext.Linear, context.Fill(Color.White));
    }

    private static void Letters(PaintContext context) =>
        context.Canvas.DrawText("Q", 0, Side / 2, SKTextAlign.Left, Fonts.At(Fonts.Main, Side), context.Fill(Color.White));

    /// <summary>
    /// The caller disposes the image. Its side of 15 is no power of two, like the surfaces that
    /// Sprite rasterises on.
    /// </summary>
    private static SKImage Blank(SKAlphaType alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side - 1, Side - 1, SKImageInfo.PlatformColorType, alpha));
        return surface.Snapshot();
    }
}
