/*
 * Opens one SDL window together with the surface to draw on: an OpenGL one if that is asked for
 * and can be had, otherwise a CPU one. The constructor does this in a fixed order: hints and
 * SDL_Init, the opening size, the window, its surface, then cursor, minimum size and showing.
 * After that the members query or change the window through Handle. Dispose shuts down SDL as a
 * whole, so nothing else may still be using it then.
 */
using SDL;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>The system's window, with the best surface that it offers.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const int SmallestHeight = 480;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Cursor* _hand;
    private bool _showsHand;

    /// <exception cref="DisplayException">There is no display.</exception>
    public NativeWindow(string title, SKSizeI? size, bool useGl, bool waitsForDisplay)
    {
        StartVideo(title);
        var opening = size ?? FitDisplay();
        if (useGl)
        {
            // Comes before Create, since SDL reads the OpenGL attributes while it makes the
            // window.
            GlSurface.AskForFramebuffer();
            Handle = Create(title, opening, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        }

        // Handle is null here if OpenGL was not wanted or its window failed; both lead to the CPU
        // branch, as does a surface that cannot be made.
        IWindowSurface? surface = Handle == null ? null : GlSurface.TryCreate(Handle, waitsForDisplay);
        if (surface == null)
        {
            SDL_DestroyWindow(Handle);
            // Keeps SDL from putting a 3D API behind the window's surface; it has to be set before
            // that surface exists.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(title, opening, 0);
            surface = Handle == null ? throw new DisplayException(SDL_GetError() ?? "") : new CpuSurface(Handle);
        }

        Surface = surface;
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        // 480 * 0.5625 gives a minimum of 270 by 480.
        SDL_SetWindowMinimumSize(Handle, (int)(SmallestHeight * Canvas.Aspect), SmallestHeight);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public IWindowSurface Surface { get; }

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least 1 by 1, so that no size worked out from it is empty.
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit of the mouse's coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The pixels that the canvas covers: as large as fits, in the middle.</summary>
    public SKRect Viewport
    {
        get
        {
            var pixels = Pixels;
            // Rounding up leaves no partly covered pixel at the edge. A window of 1000 by 1000
            // gives height min(1000, 1778) = 1000, width min(1000, 563) = 563 and a left edge of
            // floor(218.5) = 218.
            var height = MathF.Min(pixels.Height, MathF.Ceiling(pixels.Width / Canvas.Aspect));
            var width = MathF.Min(pixels.Width, MathF.Ceiling(height * Canvas.Aspect));
            return SKRect.Create(MathF.Floor((pixels.Width - width) / 2), MathF.Floor((pixels.Height - height) / 2), width, height);
        }
    }

    public void ShowIcon() => WindowIcon.Apply(Handle);

    public void ShowHand(bool on)
    {
        if (on != _showsHand)
        {
            _showsHand = on;
            // SDL owns the default cursor, so Dispose destroys the hand alone.
            SDL_SetCursor(on ? _hand : SDL_GetDefaultCursor());
        }
    }

    public void Dispose()
    {
        // The surface goes while its window still exists, and SDL_Quit comes after everything that
        // SDL made.
        Surface.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, App.Version, "quillmere");
        // Leaves SIGINT and SIGTERM to the .NET runtime. The driver hint below works only if set
        // before SDL_Init.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // The close button alone asks to quit, once; a second quit event would ask again.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");

        // Left to itself, SDL would settle for a window that nobody can see.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? LinuxDrivers() : "windows,cocoa");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DisplayException(SDL_GetError() ?? "");
        }
    }

    private static string LinuxDrivers() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "wayland,x11";

    private static SKSizeI FitDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL reports a scale of 0 on failure, which the maximum turns into 1.
        var height = Canvas.Height * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            // With 1920 by 1040 usable, min(1280, 0.9 * 1040) = 936; the unit is then 58 and the
            // window 522 by 928.
            height = MathF.Min(height, ShareOfDisplay * MathF.Min(usable.h, usable.w / Canvas.Aspect));
        }

        // Whole multiples of 9 by 16 leave no sliver of margin.
        var unit = (int)height / 16;
        return new SKSizeI(9 * unit, 16 * unit);
    }

    /// <summary>
    /// The size is in window coordinates, which can differ from pixels at high density. The window
    /// stays hidden until the constructor shows it, and null means failure.
    /// </summary>
    private static SDL_Window* Create(string title, SKSizeI size, SDL_WindowFlags flags) => SDL_CreateWindow(
        title,
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
