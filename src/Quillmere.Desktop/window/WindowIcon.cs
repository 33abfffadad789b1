using SDL;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>The game's emblem as the window's icon.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    private static Sprite? Emblem => Resources.LoadSprite("Image/Brand/emblem");

    /// <summary>The first SVG takes a quarter of a second to read, so that is done on another thread while the window opens.</summary>
    public static void Preload() => Task.Run(() => Emblem?.Size);

    public static void Apply(SDL_Window* window)
    {
        if (Emblem is not { } emblem)
        {
            return;
        }

        var picture = emblem.Raster(Size / emblem.Size.X);
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        picture.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var icon = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
