/*
 * Runs the torch fuel. AddGasoline adds a tap's batch and may climb a phase through Rise; Step
 * calls Burn about once a second, which drains the tank and may sink a phase. Both go through
 * ChangePhase, which redraws the scene and recomputes income from FactorOf. The tank itself lives
 * in the hub, while Start works out flamePhase and flamesOn from it.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The torches' tank: taps fill it, time drains it, and its level sets a factor on all income.</summary>
public sealed partial class FlameMechanics : Component
{
    const float BlacklightBonus = 1.6f, BlacklightThrift = 0.7f;

    public static FlameMechanics flames => Live.Get<FlameMechanics>();

    public enum FlamePhase { Phase0, Phase1, Phase2, Phase3, Phase4 }

    public readonly IReadOnlyList<float> flameLimit = FlameTuning.Limits, flameBonus = FlameTuning.Bonuses;
    public float gasolineBatch = FlameTuning.FuelPerTap, gasConsumption = FlameTuning.FuelPerSecond;
    public float ascensionBonus = 1, colorBonus = 1, blackLightBonus = 1, flameTransMultiplier = 1;
    public FlamePhase flamePhase;

    /// <summary>The tank is draining. That begins with the first tap, a little before the flames show.</summary>
    public bool flamesOn;

    float counter;

    static GameControl Hub => GameControl.control;

    int Phase => (int)flamePhase;

    /// <summary>What a phase multiplies income by, with every bonus that the flames have now.</summary>
    public float FactorOf(int phase) =>
        phase == 0 ? flameBonus[0] : flameBonus[phase] * ascensionBonus * colorBonus * blackLightBonus * flameTransMultiplier;

    public void AddGasoline()
    {
        if (Hub.lostPageCurseType == Curses.DampSouls || !UpgradeLines.Torches.Owned)
            return;

        Hub.gasTank += gasolineBatch;
        SetBurning(true);
        // flameLimit[Phase] is the ceiling of the present phase. Going above it lights the next
        // phase if that torch level is owned; otherwise the tank is cut back to the ceiling.
        if (Hub.gasTank <= flameLimit[Phase])
            return;

        if (flamePhase < FlamePhase.Phase4 && UpgradeLines.Torches.Owns(Phase))
            Rise();
        else
            Hub.gasTank = flameLimit[Phase];
    }

    /// <summary>The caller recomputes the income.</summary>
    public void UpdateBlacklightBonus()
    {
        if (!Items.DarkTorches.Owned)
            return;

        blackLightBonus = BlacklightBonus;
        // Multiplies in place, so call this once: a second call would bring consumption to 0.49 of
        // its start, while the bonus stays at 1.6.
        gasConsumption *= BlacklightThrift;
        Minion.flameMultiplier = FactorOf(Phase);
    }

    protected override void OnCreate()
    {
        Enabled = UpgradeLines.Torches.Owned;
        if (!Enabled)
            Hub.gasTank = 0;
    }

    protected override void Start()
    {
        ShowTorches();
        flamesOn = Hub.gasTank != 0;
        // The last limit only caps the tank, so it is left out. A tank exactly at a limit still
        // belongs to the lower phase.
        flamePhase = (FlamePhase)flameLimit.SkipLast(1).Count(limit => Hub.gasTank > limit);
        ShowPhase();
        AdaptColor(ignoreSuperTorch: false);
        // AdaptColor applies the factor only when a colour change or transformation calls for it,
        // so plain flames need this call.
        ApplyFactor();
        EngageSuperTorches();
        PublicEvents.publicEvents.AdaptFlameDependentColors();
    }

    protected override void Step()
    {
        if (flamesOn && (counter += Time.Delta) > 1)
        {
            // Keeps the remainder: 1.03 becomes 0.03, so the drains average one a second instead
            // of drifting.
            counter--;
            Burn();
        }

        Flicker();
    }

    /// <summary>One step down at most, so that after an absence the flames sink before the player's eyes.</summary>
    void Burn()
    {
        Hub.gasTank = Math.Max(0, Hub.gasTank - gasConsumption);
        if (flamePhase == FlamePhase.Phase0 || Hub.gasTank >= flameLimit[Phase - 1])
            return;

        ChangePhase(flamePhase - 1);
        if (flamePhase != FlamePhase.Phase0)
            return;

        Audio.Play("extinguish");
        // Fuel left below the first limit stays in the tank and stops draining until the next tap.
        SetBurning(false);
    }

    void Rise()
    {
        ChangePhase(flamePhase + 1);
        Audio.Play("ignite", Look.IgniteVolume);
        torches.ForEach(torch => torch.Flare());
        if (flamePhase is FlamePhase.Phase1 or FlamePhase.Phase3)
            Achievements.UnlockPlayAchievement(flamePhase == FlamePhase.Phase1 ? PlayAchievements.TorchesLit : PlayAchievements.TorchesBlazing);
    }

    void ChangePhase(FlamePhase phase)
    {
        // Set first, since ShowPhase and FactorOf both work from it.
        flamePhase = phase;
        ShowPhase();
        ApplyFactor();
    }

    void SetBurning(bool burning)
    {
        if (flamesOn == burning)
            return;

        flamesOn = burning;
        PublicEvents.publicEvents.AdaptFlameDependentColors();
    }

    void ApplyFactor()
    {
        Minion.flameMultiplier = FactorOf(Phase);
        GainCalculator.gains.RecomputeIncome();
    }
}
