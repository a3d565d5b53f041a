/*
 * Runs the whistle's cycle of ready, active and resting, which is encoded in two hub timers:
 * whistleTimer above zero means active, whistleCooldownTimer above zero means resting, and neither
 * means ready. TryActivate starts the spell, and Step advances it through KeepSpell, which drives
 * the taps, the sky and an hourly secret until ExpireWhistle hands over to the rest. Step then
 * compares the state with shownActive and swaps the cultist row for the whistle's display when
 * they differ.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The death whistle. While its spell lasts, banshees take the cultists' place and tap for the player.</summary>
public sealed partial class AztecWhistle : Component
{
    public const float passiveSpsBonus = 1.35f;

    /// <summary>A timer counts as running while it is above zero, so it starts here.</summary>
    const float JustBegun = 0.01f;

    const float TestDuration = 300, TestCooldown = 60;
    const int WitchingBanshees = 7;

    public static AztecWhistle whistle => Live.Get<AztecWhistle>();

    public float whistleDuration => Hub.testVersion ? TestDuration : EncounterTuning.WhistleDuration;
    public float whistleCooldown => CooldownFor(Hub.testVersion);

    /// <summary>The hub counts the rest down in every scene, so it needs the length before the whistle is ever built.</summary>
    public static float CooldownFor(bool testVersion) => testVersion ? TestCooldown : EncounterTuning.WhistleCooldown;

    float bansheeTapTimer, witchingHourTimer;
    /// <summary>
    /// The state last put on display, so that ShowSpell runs on a change and not in each step.
    /// </summary>
    bool shownActive;

    static GameControl Hub => GameControl.control;
    static Minion CultistRow => GainCalculator.gains.minions[Rows.Cultist];

    public bool IsActive() => Hub.whistleTimer > 0;

    public bool IsReady() => Hub.whistleTimer <= 0 && Hub.whistleCooldownTimer <= 0;

    public void TryActivate()
    {
        if (!Items.Whistle.Owned || !IsReady())
            return;

        (Hub.whistleTimer, bansheeTapTimer, bansheeSpawnTimer) = (JustBegun, 0, 0);
        nextBansheeSpawn = RollBansheeSpawnInterval();
        // Both snapshots are taken before the free banshee is granted, so they hold the values
        // from before the spell's effects.
        Hub.whistleClickSnapshot = GainCalculator.gains.clickValue_noSigil;
        Hub.whistleCultistCostSnapshot = CultistRow.GetSingleUnitPrice();
        ResumeWhistle();
        BansheeMinion.instance.GrantFreeBanshee();
        SigilManager.instance.OnWhistleUsed();
        Perform(Scream());
    }

    public void ResumeWhistle() => BansheeMinion.instance.Node.Show();

    /// <summary>Time by which the spell has overrun, as after an absence, counts towards the rest.</summary>
    public void ExpireWhistle(bool scatter)
    {
        if (scatter)
            ScatterBanshees();

        // With a spell of 300 seconds and a rest of 60, a timer at 320 gives 20.01 seconds already
        // rested. At 400 it gives 100.01, which exceeds the rest, so the timer becomes 0 and the
        // whistle is ready at once.
        var rested = Math.Max(0, Hub.whistleTimer - whistleDuration) + JustBegun;
        Hub.whistleCooldownTimer = rested > Hub.whistleCooldownLength ? 0 : rested;
        (Hub.whistleTimer, Hub.banshees) = (0, 0);
        BansheeMinion.instance.Node.Hide();
        // Comes after whistleTimer is cleared, because ShowMouth picks its clip by IsActive.
        CloseMouth();
    }

    protected override void OnCreate() => Hub.whistleCooldownLength = whistleCooldown;

    /// <summary>
    /// A spell already running when the scene starts hasn't passed through TryActivate, and without
    /// a draw its first spawn period would be zero.
    /// </summary>
    protected override void Start() => nextBansheeSpawn = RollBansheeSpawnInterval();

    protected override void Step()
    {
        if (IsActive())
            KeepSpell();
        // Checked after KeepSpell, so a spell that expires in this step is also taken off display
        // in it.
        if (shownActive != IsActive())
            ShowSpell(shownActive = IsActive());
        KeepSoundtrack();
        if (whistleUseShade.Active)
            ShowStatus();
    }

    void KeepSpell()
    {
        Hub.whistleTimer += Time.Delta;
        TickBansheeTaps();
        TickSkySpawns();
        CheckWitchingHour();
        if (Hub.whistleTimer > whistleDuration)
            ExpireWhistle(scatter: true);
    }

    void TickBansheeTaps()
    {
        // The floor keeps the interval above zero. One tap at most falls in a step, and the
        // overshoot is carried over: 2.03 seconds against an interval of 2 leaves 0.03.
        var interval = Math.Max(0.01f, BansheeMinion.instance.tapInterval);
        if (Hub.banshees <= 0 || (bansheeTapTimer += Time.Delta) < interval)
            return;

        bansheeTapTimer -= interval;
        BansheeMinion.instance.BansheeTap();
    }

    void CheckWitchingHour()
    {
        // Looks about once a second. Hour 0 covers local time from midnight until just before one.
        if ((witchingHourTimer += Time.Delta) < 1)
            return;

        witchingHourTimer = 0;
        if (Hub.banshees >= WitchingBanshees && Time.LocalNow.Hour == 0)
            Achievements.achievements.CheckAchievement(Secret.WitchingHour);
    }

    void ShowSpell(bool active)
    {
        CultistRow.Node.Active = !active;
        if (active)
            ResumeWhistle();
        whistleActiveObject.Active = active;
    }
}
