/*
 * Rasters the emblem 128 pixels wide and hands it to SDL as the window's icon; without an emblem
 * the icon stays as it was.
 */
using SDL;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>The game's emblem as the window's icon.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        if (Resources.LoadSprite("Image/Brand/emblem") is not { } emblem)
        {
            return;
        }

        var picture = emblem.Raster(Size / emblem.Size.X);
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        picture.ReadPixels(bitmap.Info, bitmap.GetPixels());
        // ARGB8888 names a packed integer, stored on little-endian machines as the bytes B, G, R,
        // A that Bgra8888 holds. The surface borrows the bitmap's memory, so the bitmap must
        // outlive it.
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
