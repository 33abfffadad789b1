/*
 * Paints a sprite into the node's rectangle, fitted, masked, tinted, partly filled or nine-sliced.
 * PictureFor settles which sprite is drawn and at what raster scale, and Paint starts from that
 * same answer, so a null there means nothing is painted. Paint then clips if needed and draws the
 * picture whole or in slices. The masked sprite and the tint filter are each kept from one paint
 * to the next and remade when their inputs change.
 */
using SkiaSharp;

namespace Quillmere.Engine;

public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits inside, keeping its shape.</summary>
    Contain,

    /// <summary>Fills the rectangle, keeping its shape and losing its edges.</summary>
    Cover,
}

public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>A sector from twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite, multiplied by the colour. Without a sprite it paints nothing.</summary>
public class Image : Graphic
{
    private (Color Color, SKColorFilter Filter)? _tint;
    private (Sprite Sprite, Sprite Mask, Sprite Result)? _masked;

    public Image(Sprite? sprite = null)
    {
        // Set before SetNativeSize, which reads it; without a sprite the size stays as it was.
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set => Set(ref field, value); }
    public ImageFit Fit { get; set => Set(ref field, value); }

    /// <summary>Nine-slice: this much of each edge of the sprite keeps its size.</summary>
    public float Slice { get; set => Set(ref field, value); }

    public FillMode FillMode { get; set => Set(ref field, value); }
    public float FillAmount { get; set => Set(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Only what lies inside this shape, stretched over the sprite, is shown.</summary>
    public Sprite? Mask { get; set => Set(ref field, value); }

    /// <summary>Marks a full-screen scenery, whose blurred copy fills the window's margins.</summary>
    public bool IsBackdrop { get; set; }

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    /// <summary>
    /// Each condition rules out a way for the background to show; Contain is excluded because it
    /// can leave bands beside the picture.
    /// </summary>
    internal override bool IsOpaque =>
        this is { Sprite.IsOpaque: true, Mask: null, Alpha: >= 1, FillAmount: >= 1, Fit: not ImageFit.Contain };

    internal override (Sprite Sprite, float Scale)? PictureFor(PaintContext context)
    {
        if (Shown() is not { } sprite || FillAmount <= 0 || context.Rect.Width <= 0 || context.Rect.Height <= 0)
        {
            return null;
        }

        var target = TargetIn(context.Rect, sprite);
        // The larger ratio gives enough pixels both ways: a 100 by 50 sprite in a 200 by 100
        // target needs twice the density. A sliced sprite keeps its edges at their own size, so it
        // is rastered at plain density.
        return (sprite, context.Density * (Slice > 0 ? 1 : Math.Max(target.Width / sprite.Size.X, target.Height / sprite.Size.Y)));
    }

    protected internal override void Paint(PaintContext context)
    {
        if (PictureFor(context) is not var (sprite, scale))
        {
            return;
        }

        var (canvas, target, image) = (context.Canvas, TargetIn(context.Rect, sprite), sprite.Raster(scale));
        var paint = context.PicturePaint(Alpha);
        paint.ColorFilter = Tint();
        canvas.Save();
        // Cover makes a target that overhangs the rectangle, so it needs a clip even when
        // completely filled. Save and Restore confine this clip, and the scaling in PaintSliced,
        // to this image.
        if (FillAmount < 1 || (Fit == ImageFit.Cover && target != context.Rect))
        {
            // For Cover the fill is measured along the visible rectangle, not the overhanging
            // target.
            ClipToFill(canvas, Fit == ImageFit.Cover ? context.Rect : target);
        }

        if (Slice > 0)
        {
            PaintSliced(context, sprite, image, paint);
        }
        else
        {
            canvas.DrawImage(image, target, PaintContext.Linear, paint);
        }

        canvas.Restore();
    }

    /// <summary>
    /// A 200 by 100 sprite in a 100 by 100 rectangle becomes 100 by 50 with Contain and 200 by 100
    /// with Cover.
    /// </summary>
    private SKRect TargetIn(SKRect rect, Sprite sprite) => Fit switch
    {
        ImageFit.Contain => rect.AspectFit(new(sprite.Size.X, sprite.Size.Y)),
        ImageFit.Cover => rect.AspectFill(new(sprite.Size.X, sprite.Size.Y)),
        _ => rect,
    };

    private Sprite? Shown()
    {
        if (Sprite is null || Mask is null)
        {
            return Sprite;
        }

        // Also true while nothing is cached, since null differs from the sprite, so the result
        // exists by the return below.
        if (_masked?.Sprite != Sprite || _masked?.Mask != Mask)
        {
            _masked = (Sprite, Mask, Sprite.Masked(Mask));
        }

        return _masked!.Value.Result;
    }

    private SKColorFilter? Tint()
    {
        // Alpha is left out because Paint passes it to the paint separately; fading therefore
        // reuses the same filter.
        var color = Color.WithAlpha(1);
        if (color == Color.White)
        {
            return null;
        }

        if (_tint?.Color != color)
        {
            _tint?.Filter.Dispose();
            _tint = (color, SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate));
        }

        return _tint!.Value.Filter;
    }

    private void PaintSliced(PaintContext context, Sprite sprite, SKImage image, SKPaint paint)
    {
        // Pixels per sprite unit. Nine-patch corners keep their pixel size, so the canvas shrinks
        // by this factor and the target grows by it: at scale 2, a Slice of 10 is cut at 20 pixels
        // and appears 10 units wide.
        var scale = image.Width / sprite.Size.X;
        var edge = (int)(Slice * scale);
        context.Canvas.Scale(1 / scale);
        var target = SKMatrix.CreateScale(scale, scale).MapRect(context.Rect);
        context.Canvas.DrawImageNinePatch(
            image, new(edge, edge, image.Width - edge, image.Height - edge), target, SKFilterMode.Linear, paint);
    }

    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        // A full sector goes on to the rectangle clip below, which at amount 1 is the whole
        // rectangle.
        if (FillMode is FillMode.Clockwise or FillMode.CounterClockwise && FillAmount < 1)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(rect.MidX, rect.MidY);
            // Skia measures angles clockwise from the right, so -90 is twelve o'clock, and an
            // amount of 0.25 sweeps 90 degrees. The oval is three times the rectangle's size, so
            // its arc passes well outside the corners.
            outline.ArcTo(
                SKRect.Inflate(rect, rect.Width, rect.Height), -90, FillAmount * (FillMode == FillMode.Clockwise ? 360 : -360), false);
            using var sector = outline.Detach();
            canvas.ClipPath(sector, antialias: true);
            return;
        }

        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        canvas.ClipRect(FillMode switch
        {
            FillMode.FromRight => rect with { Left = rect.Right - width },
            FillMode.FromBottom => rect with { Top = rect.Bottom - height },
            FillMode.FromTop => rect with { Bottom = rect.Top + height },
            _ => rect with { Right = rect.Left + width },
        });
    }
}
