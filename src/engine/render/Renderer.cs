using SkiaSharp;

namespace Tithe.Engine;

/// <summary>Draws the running game onto any Skia canvas. Drawing never changes the game, so frames may be skipped.</summary>
public sealed class Renderer
{
    const int PatienceAtNewScene = 2500, UsualPatience = 40, SweepPeriod = 8000;

    readonly Painter painter = new();
    Scene? preparedScene;
    long lastSweep = Environment.TickCount64;

    /// <summary>The largest rectangle of the logical screen's shape that fits in the middle of a surface.</summary>
    public static SKRect Viewport(int width, int height)
    {
        var scale = Math.Min(width / Screen.Width, height / Screen.Height);
        var (shownWidth, shownHeight) = (MathF.Round(Screen.Width * scale), MathF.Round(Screen.Height * scale));
        return SKRect.Create(MathF.Floor((width - shownWidth) / 2), MathF.Floor((height - shownHeight) / 2), shownWidth, shownHeight);
    }

    /// <param name="forGraphicsCard">The canvas records a frame that the graphics card will draw later.</param>
    public void Draw(SKCanvas canvas, int width, int height, bool forGraphicsCard = false)
    {
        var (loop, viewport) = (GameLoop.Current, Viewport(width, height));
        var newScene = preparedScene != SceneManager.Active;
        loop.PixelScale = viewport.Width / Screen.Width;
        loop.Root.EnsureLayout();
        painter.Begin(canvas, viewport, newScene ? PatienceAtNewScene : UsualPatience, forGraphicsCard);
        if (newScene)
            PrepareArt(loop);
        GatherLights();
        GatherOccluders(loop);

        canvas.Clear(SKColors.Black);
        var outermost = canvas.Save();
        canvas.ClipRect(viewport);
        Log.Guard(painter, static painter => GameLoop.Current.Root.Render(painter));
        canvas.RestoreToCount(outermost);
        if (loop.Rasters is not null && SceneManager.IsSettled)
            ForgetIdleArt(loop.Assets);
    }

    /// <summary>Sets every rasteriser to work on the new scene at once, and has its hidden screens ready before they open.</summary>
    void PrepareArt(GameLoop loop)
    {
        preparedScene = SceneManager.Active;
        foreach (var sprite in loop.Root.SelfAndDescendants().OfType<Sprite>())
        {
            if (sprite.ActiveInHierarchy && sprite.ScreenBounds.Overlaps(Screen.Bounds))
                sprite.Prepare(loop.PixelScale);
            else if (loop.Rasters is { } store)
                sprite.Store(loop.PixelScale, store);
        }
    }

    void ForgetIdleArt(Assets assets)
    {
        if (Environment.TickCount64 - lastSweep < SweepPeriod)
            return;

        assets.ForgetArtIdleSince(lastSweep);
        lastSweep = Environment.TickCount64;
    }

    void GatherOccluders(GameLoop loop)
    {
        painter.Occluders.Clear();
        foreach (var graphic in loop.Occluders)
        {
            if (graphic.Hiding(loop.PixelScale) is { IsEmpty: false } hidden)
                painter.Occluders.Add((graphic, hidden));
        }
    }

    void GatherLights()
    {
        painter.Lights.Clear();
        foreach (var light in GameLoop.Current.Lights)
        {
            if (light.Illuminates && light.Drawn && light.Strength > 0.01f)
                painter.Lights.Add(light);
        }
    }
}
