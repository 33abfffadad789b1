using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A rounded rectangle, pill or disc, with an optional gradient, lip, border, gloss and shadow.</summary>
public class Box : Graphic
{
    /// <summary>A radius that makes any box a pill, and a square one a disc.</summary>
    public const float Round = float.MaxValue;

    /// <summary>The picture is finer than the screen, so that edges stay crisp wherever they fall between pixels.</summary>
    private const float Fineness = 1.5f;

    /// <summary>A picture of a larger area is not made finer: it would hold up the frame that first shows it.</summary>
    private const float LargestFine = 250 * 250;

    private (BoxPicture Look, BoxPicture Narrow, Sprite Sprite)? _picture;

    public float Radius { get; set => Set(ref field, value); }

    /// <summary>The face fades from this at its top to <see cref="Graphic.Color"/> at its bottom.</summary>
    public Color? TopColor { get; set => Set(ref field, value); }

    /// <summary>Without a top colour: how much lighter than the colour the top is, so that a tint changes the whole box.</summary>
    public float Sheen { get; set => Set(ref field, value); }

    /// <summary>The height of the darker edge that shows below the rectangle.</summary>
    public float Lip { get; set => Set(ref field, value); }

    /// <summary>A darker shade of the colour unless given.</summary>
    public Color? LipColor { get; set => Set(ref field, value); }

    public float Border { get; set => Set(ref field, value); }
    public Color BorderColor { get; set => Set(ref field, value); } = Color.White;

    /// <summary>Only the border is painted, in the box's own colour.</summary>
    public bool IsHollow { get; set => Set(ref field, value); }

    /// <summary>A soft highlight along the top, as on a sweet.</summary>
    public bool Gloss { get; set => Set(ref field, value); }

    /// <summary>The softness of the shadow; 0 for none.</summary>
    public float Shadow { get; set => Set(ref field, value); }

    public Color ShadowColor { get; set => Set(ref field, value); } = new(0.05f, 0.1f, 0.2f, 0.28f);

    internal override bool IsOpaque => IsPlain && Alpha >= 1;

    private bool IsPlain =>
        this is { Radius: <= 0, TopColor: null, Sheen: 0, Lip: <= 0, Border: <= 0, IsHollow: false, Gloss: false, Shadow: <= 0 };

    internal override (Sprite Sprite, float Scale)? PictureFor(PaintContext context)
    {
        if (IsPlain || context.Rect.Width <= 0 || context.Rect.Height <= 0)
        {
            return null;
        }

        var color = Color.WithAlpha(1);
        var look = new BoxPicture(
            new(context.Rect.Width, context.Rect.Height), Radius, TopColor ?? (Sheen == 0 ? color : color.Shaded(Sheen)), color,
            Lip, Lip > 0 ? LipColor ?? color.Shaded(-0.14f) : default, Border, BorderColor, IsHollow, Gloss,
            Stage.Current.Quality == PaintQuality.Full ? Shadow : 0, ShadowColor);
        if (_picture?.Look != look)
        {
            var narrow = look.Narrowed();
            _picture = (look, narrow, narrow.ToSprite());
        }

        var sprite = _picture!.Value.Sprite;
        return (sprite, context.Density * (sprite.Size.X * sprite.Size.Y > LargestFine ? 1 : Fineness));
    }

    protected internal override void Paint(PaintContext context)
    {
        if (PictureFor(context) is var (sprite, scale))
        {
            PaintStretched(context, sprite.Raster(scale), _picture!.Value.Narrow);
        }
        else if (context.Rect is { Width: > 0, Height: > 0 })
        {
            context.Canvas.DrawRect(context.Rect, context.Fill(Color));
        }
    }

    /// <summary>The two ends as they are, and the middle as wide as it takes.</summary>
    private void PaintStretched(PaintContext context, SKImage image, BoxPicture narrow)
    {
        var (source, target, paint) = (SKRect.Create(image.Width, image.Height), narrow.Bounds, context.PicturePaint(Alpha));
        var (end, pixelsPerUnit) = ((target.Width - BoxPicture.Middle) / 2, source.Width / target.Width);
        target.Offset(context.Rect.Location);
        if (narrow.Size.X >= context.Rect.Width)
        {
            context.Canvas.DrawImage(image, target, PaintContext.Linear, paint);
            return;
        }

        target.Right += context.Rect.Width - narrow.Size.X;
        ReadOnlySpan<float> from = [0, end * pixelsPerUnit, source.Right - end * pixelsPerUnit, source.Right];
        ReadOnlySpan<float> to = [target.Left, target.Left + end, target.Right - end, target.Right];
        for (var slice = 0; slice < from.Length - 1; slice++)
        {
            (source.Left, source.Right, target.Left, target.Right) = (from[slice], from[slice + 1], to[slice], to[slice + 1]);
            context.Canvas.DrawImage(image, source, target, PaintContext.Linear, paint);
        }
    }
}
