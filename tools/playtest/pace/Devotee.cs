using Tithe.Game.Tuning;

namespace Tithe.Playtest;

/// <summary>
/// A sensible player. It reads what the game shows, changes nothing but through the pointer, and knows no more
/// of the economy than a seasoned player's rules of thumb.
/// </summary>
/// <param name="tapShare">The share of its time that it spends tapping.</param>
/// <param name="keen">It also uses the coin, the shrine, the pods, the whistle, the page, time jumps, the blades' levels and the eggs of a hunt.</param>
public sealed partial class Devotee(Playthrough game, double tapShare = Devotee.UsualTapShare, bool keen = false)
{
    public const double UsualTapShare = 0.5;

    const int TapsPerSecond = 4;
    const double TappingCycleSeconds = 120;
    const float ClickPause = 0.2f;

    static readonly Vector2 Statue = new(0, 100);

    TimeSpan playedBefore;
    DateTimeOffset? satDownAt;
    DateTimeOffset leavesAt;

    /// <summary>Raised after each thing that it does, about once a second.</summary>
    public event Action? Acted;

    public event Action<Bargain>? Bought;

    /// <summary>Raised once an item from the blood shop is its own, and the shop is closed again.</summary>
    public event Action<Item>? BoughtItem;

    /// <summary>Raised just before it ends a run.</summary>
    public event Action? Ascending;

    /// <summary>The time that it has spent at the game, without the absences.</summary>
    public TimeSpan Played => playedBefore + (game.Clock.Now - satDownAt ?? default);

    static GameControl Hub => GameControl.control;
    static GainCalculator Gains => GainCalculator.gains;
    static bool TapSigilRuns => Minion.SigilTapFactor > 1;

    double SecondsLeft => (leavesAt - game.Clock.Now).TotalSeconds;
    bool FeelsLikeTapping => Played.TotalSeconds % TappingCycleSeconds < TappingCycleSeconds * tapShare || (tapShare > 0 && TapSigilRuns);

    /// <summary>Plays the running game until a time of day, or until it has seen enough.</summary>
    public void Sit(DateTimeOffset until, Func<bool> enough)
    {
        (satDownAt, leavesAt) = (game.Clock.Now, until);
        if (Hub.tutorialStep < Tutorial.DoneStep)
            Learn();

        while (SecondsLeft > 0 && !enough())
        {
            Act();
            game.Sounds.Clear();
            Acted?.Invoke();
        }

        (playedBefore, satDownAt) = (Played, null);
    }

    void Learn()
    {
        for (var step = Hub.tutorialStep + 1; step <= Tutorial.DoneStep; step++)
        {
            Pupil.FollowTutorial(game, untilStep: step);
            Acted?.Invoke();
        }

        game.Answer(Tutorial.CompleteDialog);
    }

    void Act()
    {
        if (UI.ui.mainShade.Active)
            game.DismissDialogs();
        else if (SigilManager.instance.drawingActive)
            TraceSigil();
        else if (!(OpenParchment() || CollectOffering() || SpendBlood() || Ascend() || Indulge() || Shop()))
            PassASecond();
    }

    void PassASecond()
    {
        if (!FeelsLikeTapping)
        {
            game.Wait(1);
            return;
        }

        for (var tap = 0; tap < TapsPerSecond; tap++)
        {
            var next = game.Loop.Steps + Time.StepsPerSecond / TapsPerSecond;
            game.ClickAt(Screen.Centre + Statue);
            while (game.Loop.Steps < next)
                game.Step();
        }
    }

    /// <summary>It lets a parchment go that would drive it mad.</summary>
    bool OpenParchment()
    {
        var sigils = SigilManager.instance;
        var parchment = sigils.originalTrigger.Node.Active ? sigils.originalTrigger : sigils.ghostTrigger;
        return sigils.sigilOn && parchment.Node.Active
            && Hub.madness + SigilTuning.All[sigils.sigilID].Madness < MadnessTuning.Thresholds[^1]
            && (TryClick(parchment.Node, thenWait: 0.8f) || CloseMenu());
    }

    /// <summary>A dialog may come up over the scroll; the lines that it spoilt are traced after it.</summary>
    void TraceSigil()
    {
        var lines = SigilManager.instance.sigil.lines;
        foreach (var line in lines.Where(line => !line.lineComplete))
        {
            game.Stroke(line);
            game.Release();
        }

        if (lines.All(line => line.lineComplete))
            game.WaitUntil(() => !SigilManager.instance.drawingActive);
    }

    /// <summary>Lists move and dialogs come up while the hand is on its way, so a click may have to wait for the next try.</summary>
    bool TryClick(Node control, float thenWait = ClickPause)
    {
        if (!UI.ui.mainShade.Active)
            game.ScrollTo(control);
        if (!game.Reaches(control))
            return false;

        game.ClickAt(game.PlaceOf(control), thenWait);
        return true;
    }

    /// <summary>Does the last part of an errand in spite of the dialogs that come up meanwhile.</summary>
    void Insist(string control, float thenWait = 0.8f)
    {
        for (var tries = 0; tries < 5; tries++)
        {
            game.DismissDialogs();
            if (TryClick(game.Find(control), thenWait))
                return;
            game.Wait(0.5f);
        }

        game.Click(control, thenWait);
    }
}
