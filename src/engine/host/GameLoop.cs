namespace Tithe.Engine;

/// <summary>One run of a game. It owns all state behind the engine's static faces, so disposing it leaves nothing behind.</summary>
public sealed class GameLoop : IDisposable
{
    static GameLoop? current;
    bool focusOwed = true;

    public GameLoop(IHost host)
    {
        if (current is not null)
            throw new InvalidOperationException("Another game is still running in this process.");

        current = this;
        Host = host;
        Assets = Assets.In(host.AssetFolder);
        Mixer = new Mixer(Assets.Sounds);
        Rasters = host.IsWatched ? new RasterStore(Path.Combine(host.DataFolder, "cache")) : null;
        Random = new Random(host.Seed);
        Preferences = new Preferences(host.DataFolder);
        Root = Node.CreateRoot(new Vector2(Screen.Width, MathF.Round(Screen.Width / host.Aspect)));
    }

    public static GameLoop Current => current ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }

    /// <summary>The screen: it holds the active scene and, above it, whatever persists.</summary>
    public Node Root { get; }

    public Input Input { get; } = new();
    public Mixer Mixer { get; }
    public Assets Assets { get; }
    public long Steps { get; private set; }
    public bool QuitRequested { get; internal set; }

    /// <summary>Device pixels per logical pixel in the last frame drawn.</summary>
    internal float PixelScale { get; set; } = 0.5f;

    /// <summary>The last step ended with a new scene, whose labels are still blank.</summary>
    internal bool SceneIsUnstarted { get; private set; }

    internal Action<string>? SoundPlayed { get; set; }
    internal RasterStore? Rasters { get; }
    internal Random Random { get; }
    internal Preferences Preferences { get; }
    internal Log Log { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Live Live { get; } = new();
    internal SceneManager Scenes { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal List<Tween> Tweens { get; } = [];
    internal List<Light> Lights { get; } = [];
    internal List<Graphic> Occluders { get; } = [];

    /// <summary>Advances the game by 1/60 s.</summary>
    public void Step()
    {
        Steps++;
        MainThread.Drain();
        Lifecycle.StartNewcomers();
        AnnounceFocus();
        Input.Step();
        Lifecycle.Step();
        Routines.Resume();
        Tween.StepAll(Tweens);
        Lifecycle.Animate();
        Lifecycle.LateStep();
        SceneIsUnstarted = Scenes.Advance();
    }

    /// <summary>The game goes into the background: it saves, and the host stops stepping it.</summary>
    public void Suspend()
    {
        Input.CancelPointer();
        Lifecycle.Broadcast(static component => component.NotifyFocus(false));
        SaveAll();
    }

    /// <summary>The game is back from an absence. Components hear of it once, in the next step.</summary>
    public void Resume() => focusOwed = true;

    /// <summary>Lets every component save, and writes the preferences. Hosts call it before an orderly end.</summary>
    public void SaveAll()
    {
        Lifecycle.Broadcast(static component => component.NotifySuspend());
        Preferences.Flush();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Root.Destroy();
        current = null;
    }

    void AnnounceFocus()
    {
        // The launch's notification waits for the first scene, or nobody would hear it.
        if (!focusOwed || Root.Children.Count == 0)
            return;

        focusOwed = false;
        Lifecycle.Broadcast(static component => component.NotifyFocus(true));
    }
}
