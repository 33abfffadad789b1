using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// What a graphic paints with. The canvas is in the node's own units with the origin at its pivot, but with y downward,
/// as the drawing library has it.
/// </summary>
/// <param name="Canvas">Where to draw.</param>
/// <param name="Rect">The node's rectangle.</param>
/// <param name="Opacity">That of the node and its ancestors; the graphic's own colour is not in it.</param>
/// <param name="Density">Device pixels per unit, for choosing a picture's resolution.</param>
/// <param name="Zoom">How much larger than its own size the node is painted.</param>
public readonly record struct PaintContext(SKCanvas Canvas, SKRect Rect, float Opacity, float Density, float Zoom)
{
    public static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    [field: ThreadStatic]
    private static SKPaint Shared => field ??= new();

    /// <summary>The thread's one paint, reset to a smooth fill of this colour at the context's opacity.</summary>
    public SKPaint Fill(Color color)
    {
        Shared.Reset();
        Shared.IsAntialias = true;
        Shared.Color = color.ToSkia(Opacity);
        return Shared;
    }

    /// <summary>The same paint, reset for a picture. Its edges are not smoothed, or seams would show between slices.</summary>
    public SKPaint PicturePaint(float alpha = 1)
    {
        var paint = Fill(Color.White.WithAlpha(alpha));
        paint.IsAntialias = false;
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }
}

internal static class Painter
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly Dictionary<Sprite, float> Missing = [];

    public static void Paint(DrawList list, SKCanvas canvas, SKRect viewport)
    {
        var density = viewport.Width / Canvas.Width;
        var toDevice = Matrix3x2.CreateScale(density, -viewport.Height / Canvas.Height)
            * Matrix3x2.CreateTranslation(viewport.MidX, viewport.MidY);
        var outside = canvas.Save();
        canvas.ClipRect(viewport);
        var cover = list.IndexOfCover();
        if (cover < 0)
        {
            canvas.Clear(new SKColor(0x27, 0x36, 0x4f));
        }

        var entries = list.Entries[Math.Max(cover, 0)..];
        MakePictures(entries, canvas, density);
        var unclipped = canvas.Save();
        var clip = DrawList.NoClip;
        foreach (ref readonly var entry in entries)
        {
            if (!entry.IsPainted)
            {
                continue;
            }

            if (entry.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(list, clip = entry.Clip, canvas, toDevice);
            }

            canvas.SetMatrix(ToSkia(FlipY * entry.PaintMatrix * toDevice));
            var context = ContextOf(entry, canvas, density);
            Guard.Run(static job => job.Graphic.Paint(job.Context), (Graphic: (Graphic)entry.Node, Context: context));
        }

        canvas.RestoreToCount(outside);
        RasterCache.Trim(RasterCache.BudgetFor(viewport.Size));
    }

    /// <summary>A new screen needs many new pictures at once, so all the processor's cores make them.</summary>
    private static void MakePictures(ReadOnlySpan<DrawList.Entry> entries, SKCanvas canvas, float density)
    {
        foreach (ref readonly var entry in entries)
        {
            if (entry.IsPainted)
            {
                Guard.Run(NoteIfMissing, ((Graphic)entry.Node, ContextOf(entry, canvas, density)));
            }
        }

        if (Missing.Count > 1)
        {
            Parallel.ForEach(Partitioner.Create(Missing, EnumerablePartitionerOptions.NoBuffering), static picture =>
                Guard.Run(() => picture.Key.Raster(picture.Value)));
        }

        Missing.Clear();

        static void NoteIfMissing((Graphic Graphic, PaintContext Context) job)
        {
            if (job.Graphic.PictureFor(job.Context) is var (sprite, scale) && RasterCache.Find(sprite, sprite.LimitScale(scale)) is null)
            {
                Missing.TryAdd(sprite, scale);
            }
        }
    }

    private static PaintContext ContextOf(in DrawList.Entry entry, SKCanvas canvas, float density)
    {
        // A node that is popping in is drawn from the picture of its resting size.
        var resting = Math.Max(1, new Vector2(entry.Matrix.M11, entry.Matrix.M12).Length());
        return new(
            canvas, PaintRect(entry.Node), entry.Opacity, density * resting, MathF.Sqrt(Math.Abs(entry.PaintMatrix.GetDeterminant())));
    }

    private static void ApplyClip(DrawList list, int index, SKCanvas canvas, Matrix3x2 toDevice)
    {
        for (; index != DrawList.NoClip; index = list.Clip(index).Outer)
        {
            var (node, matrix, _) = list.Clip(index);
            canvas.SetMatrix(ToSkia(FlipY * matrix * toDevice));
            if (node.ClipRadius > 0)
            {
                using var shape = new SKRoundRect(PaintRect(node), node.ClipRadius);
                canvas.ClipRoundRect(shape, antialias: true);
            }
            else
            {
                canvas.ClipRect(PaintRect(node));
            }
        }
    }

    private static SKRect PaintRect(Node node)
    {
        var (min, max) = node.LocalRect;
        return new(min.X, -max.Y, max.X, -min.Y);
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
