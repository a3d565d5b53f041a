/*
 * Pays the taps of the player and of the ravens, with their crits, cleaves and blood drops. In
 * each step LetRavensPeck runs first and may raise both frame flags; PayTap follows if clickFrame
 * is up and clicksPerSecond is within clickLimit. It takes a Tap from RavensTap or PlayersTap,
 * credits whole souls and keeps the fraction for later. PrepareTaps must run before AdjustCrit,
 * which multiplies in the transcensionCritMultiplier set there.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

// A tap only raises a flag, which the next step pays: however many arrive in one step, they count once.
public sealed partial class GainCalculator
{
    public const int UsualDailyDrops = 5;

    public const float BaseCleaveChance = 0.09f;
    const float BaseCritFactor = 5;
    const float MadnessPerFrenziedTap = 6;

    /// <summary>A tap's worth: with the surge, without it, and without sigils and madness either.</summary>
    public double clickValue, clickValue_nosurge, clickValue_noSigil;

    /// <summary>
    /// PayTap lowers clickFrame, so a tap held back by clickLimit stays pending until Tick has
    /// zeroed clicksPerSecond. LetRavensPeck works out autoClickFrame afresh in every step.
    /// </summary>
    public bool clickFrame, autoClickFrame;
    public short clicksPerSecond;
    public float clickLimit = TapTuning.ClickLimit;

    public int groundedRavens;
    public float autoClickPeriod = 1, featherMultiplier = 1;

    public float bloodDropChance = TapTuning.BloodDropChance;
    public int bloodDailyLimit = UsualDailyDrops;

    public float totalCritChance, critFactor, transcensionCritMultiplier = 1, eggCritMultiplier = 1;
    public float cleaveChance = BaseCleaveChance;
    public int cleaveMultiplierMin, cleaveMultiplierMax;

    float autoClickTimer;
    long lastTouchStep = -1;

    /// <summary>The fractions cut off earlier taps.</summary>
    double decimalSum;

    /// <summary>For late steps, by which time <see cref="clickFrame"/> is clear again.</summary>
    public bool PlayerTappedThisStep => lastTouchStep == Time.Steps;

    public void AddClickValue() => clickFrame = true;

    public void AdjustCrit()
    {
        totalCritChance = Blessings.InfernalInspiration.Bonus + Blessings.FrothingFanatics.Bonus;
        // The factors multiply: without Zeal, a transcension factor of 2 and an egg factor of 1.5
        // make 5 × 2 × 1.5 = 15.
        critFactor = BaseCritFactor * (Blessings.Zeal.Owned ? Blessings.Zeal.Value : 1) * transcensionCritMultiplier * eggCritMultiplier;
    }

    public bool RollCrit() => totalCritChance > 0 && Dice.Value < totalCritChance;

    void PrepareTaps()
    {
        var blades = TranscensionEffects.transEffects;
        (cleaveMultiplierMin, cleaveMultiplierMax) = (blades.sword2CleaveMinimum[Hub.blade2Level], blades.sword2CleaveMaximum[Hub.blade2Level]);
        transcensionCritMultiplier = PathValues.CritMultiplier[Paths.Devotion.Level];
        autoClickPeriod = Blessings.DevouringRavens.Owned ? 0.5f : 1;
        bloodDropChance += Blessings.BloodedSouls.Bonus + Blessings.ElderSouls.Bonus;
        shakeAllowed = Preferences.GetInt("critShake", 1) != 0;
    }

    void LetRavensPeck()
    {
        if (Items.Raven.Owned)
            autoClickTimer += Time.Delta;

        // At most one peck a step, with the excess kept: at a period of 1, a timer of 2.5 pecks
        // now and, left at 1.5, again in the next step.
        autoClickFrame = autoClickTimer > autoClickPeriod;
        if (!autoClickFrame)
            return;

        clickFrame = true;
        autoClickTimer -= autoClickPeriod;
    }

    void PayTap()
    {
        // The madness added here does not raise this tap's pay: the phase is settled a frame
        // later, and clickValue changes only after that.
        if (sigilBonus.Runs(SigilTuning.Frenzy))
            madnessTracking.AddMadness(MadnessPerFrenziedTap);

        var tap = autoClickFrame ? RavensTap() : PlayersTap();
        double souls = WholeSouls(tap.Total);
        GainSouls(souls);
        Hub.lifetimeGainClicking += souls;
        Achievements.achievements.CheckAchievement(Overall.CultLeader);

        ShowClickFeedback(tap, souls);
        if (!autoClickFrame)
        {
            lastTouchStep = Time.Steps;
            AnswerTouch(tap);
        }

        clickFrame = false;
    }

    Tap PlayersTap()
    {
        Hub.lifetimeClicks++;
        clicksPerSecond++;
        flames.AddGasoline();
        RollBloodDrop();
        bool crit = RollCrit();

        tapBoost.fallAcceleration = SurgeTuning.ManualFallAcceleration;
        tapBoost.AddToBar(SurgeTuning.ManualTapPower);
        bool cleave = Items.Blade2.Owned && Dice.Value < cleaveChance;
        return new Tap(clickValue * (crit ? critFactor : 1), crit, cleave ? Dice.Range(cleaveMultiplierMin, cleaveMultiplierMax + 1) : 1);
    }

    Tap RavensTap()
    {
        bool crit = Fetishes.IsFeather(Hub.slotContentLocked[^1]) && RollCrit();
        // Without the blessing the surge counts as 1. With it only the part above 1 is scaled: a
        // boost of 3 at a ravenMultiplier of 0.5 gives 2 × 0.5 + 1 = 2. The value starts from
        // clickValue_nosurge so that the surge is not counted twice.
        float surge = Blessings.SoulboundRavens.Owned ? (tapBoost.currentBoost - 1) * tapBoost.ravenMultiplier + 1 : 1;
        // One crit roll covers the whole flock, so all ravens crit together or not at all.
        double value = clickValue_nosurge * surge * (crit ? critFactor : 1) * (Items.Raven.Count * featherMultiplier);

        if (tapBoost.ravensCanBoost && groundedRavens >= 1)
        {
            tapBoost.fallAcceleration = SurgeTuning.RavenFallAcceleration;
            tapBoost.AddToBar(groundedRavens * SurgeTuning.PowerPerRaven);
        }

        return new Tap(value, crit);
    }

    /// <summary>
    /// Splits a gain into whole souls and a saved remainder. With 0.5 saved, a gain of 10.75 brings
    /// the sum to 1.25, so 11 is paid and 0.25 stays. A sum of exactly 1 waits for the next tap.
    /// </summary>
    double WholeSouls(double gain)
    {
        double fraction = gain % 1;
        // An infinite gain also ends here, since infinity % 1 is NaN; returning 0 keeps it out of
        // decimalSum, which would otherwise stay NaN.
        if (double.IsNaN(fraction))
        {
            CrashLog.Report("Click gain is NaN");
            return 0;
        }

        decimalSum += fraction;
        int carried = decimalSum > 1 ? 1 : 0;
        decimalSum -= carried;
        return gain - fraction + carried;
    }

    void RollBloodDrop()
    {
        // The dice are thrown last, only while the day's limit still leaves room for a drop.
        if (bloodDropChance <= 0 || Hub.dropsFoundToday >= bloodDailyLimit || Dice.Value >= bloodDropChance)
            return;

        Hub.AddDrops(1);
        Hub.dropsFound++;
        Hub.dropsFoundToday++;
        Analytics.Send("BloodDropFound");
        BloodDropAnimation.ShootSingleDrop(FeedbackPoint());
        Hub.Save();
    }
}
