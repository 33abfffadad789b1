using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// The look of a <see cref="Box"/>, drawn once for all the boxes that share it. Shadow, lip, gradient and border would each be a
/// pass over its pixels, and a program for the graphics driver to compile; its picture is one pass of the program for all pictures.
/// </summary>
internal readonly record struct BoxPicture(
    Vector2 Size, float Radius, Color Top, Color Bottom, float Lip, Color LipColor, float Border, Color BorderColor,
    bool IsHollow, bool Gloss, float Shadow, Color ShadowColor)
{
    /// <summary>The width of the middle, which is the same all along and is stretched to the box's width.</summary>
    public const float Middle = 8;

    private const int MostKept = 512;
    private const float ShadowDrop = 0.6f;
    private const float ShadowReach = 2.5f;

    private static readonly Dictionary<BoxPicture, Sprite> Sprites = [];

    /// <summary>What the picture covers, from the top left corner of the box.</summary>
    public SKRect Bounds
    {
        get
        {
            var blur = Shadow * ShadowReach;
            var shadow = SKRect.Inflate(Lowered(Face, Lip + Shadow * ShadowDrop), blur, blur);
            return SKRect.Inflate(SKRect.Union(Face, shadow), 2, 2);
        }
    }

    private SKRect Face => SKRect.Create(Size.X, Size.Y);

    /// <summary>The same look, no wider than its two ends need.</summary>
    public BoxPicture Narrowed()
    {
        var end = Math.Max(Math.Max(CornerOf(Face, 0) + Shadow * ShadowReach, Border), Gloss ? Size.Y * 0.45f : 0);
        return this with { Size = Size.WithX(Math.Min(Size.X, MathF.Ceiling(2 * (end + Middle)))) };
    }

    public Sprite ToSprite()
    {
        if (Sprites.Count > MostKept)
        {
            Sprites.Clear();
        }

        return Sprites.TryGetValue(this, out var sprite) ? sprite : Sprites[this] = Sprite.Drawn("box", Bounds.Width, Bounds.Height, Draw);
    }

    private static SKRect Lowered(SKRect rect, float distance) => rect with { Top = rect.Top + distance, Bottom = rect.Bottom + distance };

    private void Draw(SKCanvas canvas)
    {
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        if (Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow);
            DrawShape(canvas, Lowered(Face, Lip + Shadow * ShadowDrop), new() { Color = ShadowColor.ToSkia(), MaskFilter = blur });
        }

        if (Lip > 0)
        {
            DrawShape(canvas, Lowered(Face, Lip), new() { Color = LipColor.ToSkia() });
        }

        if (!IsHollow)
        {
            using var gradient = Top == Bottom ? null
                : SKShader.CreateLinearGradient(new(0, 0), new(0, Size.Y), [Top.ToSkia(), Bottom.ToSkia()], SKShaderTileMode.Clamp);
            DrawShape(canvas, Face, new() { Color = Bottom.ToSkia(), Shader = gradient });
        }

        if (Gloss)
        {
            var shine = SKRect.Create(Size.Y * 0.3f, Size.Y * 0.09f, Size.X - Size.Y * 0.6f, Size.Y * 0.28f);
            DrawShape(canvas, shine, new() { Color = Color.White.ToSkia(0.2f) });
        }

        if (Border > 0)
        {
            var stroke = new SKPaint
            {
                Color = (IsHollow ? Bottom : BorderColor).ToSkia(),
                IsStroke = true,
                StrokeWidth = Border,
                StrokeJoin = SKStrokeJoin.Round,
            };
            DrawShape(canvas, SKRect.Inflate(Face, -Border / 2, -Border / 2), stroke, Border / 2);
        }
    }

    private void DrawShape(SKCanvas canvas, SKRect rect, SKPaint paint, float inset = 0)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawRoundRect(rect, CornerOf(rect, inset), CornerOf(rect, inset), paint);
        }
    }

    private float CornerOf(SKRect rect, float inset) => Math.Clamp(Radius - inset, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));
}
