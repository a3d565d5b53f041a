/*
 * Draws a frame in main memory and copies it to the window. Begin hands out a canvas over a bitmap
 * of the asked size, and Present blits that bitmap through an SDL surface sharing its memory. The
 * bitmap is reused until the size changes.
 */
using SkiaSharp;

namespace Tithe.Desktop;

sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SKBitmap? pixels;
    SKCanvas? canvas;
    SDL_Surface* frame;

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is null || (pixels.Width, pixels.Height) != (width, height))
        {
            Dispose();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
            // Wraps the bitmap's memory without a copy, so the bitmap must outlive this surface.
            frame = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        }

        return canvas;
    }

    public void Submit() => canvas?.Flush();

    public void Present()
    {
        // A blit, because the window's own pixels may be in any format.
        var shown = SDL_GetWindowSurface(window);
        if (shown is not null && SDL_BlitSurface(frame, null, shown, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Goes before the bitmap whose memory it borrows. On the first Begin it is null, which SDL
        // ignores.
        SDL_DestroySurface(frame);
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
