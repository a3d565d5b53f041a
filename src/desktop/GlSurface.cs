/*
 * Lets Skia draw straight into the window's GL framebuffer. AskForContext comes first, then the
 * window, then TryCreate, whose null makes GameWindow fall back on CpuSurface. GlPresenter then
 * makes the context current on its own thread and calls Begin, Submit, Present and finally Dispose
 * there. The render target lasts until the size changes.
 */
using SkiaSharp;

namespace Tithe.Desktop;

sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : ISurface
{
    const int StencilBits = 8, ResourceBytes = 192 << 20, IdleMilliseconds = 10_000;
    const uint Rgba8 = 0x8058;

    GRBackendRenderTarget? target;

    public SDL_GLContextState* Context => gl;
    SKSurface? surface;

    /// <summary>Must come before the window is created.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX answers for any name at all, and Skia would then call EGL functions that do not exist.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            // No GlSurface will exist to own the context, so it is destroyed here.
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // The limit is 192 MiB. Present also drops whatever has lain unused for ten seconds.
        context.SetResourceCacheLimit(ResourceBytes);
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, context);
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            Release();
            // Framebuffer 0 is the window's own. GL counts its rows from the bottom, hence the
            // origin given below.
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Submit() => context.Flush();

    public void Present()
    {
        SDL_GL_SwapWindow(window);
        context.PurgeUnusedResources(IdleMilliseconds);
    }

    public void Dispose()
    {
        Release();
        // Skia frees its GL objects through the context, so this must come before the context is
        // destroyed.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
