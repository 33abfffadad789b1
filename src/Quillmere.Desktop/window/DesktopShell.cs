/*
 * Carries out what the game asks of the desktop, mostly through SDL calls on the window's handle.
 * The shell is created before the window, because the stage needs it first, so members that use
 * Window work only after it has been set. Failures here do not stop the game: they are logged,
 * replaced by a plainer way or reported as a word such as "none".
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Quillmere.Desktop;

/// <summary>The clipboard, links, notifications and typing of the desktop that the window is on.</summary>
internal sealed unsafe class DesktopShell : ISystemShell
{
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;

    /// <summary>Set once the window is open, which is before the game runs.</summary>
    public NativeWindow Window { get; set; } = null!;

    public string Clipboard
    {
        // SDL's null becomes an empty text, so callers need no null check.
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsFullScreen
    {
        get => SDL_GetWindowFlags(Window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Window.Handle, value);
    }

    public void OpenUrl(string url)
    {
        // The system's opener would just as gladly run a file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            // Also reached by text that is no absolute address, such as "example/page".
            Log.Error($"Only web and mail links are opened, not \"{url}\".");
        }
        else if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Error($"The link {url} could not be opened: {SDL_GetError()}");
        }
    }

    public void Notify(string title, string message)
    {
        try
        {
            // The arguments go as a list, so spaces and quotes in the message need no escaping,
            // and "--" keeps a title with a leading dash from being read as an option. Dispose
            // only lets go of the handle; the process runs on.
            Process.Start("notify-send", ["--app-name", Game.GameApp.Title, "--", title, message]).Dispose();
        }
        catch (Win32Exception)
        {
            // Process.Start throws when notify-send is not installed; the terminal and a flashing
            // window then stand in for it.
            Console.WriteLine($"{title}: {message}");
            // Window calls belong on the main thread, while a notification may come from another.
            // Not waiting keeps the caller from blocking until the main thread gets to it.
            SDL_RunOnMainThread(&Flash, (nint)Window.Handle, wait_complete: false);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Flash(nint window) => SDL_FlashWindow((SDL_Window*)window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void SetTextInput(bool on) => _ = on ? SDL_StartTextInput(Window.Handle) : SDL_StopTextInput(Window.Handle);

    public IReadOnlyDictionary<string, string> Describe()
    {
        var display = SDL_GetDisplayForWindow(Window.Handle);
        // Null when SDL cannot tell the mode, which the "Display" entry checks before it reads the
        // pointer.
        var mode = SDL_GetCurrentDisplayMode(display);
        return new Dictionary<string, string>
        {
            ["Window"] = $"{Window.Pixels.Width} x {Window.Pixels.Height}",
            ["Viewport"] = $"{Window.Viewport.Width} x {Window.Viewport.Height}",
            ["Display"] = mode == null ? "unknown" : $"{mode->w} x {mode->h} at {mode->refresh_rate:0.#} Hz",
            ["Display scale"] = SDL_GetWindowDisplayScale(Window.Handle).ToString("0.##", CultureInfo.InvariantCulture),
            ["Video driver"] = SDL_GetCurrentVideoDriver() ?? "none",
            ["Renderer"] = Window.Surface.Renderer,
            ["Graphics vendor"] = GlString(GlVendor),
            ["Graphics device"] = GlString(GlRenderer),
            ["Audio driver"] = SDL_GetCurrentAudioDriver() ?? "none",
        };
    }

    /// <summary>
    /// glGetString works only with a current GL context, so that is checked first: without one the
    /// answer is "none", and a null from the driver gives "unknown". Call it on the thread that
    /// holds the context.
    /// </summary>
    private static string GlString(uint name) => SDL_GL_GetCurrentContext() == null
        ? "none"
        : Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(name)) ?? "unknown";
}
