using SkiaSharp;

namespace Tithe.Desktop;

/// <summary>
/// Plays recorded frames back on GL from a thread of its own. On software GL, submitting a frame and swapping cost more
/// than building it, and the game's thread need not wait for either: it records the next frame meanwhile.
/// </summary>
sealed unsafe class GlPresenter : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GlSurface surface;
    readonly Thread thread;
    readonly SemaphoreSlim waiting = new(0), free = new(1);
    SKPicture? next;
    int width, height;
    volatile bool stopping;

    /// <summary>Takes over a context that is current on this thread.</summary>
    public GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GlSurface surface)
    {
        this.window = window;
        this.gl = gl;
        this.surface = surface;
        SDL_GL_MakeCurrent(window, null);
        thread = new Thread(Present) { IsBackground = true, Name = "Presenter" };
        thread.Start();
    }

    /// <summary>Hands the frame over once the one before it has been shown.</summary>
    public void Show(SKPicture frame, int pixelsWide, int pixelsHigh)
    {
        free.Wait();
        (next, width, height) = (frame, pixelsWide, pixelsHigh);
        waiting.Release();
    }

    public void Dispose()
    {
        free.Wait();
        stopping = true;
        waiting.Release();
        thread.Join();
    }

    void Present()
    {
        SDL_GL_MakeCurrent(window, gl);
        while (true)
        {
            waiting.Wait();
            if (stopping)
                break;

            using (var frame = next!)
            {
                if (surface.Begin(width, height) is { } canvas)
                {
                    canvas.DrawPicture(frame);
                    surface.Submit();
                    surface.Present();
                }
            }

            next = null;
            free.Release();
        }

        // The context dies with the thread that it is current on.
        surface.Dispose();
    }
}
