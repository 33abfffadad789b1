using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A rounded rectangle, pill or disc, with an optional gradient, lip, border, gloss and shadow.</summary>
public class Box : Graphic
{
    /// <summary>A radius that makes any box a pill, and a square one a disc.</summary>
    public const float Round = float.MaxValue;

    private static readonly Dictionary<float, SKMaskFilter> Blurs = [];

    private (Color Top, Color Bottom, SKRect Rect, SKShader Shader)? _gradient;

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

    protected internal override void Paint(PaintContext context)
    {
        context = context with { Opacity = context.Opacity * Alpha };
        var (rect, color) = (context.Rect, Color.WithAlpha(1));
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        if (Shadow > 0 && Stage.Current.Quality == PaintQuality.Full)
        {
            var paint = context.Fill(ShadowColor);
            paint.MaskFilter = Blurs.TryGetValue(Shadow, out var blur) ? blur : Blurs[Shadow] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow);
            Draw(context, Lowered(rect, Lip + Shadow * 0.6f), paint);
        }

        if (Lip > 0)
        {
            PaintLip(context, LipColor ?? color.Shaded(-0.14f));
        }

        if (!IsHollow)
        {
            var face = context.Fill(color);
            face.Shader = Gradient(color, rect);
            Draw(context, rect, face);
        }

        if (Gloss)
        {
            var shine = SKRect.Create(rect.Left + rect.Height * 0.3f, rect.Top + rect.Height * 0.09f, rect.Width - rect.Height * 0.6f, rect.Height * 0.28f);
            Draw(context, shine, context.Fill(Color.White.WithAlpha(0.2f)));
        }

        if (Border > 0)
        {
            Draw(context, SKRect.Inflate(rect, -Border / 2, -Border / 2), context.Stroke(IsHollow ? color : BorderColor, Border), Border / 2);
        }
    }

    private static SKRect Lowered(SKRect rect, float distance) => rect with { Top = rect.Top + distance, Bottom = rect.Bottom + distance };

    private void PaintLip(PaintContext context, Color color)
    {
        // Through a fading face the whole lip would show, so then only its visible edge is painted.
        context.Canvas.Save();
        if (context.Opacity < 1)
        {
            using var face = new SKRoundRect(context.Rect, CornerOf(context.Rect, 0));
            context.Canvas.ClipRoundRect(face, SKClipOperation.Difference, antialias: true);
        }

        Draw(context, Lowered(context.Rect, Lip), context.Fill(color));
        context.Canvas.Restore();
    }

    private float CornerOf(SKRect rect, float inset) => Math.Clamp(Radius - inset, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));

    private void Draw(PaintContext context, SKRect rect, SKPaint paint, float inset = 0) =>
        context.Canvas.DrawRoundRect(rect, CornerOf(rect, inset), CornerOf(rect, inset), paint);

    private SKShader? Gradient(Color bottom, SKRect rect)
    {
        if (TopColor is null && Sheen == 0)
        {
            return null;
        }

        var top = TopColor ?? bottom.Shaded(Sheen);
        if (_gradient is not { } cached || (cached.Top, cached.Bottom, cached.Rect) != (top, bottom, rect))
        {
            _gradient?.Shader.Dispose();
            SKColor[] colors = [top.ToSkia(), bottom.ToSkia()];
            _gradient = (top, bottom, rect, SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom), colors, SKShaderTileMode.Clamp));
        }

        return _gradient.Value.Shader;
    }
}
