using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Fast tapping fuses a blood moon into the sky; shattering it starts a rage in which taps cleave far more often.</summary>
public sealed class BloodMoon : Component
{
    const float FullFuse = 1.5f, RagingCleaveChance = 0.36f, MoonLight = 0.4f;

    public ClipPlayer anim = null!, feedback = null!, vignetteAnim = null!, sea = null!;
    public Button col = null!;
    public Node light = null!;

    int taps;
    float fuseTimer, rageTimer;

    /// <summary>The rest of the world joins in as a rage begins and ends.</summary>
    public event Action<bool>? RageChanged;

    public bool moonActive { get; private set; }
    public bool rage { get; private set; }

    /// <summary>The cooldown is running. It counts from the start of a rage.</summary>
    public bool rageUsed => rage || Hub.blade2Timer > 0;

    public float CooldownLeft => BloodTuning.RageCooldownSeconds - Hub.blade2Timer;

    /// <summary>How near the moon is to shattering, from 0 to 1.</summary>
    public float Damage => (float)taps / BloodTuning.MoonTapsForRage;

    static GameControl Hub => GameControl.control;

    public void Tap()
    {
        fuseTimer += 2 * BloodTuning.MoonFusePerTap;
        Audio.Play("stone", pitch: 1.2f + 0.08f * taps);
        if (++taps >= BloodTuning.MoonTapsForRage)
            ActivateRage();
    }

    public void ActivateMoon(bool active)
    {
        if (active && rageUsed)
            return;

        (moonActive, col.Touchable, taps) = (active, active, 0);
        anim.Play(active ? "BloodMoonAppear" : "BloodMoonDisappear");
        light.FadeTo(active ? MoonLight : 0, 2);
    }

    public void ActivateRage()
    {
        GainCalculator.gains.cleaveChance = RagingCleaveChance;
        (rage, moonActive, col.Touchable, taps, fuseTimer) = (true, false, false, 0, 0);
        anim.Play("BloodMoonBreak");
        feedback.Play("SigilFeedbackInitial");
        vignetteAnim.Play("TutorialAnimRage");
        sea.Play("SeaBlood");
        Audio.Play("blood-moon");
        RageChanged?.Invoke(true);
    }

    public void StopRage()
    {
        GainCalculator.gains.cleaveChance = GainCalculator.BaseCleaveChance;
        (rage, rageTimer) = (false, 0);
        light.FadeTo(0, 3);
        vignetteAnim.Play("TutorialAnimRageBack");
        sea.Play("SeaBloodBack");
        RageChanged?.Invoke(false);
    }

    protected override void OnCreate() => Enabled = Items.Blade2.Owned;

    protected override void LateStep()
    {
        if (rageUsed && (Hub.blade2Timer += Time.Delta) > BloodTuning.RageCooldownSeconds)
            Hub.blade2Timer = 0;

        if (!rage)
            BurnFuse();
        else if ((rageTimer += Time.Delta) > BloodTuning.RageSeconds)
            StopRage();
    }

    void BurnFuse()
    {
        fuseTimer -= Time.Delta;
        if (fuseTimer < 0)
        {
            fuseTimer = 0;
            if (moonActive)
                ActivateMoon(false);
        }

        if (!GainCalculator.gains.PlayerTappedThisStep)
            return;

        // Capped even without a moon, or a cooldown's worth of tapping would hold the next one up for minutes.
        fuseTimer += BloodTuning.MoonFusePerTap;
        if (!moonActive && fuseTimer > FullFuse)
            ActivateMoon(true);
        fuseTimer = Math.Min(fuseTimer, FullFuse);
    }
}
