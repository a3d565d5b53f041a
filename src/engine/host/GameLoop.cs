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
        Random = new Random(host.Seed);
        Preferences = new Preferences(host.DataFolder);
        Root = Node.CreateRoot(new Vector2(Screen.Width, MathF.Round(Screen.Width / host.Aspect)));
    }

    public static GameLoop Current => current ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }

    /// <summary>The screen: it holds the active scene and, above it, whatever persists.</summary>
    public Node Root { get; }

    public long Steps { get; private set; }
    public bool QuitRequested { get; internal set; }

    internal Random Random { get; }
    internal Preferences Preferences { get; }
    internal Log Log { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Live Live { get; } = new();
    internal SceneManager Scenes { get; } = new();
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Advances the game by 1/60 s.</summary>
    public void Step()
    {
        Steps++;
        MainThread.Drain();
        Lifecycle.StartNewcomers();
        AnnounceFocus();
        Lifecycle.Step();
        Routines.Resume();
        Lifecycle.LateStep();
        Scenes.Advance();
    }

    /// <summary>The game goes into the background: it saves, and the host stops stepping it.</summary>
    public void Suspend()
    {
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
        if (!focusOwed)
            return;

        focusOwed = false;
        Lifecycle.Broadcast(static component => component.NotifyFocus(true));
    }
}
