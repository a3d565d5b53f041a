/*
 * Plays one game through repeated sittings on the game's own clock. The constructor brings the
 * game up, as a new guest or at a given stage. Walk then alternates a sitting of the Devotee with
 * ComeBack, which quits, moves the clock on and launches again, until the condition holds or the
 * time runs out. CheckNumbers runs whenever the player has acted, and a crash report is looked for
 * after each sitting; either ends the walk with a PlaytestException.
 */
namespace Tithe.Playtest;

/// <summary>A devotee's days: three short sittings each, with the game closed between them.</summary>
public sealed class Pilgrimage : IDisposable
{
    public static readonly TimeSpan FirstSitting = TimeSpan.FromHours(3), Sitting = TimeSpan.FromMinutes(20);

    const string StayAGuest = "insist_stay";

    /// <summary>Each launch takes a new seed, and pilgrimages with neighbouring seeds must not share them.</summary>
    const int SeedStride = 1000;

    static readonly int[] SittingHours = [8, 14, 20];

    readonly DateTimeOffset start;
    readonly bool newPlayer;

    /// <param name="stage">Null for a first launch.</param>
    public Pilgrimage(Setup setup, double tapShare = Devotee.UsualTapShare, Stage? stage = null, bool keen = false)
    {
        newPlayer = stage is null;
        Game = stage is null ? Playthrough.NewPlayer(setup).Guarded(game => game.SignInAsGuest()) : Playthrough.At(stage, setup);
        start = Game.Clock.Now;
        Player = new Devotee(Game, tapShare, keen);
        Player.Acted += CheckNumbers;
    }

    public event Action? SittingEnded;

    public Playthrough Game { get; }
    public Devotee Player { get; }

    /// <summary>By the calendar, since the game first came up.</summary>
    public TimeSpan Elapsed => Game.Clock.Now - start;

    public void Walk(TimeSpan atMost, Func<bool> until)
    {
        // Only a new player's first sitting lasts three hours; the loop's step makes every later
        // one twenty minutes.
        for (var length = newPlayer ? FirstSitting : Sitting; ; length = Sitting)
        {
            Player.Sit(Game.Clock.Now + length, until);
            SittingEnded?.Invoke();
            if (Game.ReadLog("crashes") is { Length: > 0 } report)
                throw new PlaytestException($"The game wrote a crash report: {report}");

            // The gap is counted before the check, so the walk ends rather than come back for a
            // sitting that would begin after atMost. A sitting under way is not cut short by
            // atMost.
            var away = NextSitting() - Game.Clock.Now;
            if (until() || Elapsed + away > atMost)
                return;
            ComeBack(away);
        }
    }

    public void Dispose() => Game.Dispose();

    void ComeBack(TimeSpan away)
    {
        Game.Quit();
        Game.Clock.Advance(away);
        Game.Host.Seed += SeedStride;
        Game.Launch().WaitUntil(() => SceneManager.ActiveName != SceneNames.Launch || Game.Shows(StayAGuest));
        if (Game.Shows(StayAGuest))
        {
            Game.Wait(1);
            Game.Click(StayAGuest);
        }

        Game.WaitUntilPlaying();
    }

    DateTimeOffset NextSitting()
    {
        var now = Game.Clock.Now;
        // Counts from today's midnight. The appended hour 32 is 8 o'clock tomorrow, so First finds
        // a time even after the last sitting: at 20:20 the gap is 11 h 40 min.
        return SittingHours.Append(24 + SittingHours[0]).Select(hour => now - now.TimeOfDay + TimeSpan.FromHours(hour)).First(time => time > now);
    }

    void CheckNumbers()
    {
        var (hub, gains) = (Game.Hub, Live.Find<GainCalculator>());
        // One infinite or NaN term spoils the whole sum, so a single test covers them all. Without
        // a GainCalculator the gains count as 0.
        if (!double.IsFinite(hub.souls + hub.allTimeSouls + hub.ether + hub.potentialEther + (gains?.spsTotal + gains?.clickValue ?? 0)))
            throw new PlaytestException($"A number is no longer finite after {Elapsed}: {hub.souls} souls, {gains?.spsTotal} a second, {gains?.clickValue} a tap.");
    }
}
