using System.Diagnostics;
using Tithe.Game.Scenes;

namespace Tithe.Playtest;

/// <summary>
/// A new player's way from the covenant to the first minion, played by clicks in the real window. Where to click is learnt from
/// the same game without a window at the same size; when to click next, from the trace that the real one writes as it draws.
/// </summary>
public sealed class FirstHire
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120), BetweenClicks = TimeSpan.FromSeconds(0.4);

    readonly WindowSize size;
    readonly (int X, int Y) accept, guest;
    readonly Dictionary<int, (int X, int Y)> byStep = [];

    public FirstHire(WindowSize size)
    {
        this.size = size;
        using var game = Playthrough.NewPlayer(new Setup { Window = size });
        game.WaitUntil(() => game.Shows("Terms/terms_accept"));
        accept = InWindow(game.PlaceOf(game.Find("Terms/terms_accept")));
        game.AcceptTerms();
        game.WaitUntil(() => game.Shows("Login/auth_guest"));
        guest = InWindow(game.PlaceOf(game.Find("Login/auth_guest")));
        game.Click("Login/auth_guest", thenWait: 0);
        game.WaitUntilPlaying();

        // As the pupil does: where the hand points, or else at the idol.
        for (var giveUpAt = Time.Now + 120; game.Hub.tutorialStep < Tutorial.TapOnStep; game.Wait(0.3f))
        {
            if (Time.Now > giveUpAt)
                throw new PlaytestException($"The tutorial is stuck at step {game.Hub.tutorialStep}.");
            game.Wait(0.6f);
            var place = game.Shows(TutorialScene.Hand) ? game.Find(TutorialScene.Hand).ScreenPosition : Screen.Centre + new Vector2(0, 100);
            byStep[game.Hub.tutorialStep] = InWindow(place);
            game.ClickAt(place);
        }
    }

    public int Clicks { get; private set; }

    /// <summary>What the game's trace says when it has drawn a step of the tutorial.</summary>
    public static string Traced(int step) => $"{Desktop.DesktopGame.TutorialTrace}{step}";

    /// <summary>Plays from a first launch until the first minion is hired, and leaves the game running.</summary>
    /// <param name="click">Clicks the window at a place in its pixels.</param>
    public void Play(Process game, Action<int, int> click)
    {
        var trace = new Trace(game);
        Until(() => trace.Scene == SceneNames.Main, "the game was entered as a guest", () =>
        {
            Click(click, accept);
            Thread.Sleep(BetweenClicks);
            Click(click, guest);
        });
        Until(() => trace.Step >= Tutorial.TapOnStep, "the first minion was hired", () =>
        {
            if (byStep.TryGetValue(trace.Step, out var place))
                Click(click, place);
        });
    }

    void Click(Action<int, int> click, (int X, int Y) place)
    {
        click(place.X, place.Y);
        Clicks++;
        Thread.Sleep(BetweenClicks);
    }

    static void Until(Func<bool> done, string what, Action act)
    {
        for (var waited = Stopwatch.StartNew(); !done(); act())
        {
            if (waited.Elapsed > Patience)
                throw new PlaytestException($"Clicked in vain until {what}.");
        }
    }

    (int X, int Y) InWindow(Vector2 logical)
    {
        var viewport = Renderer.Viewport(size.Width, size.Height);
        var share = logical / Screen.Size;
        return ((int)(viewport.Left + (share.X * viewport.Width)), (int)(viewport.Bottom - (share.Y * viewport.Height)));
    }

    /// <summary>The last scene and tutorial step that the game says it has drawn.</summary>
    sealed class Trace
    {
        public Trace(Process game) => Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(Desktop.DesktopGame.TutorialTrace, StringComparison.Ordinal))
                    Step = int.Parse(line[Desktop.DesktopGame.TutorialTrace.Length..], System.Globalization.CultureInfo.InvariantCulture);
                else
                    Scene = line;
            }
        });

        public volatile string Scene = "";
        public volatile int Step = -1;
    }
}
