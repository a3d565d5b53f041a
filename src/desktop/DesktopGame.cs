/*
 * Ties the window, the platform services, the game loop, the sound and the input together and runs
 * them on one thread. The constructor builds them in order of need, Run repeats until a quit
 * event, a signal or the game itself ends it, and Dispose takes them down again. Each turn of Run
 * waits for events, lets the pacer step the game, draws if a drawing is due, and once a second
 * polls the services. The stopwatches decide what is due, and the pacer knows whether the game is
 * minimised.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Tithe.Game;
using Tithe.Platform;
using Tithe.Platform.Local;

namespace Tithe.Desktop;

/// <summary>The game in its window, from launch to an orderly end.</summary>
sealed class DesktopGame : IDisposable
{
    static readonly TimeSpan UnfocusedFrame = TimeSpan.FromMilliseconds(200), PollPeriod = TimeSpan.FromSeconds(1), LastWords = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Lull = TimeSpan.FromSeconds(10);
    public static readonly bool Tracing = Environment.GetEnvironmentVariable("TITHE_TRACE") == "1";

    /// <summary>Begins the line that the trace gives to each step of the tutorial that is drawn.</summary>
    public const string TutorialTrace = "tutorial step ";

    /// <summary>
    /// The services get the exclusive scheduler, which runs one task at a time.
    /// </summary>
    readonly ConcurrentExclusiveSchedulerPair worker = new();
    readonly Stopwatch sincePoll = Stopwatch.StartNew(), sinceDraw = Stopwatch.StartNew(), sinceInput = Stopwatch.StartNew();
    /// <summary>
    /// Held in a field because a registration that is garbage collected stops catching its signal.
    /// </summary>
    readonly PosixSignalRegistration[] signals;
    readonly GameWindow window;
    readonly PlatformServices services;
    readonly GameLoop loop;
    readonly Speaker speaker;
    readonly WindowInput input;
    readonly Pacer pacer;
    /// <summary>
    /// Signal handlers set this from another thread while Run reads it, hence volatile.
    /// </summary>
    volatile bool closing;
    bool focused = true;
    string? tracedScene;
    int tracedStep = -1;

    public DesktopGame(string dataFolder, WindowSize? size)
    {
        Housekeeping.Prepare();

        // The window and the launch take long enough to render the launch screen's tune, if it starts now.
        _ = Assets.In(DesktopHost.Assets).Sounds.Warm(TitheGame.FirstSounds);
        signals = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];
        window = new GameWindow(size);
        services = LocalPlatform.Open(dataFolder, TimeProvider.System, worker.ExclusiveScheduler);
        services.Notifications.Delivered += Notify;

        // The host needs the window's shape and the crash reports, so the window and the services
        // come first.
        var host = new DesktopHost(dataFolder, window.Aspect, services.CrashReports);
        // From here on numbers and dates are formatted alike on every machine. CurrentUICulture,
        // which the host has just read, stays as it was.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        loop = TitheGame.Launch(host, services);

        // A developer build switches the game's log on. It goes where the program's own complaints go.
        Log.Written += static (level, line) => Console.Error.WriteLine($"{level}: {line}");
        speaker = new Speaker(loop.Mixer);
        input = new WindowInput(window, loop.Input);
        pacer = new Pacer(loop);
    }

    public void Run()
    {
        while (!closing && !loop.QuitRequested)
        {
            // Minimised, it sleeps up to a second; focused, until the next step; otherwise until
            // 200 ms after the last drawing. If that was 150 ms ago, it waits 50 ms.
            TakeEvents(pacer.InBackground ? PollPeriod : focused ? pacer.UntilNextStep : UnfocusedFrame - sinceDraw.Elapsed);
            // CatchUp comes first in the condition, so the game steps on even when an unfocused
            // window is not yet due for a drawing.
            if (pacer.CatchUp() > 0 && (focused || sinceDraw.Elapsed >= UnfocusedFrame))
            {
                sinceDraw.Restart();
                input.Reflect();
                window.Draw();
                TraceScene();
            }

            if (sincePoll.Elapsed >= PollPeriod)
            {
                sincePoll.Restart();
                services.Poll();
                // Collecting garbage would make play stutter, so it waits for ten seconds without
                // input.
                if (sinceInput.Elapsed >= Lull)
                    Housekeeping.Sweep();
            }
        }

        // A minimised game has saved already, and saving again would swallow the time that it was away.
        if (!pacer.InBackground)
            loop.SaveAll();
    }

    /// <summary>
    /// The order matters. The speaker's callback reads the loop's mixer, so the sound stops first.
    /// Queued work then gets up to two seconds to finish while the services are still open, and the
    /// window goes after them because its Dispose shuts SDL down.
    /// </summary>
    public void Dispose()
    {
        speaker.Dispose();
        loop.Dispose();
        worker.Complete();
        worker.Completion.Wait(LastWords);
        services.Dispose();
        window.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    unsafe void TakeEvents(TimeSpan patience)
    {
        SDL_Event next;
        // Waits only for the first event, then drains the queue. Rounding up turns 0.4 ms into 1,
        // where cutting it to 0 would spin, and an overdue, negative wait becomes 0.
        for (var waiting = SDL_WaitEventTimeout(&next, Math.Max(0, (int)Math.Ceiling(patience.TotalMilliseconds))); waiting; waiting = SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                pacer.Minimise();
                speaker.Stop();
                break;
            // A window can also be restored without having been minimised. The speaker then finds
            // its stream open and merely resumes it.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                pacer.Restore();
                speaker.Start();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                focused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                focused = false;
                loop.Input.CancelPointer();
                break;
            default:
                sinceInput.Restart();
                if (!pacer.InBackground)
                    input.Forward(next);
                break;
        }
    }

    /// <summary>Tells a benchmark when each scene has been drawn for the first time, and a player from outside where the tutorial is.</summary>
    void TraceScene()
    {
        if (!Tracing)
            return;
        if (tracedScene != SceneManager.ActiveName)
            Console.WriteLine(tracedScene = SceneManager.ActiveName);
        // The step starts at -1, so step 0 is traced as well. The assignment inside the text keeps
        // a step from being printed at every drawing.
        if (tracedScene == SceneNames.Main && Live.Find<Tutorial>() is { tutorialActive: true } && GameControl.control.tutorialStep != tracedStep)
            Console.WriteLine($"{TutorialTrace}{tracedStep = GameControl.control.tutorialStep}");
    }

    void Notify(string title, string text)
    {
        if (pacer.InBackground && !DesktopNotice.Show(title, text))
            window.Flag();
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive, so that Run can leave its
    /// loop, save and be disposed of. The loop notices when its current wait ends, within about a
    /// second.
    /// </summary>
    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context => context.Cancel = closing = true);
}
