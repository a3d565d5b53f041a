using System.Diagnostics;
using SkiaSharp;
using Tithe.Game;

namespace Tithe.Desktop;

/// <summary>The window: drawn on GL where there is GL, and by the processor elsewhere.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    const float ShareOfDisplay = 0.9f;
    const int IconSide = 128, SmallestSide = 100;

    readonly Renderer renderer = new();
    readonly SKPictureRecorder recorder = new();
    readonly GlPresenter? presenter;
    readonly CpuSurface? surface;

    public GameWindow(WindowSize? chosen)
    {
        StartVideo();
        var size = chosen ?? FitToDisplay();
        Aspect = chosen?.Aspect ?? WindowSize.Usual.Aspect;

        GlSurface.AskForContext();
        Handle = SDL_CreateWindow(TitheGame.Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } gl)
        {
            presenter = new GlPresenter(Handle, gl.Context, gl);
        }
        else
        {
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            Handle = SDL_CreateWindow(TitheGame.Title, size.Width, size.Height, Flags);
            surface = Handle is not null ? new CpuSurface(Handle) : throw new StartFailure($"Cannot open a window: {SDL_GetError()}");
        }

        SetIcon();
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <summary>How long the last frame took to build and submit, leaving out the wait for the swap.</summary>
    public TimeSpan LastBuild { get; private set; }

    /// <summary>The logical screen's shape, which resizing does not change.</summary>
    public float Aspect { get; }

    (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void Draw()
    {
        var (width, height) = Pixels;
        var start = Stopwatch.GetTimestamp();
        if (presenter is not null)
        {
            var canvas = recorder.BeginRecording(SKRect.Create(width, height));
            renderer.Draw(canvas, width, height, forGraphicsCard: true);
            var frame = recorder.EndRecording();
            LastBuild = Stopwatch.GetElapsedTime(start);
            presenter.Show(frame, width, height);
        }
        else if (surface!.Begin(width, height) is { } canvas)
        {
            renderer.Draw(canvas, width, height);
            surface.Submit();
            LastBuild = Stopwatch.GetElapsedTime(start);
            surface.Present();
        }
    }

    /// <summary>From the window's coordinates to the logical screen's.</summary>
    public Vector2 ToLogical(float x, float y)
    {
        var (width, height) = Pixels;
        var (viewport, density) = (Renderer.Viewport(width, height), SDL_GetWindowPixelDensity(Handle));
        return new Vector2((x * density - viewport.Left) / viewport.Width, (viewport.Bottom - y * density) / viewport.Height) * Screen.Size;
    }

    public void Flag() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose()
    {
        presenter?.Dispose();
        surface?.Dispose();
        recorder.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, TitheGame.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // A Linux desktop ties the window to its menu entry and icon by this id, which SDL would otherwise take from the
        // program's file name: Wayland sends it as the app id, matched with the entry's file name (tithe.desktop), and X11 as
        // the class in WM_CLASS, matched with the entry's StartupWMClass.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_APP_ID, "tithe"u8);

        // Through XInput2, a quick click arrives twice under window managers that grab the button first.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Asked for a compositor that is not there, the Wayland library complains on the console.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartFailure("There is no display to open a window on.");
    }

    static WindowSize FitToDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return WindowSize.Usual;

        var height = (int)(Math.Min(room.h, room.w / WindowSize.Usual.Aspect) * ShareOfDisplay) / 16 * 16;
        return new WindowSize(height * 9 / 16, height);
    }

    void SetIcon()
    {
        using var pixels = GameIcon.Paint(IconSide, DesktopHost.Assets);
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
