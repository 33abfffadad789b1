/*
 * Skia draws into the memory of an SDL surface, and Present copies that surface to the window.
 * BeginFrame has to come before Present, since it creates the surface and replaces it when the
 * window's size changes.
 */
using SDL;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>Paints into memory and copies that to the window, where there is no GL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* _frame;
    private SKSurface? _surface;

    public string Renderer => "CPU";

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (_surface == null || pixels != new SKSizeI(_frame->w, _frame->h))
        {
            // Clears both fields, so a failed creation below leaves no pointer to freed memory.
            Dispose();
            _frame = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (_frame == null)
            {
                throw new DisplayException(SDL_GetError() ?? "out of memory");
            }

            // Skia shares the frame's pixels rather than owning them, with SDL's pitch as the row
            // length.
            _surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888), _frame->pixels, _frame->pitch);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        // Asked for anew each time, because SDL invalidates the window's surface on a resize.
        SDL_BlitSurface(_frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The Skia surface goes before the memory it draws into.
        _surface?.Dispose();
        SDL_DestroySurface(_frame);
        _surface = null;
        _frame = null;
    }
}
