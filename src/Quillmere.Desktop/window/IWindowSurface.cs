using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>The way from a painted frame to the window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    string Renderer { get; }

    SKCanvas BeginFrame(SKSizeI pixels);

    /// <summary>Lets a graphics driver see some drawing that the frame will then paint over.</summary>
    void Rehearse(Action<SKCanvas> draw) { }

    void Present();
}
