using SkiaSharp;

namespace Tithe.Desktop;

/// <summary>A way of getting Skia's pictures into the window.</summary>
interface ISurface : IDisposable
{
    /// <returns>Null when there is nothing to draw on just now.</returns>
    SKCanvas? Begin(int width, int height);

    /// <summary>Hands what was drawn on to whoever shows it, without waiting for it to be shown.</summary>
    void Submit();

    void Present();
}
