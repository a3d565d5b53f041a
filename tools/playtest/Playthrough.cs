using System.Runtime.CompilerServices;
using System.Text.Json;
using SkiaSharp;
using Tithe.Platform;
using Tithe.Platform.Local;

namespace Tithe.Playtest;

/// <summary>The real game without a window, on a stepped clock. Any fault in the game is thrown from the step that met it.</summary>
public sealed partial class Playthrough : IDisposable
{
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    readonly Setup setup;
    readonly bool ownsFolder;
    Renderer? renderer;
    GameLoop? loop;
    PlatformServices? services;

    /// <summary>Prepares a data folder; the game is not launched yet.</summary>
    public Playthrough(Setup? setup = null, Stage? stage = null)
    {
        this.setup = setup ??= new Setup();
        ownsFolder = setup.DataFolder is null;
        DataFolder = Directory.CreateDirectory(setup.DataFolder ?? Directory.CreateTempSubdirectory("tithe-").FullName).FullName;
        stage?.WriteTo(DataFolder, setup.Start);
        if (setup.Settings is { } settings)
            File.WriteAllText(Path.Combine(DataFolder, Settings.FileName), JsonSerializer.Serialize(settings));
        Host = new WindowlessHost(setup, DataFolder);
    }

    public string DataFolder { get; }
    public WindowlessHost Host { get; }
    public SteppedClock Clock => Host.Clock;
    public Outages Outages { get; } = new();
    public PumpedWorker Worker { get; private set; } = new();

    /// <summary>Every sound that has started, by name.</summary>
    public List<string> Sounds { get; } = [];

    public GameLoop Loop => loop ?? throw new InvalidOperationException("The game is not running.");
    public GameControl Hub => GameControl.control;

    /// <summary>A game at a stage of progress, launched and ready to play.</summary>
    public static Playthrough At(Stage stage, Setup? setup = null) => new Playthrough(setup, stage).Guarded(game => game.Launch().WaitUntilPlaying());

    /// <summary>A first launch, in its first step.</summary>
    public static Playthrough NewPlayer(Setup? setup = null) => new Playthrough(setup).Guarded(game => game.Launch());

    public Playthrough Launch()
    {
        ClassWideState.Reset();
        Worker = new PumpedWorker();
        services = LocalPlatform.Open(DataFolder, Clock, Worker, Outages);
        loop = TitheGame.Launch(Host, services);
        Audio.Played += Sounds.Add;
        Step();
        return this;
    }

    /// <summary>Ends the game as closing the window does.</summary>
    public void Quit()
    {
        Loop.SaveAll();
        Worker.Pump();
        Kill();
        ThrowFaults();
    }

    /// <summary>Ends the game without warning, as a crash does.</summary>
    public void Kill()
    {
        loop?.Dispose();
        services?.Dispose();
        (loop, services, renderer) = (null, null, null);
    }

    /// <summary>Ends the game, lets time pass, and launches it again until it is ready to play.</summary>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        if (killed)
            Kill();
        else
            Quit();
        Clock.Advance(away);
        Host.Seed++;
        Launch().WaitUntilPlaying();
    }

    /// <summary>Minimises the window, restores it after a while, and lets the game catch up.</summary>
    public void Minimise(TimeSpan away)
    {
        Loop.Suspend();
        Worker.Pump();
        Clock.Advance(away);
        services!.Poll();
        Loop.Resume();
        Wait(0.5f);
    }

    public void Step()
    {
        Clock.Advance(StepLength);
        Loop.Step();
        if (Loop.Steps % Time.StepsPerSecond == 0)
            services!.Poll();
        Worker.Pump();
        ThrowFaults();
    }

    public void Wait(float seconds)
    {
        for (var steps = (int)MathF.Ceiling(seconds * Time.StepsPerSecond); steps > 0; steps--)
            Step();
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var steps = seconds * Time.StepsPerSecond; !condition(); steps--)
        {
            if (steps <= 0)
                throw new PlaytestException($"After {seconds} s, still not: {what}. On screen: {string.Join(" | ", Texts())}");
            Step();
        }
    }

    /// <summary>Until the loading screen has gone and the scene behind it has settled.</summary>
    public Playthrough WaitUntilPlaying()
    {
        WaitUntil(() => SceneManager.ActiveName != SceneNames.Launch);
        Wait(1);
        return this;
    }

    public SKImage Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(setup.Window.Width, setup.Window.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        (renderer ??= new Renderer()).Draw(surface.Canvas, setup.Window.Width, setup.Window.Height);
        ThrowFaults();
        return surface.Snapshot();
    }

    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Draw();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Kill();
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>A failed start must not leave a game running for the next one to trip over.</summary>
    public Playthrough Guarded(Action<Playthrough> start)
    {
        try
        {
            start(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    void ThrowFaults()
    {
        if (Host.Faults.Count == 0)
            return;

        var fault = Host.Faults[0];
        Host.Faults.Clear();
        throw new PlaytestException($"The game reported a fault: {fault.Message}", fault);
    }
}

public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
