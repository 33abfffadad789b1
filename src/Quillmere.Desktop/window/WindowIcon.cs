using SDL;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>A quill standing in a lake. It is drawn here because the window opens before any picture is loaded.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    private static readonly (uint Colour, string Path)[] Shapes =
    [
        (0xff166f80, "M32 8H96Q124 8 124 36V96Q124 124 96 124H32Q4 124 4 96V36Q4 8 32 8Z"),
        (0xff1f8fa3, "M32 4H96Q124 4 124 32V88Q124 116 96 116H32Q4 116 4 88V32Q4 4 32 4Z"),
        (0xffffc233, "M20 34A14 14 0 1 0 48 34A14 14 0 1 0 20 34Z"),
        (0xff7fd0dc, "M16 99A32 9 0 1 0 80 99A32 9 0 1 0 16 99Z"),
        (0xff1f8fa3, "M27 98A21 5 0 1 0 69 98A21 5 0 1 0 27 98Z"),
        (0xfffff8ec, "M106 15C72 20 50 46 53 80C70 80 82 74 90 64L79 62L96 55C103 43 106 30 106 15Z"),
        (0xffd9c8a9, "M94 28C72 46 54 72 44 99L49 98C58 74 74 49 94 28Z"),
    ];

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        foreach (var (colour, outline) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = colour;
            canvas.DrawPath(path, paint);
        }

        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
