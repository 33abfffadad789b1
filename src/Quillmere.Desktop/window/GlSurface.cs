/*
 * Wraps the window's own GL framebuffer in a Skia surface, so a frame is drawn where it will be
 * shown, without a copy. The order is AskForFramebuffer, then the window, then TryCreate; after
 * that each frame runs from BeginFrame through an optional Rehearse to Present. The Skia target is
 * kept from frame to frame and rebuilt only when the pixel size changes.
 */
using SDL;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>Paints straight into the window's GL framebuffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    /// <summary>
    /// Used both to request the framebuffer and to describe it to Skia; the two have to agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    /// <summary>For each pixel of the window: room for the textures of ten screens.</summary>
    private const long TextureBytesPerPixel = 10 * 4;
    /// <summary>
    /// 16 MiB, the floor for small windows.
    /// </summary>
    private const long LeastTextureBytes = 16 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
    }

    public string Renderer => "OpenGL";

    /// <summary>Has to come before the window is created.</summary>
    public static void AskForFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>
    /// Returns null when there is no usable GL, having undone what it began, so the caller can
    /// paint another way.
    /// </summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            return null;
        }

        // GLX hands out an address for any name, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } context)
        {
            // With an interval of 1, Present waits for the display's refresh; with 0 it returns
            // without that wait.
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
            return new GlSurface(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (_surface == null || _target?.Size != pixels)
        {
            ReleaseTarget();
            // At 1920 x 1080 the limit is 40 x 2073600 = 82944000 bytes; at 640 x 480 the product
            // is 12288000, so the 16 MiB floor applies. The constant is a long, which keeps the
            // product from overflowing an int.
            _context.SetResourceCacheLimit(Math.Max(TextureBytesPerPixel * pixels.Width * pixels.Height, LeastTextureBytes));
            _target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            // GL counts rows from the bottom, so with another origin the picture would stand on
            // its head.
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new DisplayException("the GL framebuffer cannot be painted on");
        }

        return _surface.Canvas;
    }

    public void Rehearse(Action<SKCanvas> draw)
    {
        // Needs a BeginFrame first, which creates the surface. The flush sends the sample to the
        // driver now, apart from the frame's own drawing.
        draw(_surface!.Canvas);
        _context.Flush();
    }

    public void Present()
    {
        // Skia holds drawing back until a flush, so swapping first would show an incomplete frame.
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // The surface and target depend on the context, so they go while it still exists.
        ReleaseTarget();

        // Pictures that outlive the window must not call into a GL context that is gone.
        _context.AbandonContext(releaseResources: true);
        // The GL context is destroyed last, as releasing Skia's resources still calls into it.
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
