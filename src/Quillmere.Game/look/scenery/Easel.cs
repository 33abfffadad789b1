using SkiaSharp;

namespace Quillmere.Game;

/// <summary>The brushes that sceneries are painted with. Y runs downward, and outlines are SVG path data.</summary>
public sealed class Easel(SKCanvas canvas, Scenery scenery, int seed)
{
    private readonly Random random = new(seed);

    public Scenery Scenery => scenery;

    public SceneryPalette Palette => scenery.Palette;

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>A daylight colour as it looks at the scenery's hour.</summary>
    public Pigment Lit(Pigment colour) => colour.Mix(Palette.Glow, 0.08f).Mix(Palette.Near, Palette.Dark * 0.5f);

    /// <summary>Snow takes the colour of the sky, where other whites would turn grey.</summary>
    public Pigment Snow => Pigment.White.Mix(Palette.Glow, 0.15f).Mix(Palette.Far.Mix(0x4f9cf0, 0.45f), Palette.Dark * 0.75f);

    /// <summary>The same colour on the side away from the light.</summary>
    public Pigment Shaded(Pigment colour) => Lit(colour).Mix(Palette.Shore.Mix(Palette.Zenith, 0.4f), 0.26f);

    /// <summary>Moves the origin until the result is disposed. A negative scale mirrors left and right.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, Math.Abs(scale));
        return restore;
    }

    /// <summary>Keeps the paint inside an outline until the result is disposed.</summary>
    public IDisposable Inside(string outline)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var path = Parse(outline);
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    public void Place(Action<Easel> figure, float x, float y, float scale = 1, float degrees = 0)
    {
        using var moved = At(x, y, scale, degrees);
        figure(this);
    }

    public void Fill(string outline, Pigment colour, float blur = 0)
    {
        using var path = Parse(outline);
        using var paint = Brush(colour, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills an outline with colours that run from its top to its bottom.</summary>
    public void Wash(string outline, Pigment[] colours, float blur = 0, float[]? stops = null)
    {
        using var path = Parse(outline);
        using var paint = Brush(Pigment.White, blur);
        var bounds = path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Bottom), [.. colours.Select(colour => colour.Color)], stops, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawPath(path, paint);
    }

    public void Stroke(string outline, Pigment colour, float width, float blur = 0)
    {
        using var path = Parse(outline);
        using var paint = Brush(colour, blur);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    public void Oval(float x, float y, float radiusX, float radiusY, Pigment colour, float blur = 0)
    {
        using var paint = Brush(colour, blur);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Dot(float x, float y, float radius, Pigment colour) => Oval(x, y, radius, radius, colour);

    public void Box(float left, float top, float width, float height, Pigment colour, float corner = 0)
    {
        using var paint = Brush(colour, 0);
        canvas.DrawRoundRect(left, top, width, height, corner, corner, paint);
    }

    /// <summary>Light that fades out from a point.</summary>
    public void Glow(float x, float y, float radius, Pigment colour)
    {
        SKColor[] falloff =
            [colour.Color, colour.Alpha(0.5f).Color, colour.Alpha(0.2f).Color, colour.Alpha(0.05f).Color, colour.Alpha(0).Color];
        using var paint = Brush(Pigment.White, 0);
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, falloff, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static string Polygon(IEnumerable<Vector2> points) =>
        $"M{string.Join('L', points.Select(point => $"{point.X:F2} {point.Y:F2}"))}Z";

    public static string Rectangle(float left, float top, float width, float height) => $"M{left} {top}h{width}v{height}h{-width}Z";

    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 0 1 {2 * radius} 0a{radius} {radius} 0 0 1 {-2 * radius} 0Z";

    private static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"Not an outline: {outline}", nameof(outline));

    private static SKPaint Brush(Pigment colour, float blur) => new()
    {
        Color = colour.Color,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
