using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>Fills the window around the canvas with the scenery, blurred and a little dimmed.</summary>
internal static class Margins
{
    private static readonly SKColor Ink = new(0x27, 0x36, 0x4f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Dimmed = new() { Color = SKColors.White.WithAlpha(140) };

    public static void Paint(SKCanvas canvas, SKSizeI pixels, SKRect viewport, Sprite? backdrop)
    {
        var window = SKRect.Create(pixels);
        if (viewport == window)
        {
            return;
        }

        canvas.Save();
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        canvas.Clear(Ink);
        if (backdrop is not null)
        {
            // Stretched rather than cropped, so that sky and shore meet the canvas at their own height.
            canvas.DrawImage(backdrop.Blurred.Raster(1), window, Smooth, Dimmed);
        }

        canvas.Restore();
    }
}
