using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>The way from a painted frame to the window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    string Renderer { get; }

    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}
