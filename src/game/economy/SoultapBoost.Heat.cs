/*
 * Times the heat of the surge bar. On each step StepHeat either lets Heat fill one counter per
 * stage up to Overload, or lets Cool drain those counters in reverse. Enter switches to OverSurge,
 * Broken and back to Safe, and clears the stage counters. The time spent overloaded or broken is
 * counted in the GameControl hub instead.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Held at its top level, the bar heats up stage by stage, overloads into an oversurge, and is then broken for a while.</summary>
public sealed partial class SoultapBoost
{
    /// <summary>
    /// The order matters: Broke takes in OverSurge and whatever follows it, and a stage's number
    /// picks its cooling factor.
    /// </summary>
    public enum Overheat { Safe, Heating, Glowing, Danger, OverSurge, Broken }

    public readonly float oversurgeDuration = SurgeTuning.OversurgeSeconds, brokenCooldown = SurgeTuning.BrokenSeconds;

    public Overheat overheat;

    float heatCounter, glowCounter, dangerCounter;

    bool Broke => overheat >= Overheat.OverSurge;

    static float OversurgeFactor => Blessings.EmpoweredOversurge.Owned ? SurgeTuning.EmpoweredOversurgeBonus : SurgeTuning.OversurgeBonus;

    /// <summary>Catches up with the state that the offline harvest has put the bar in.</summary>
    public void AdaptStateAfterOfflineTime()
    {
        if (overheat is Overheat.Safe or Overheat.OverSurge or Overheat.Broken)
            Enter(overheat);
    }

    void StepHeat()
    {
        // After an overload CheckLevel may still find the bar in its top level; Heat then does
        // nothing, and the oversurge is not timed until the bar drains below it.
        if (currentLevel == TopLevel)
            Heat();
        else if (!Broke)
            Cool(SurgeTuning.CoolingFactors[(int)overheat] * SurgeTuning.CoolSpeed * Time.Delta);
        else if (overheat == Overheat.OverSurge && (Hub.oversurgeCounter += Time.Delta) > oversurgeDuration)
            Enter(Overheat.Broken);
        else if (overheat == Overheat.Broken && (Hub.brokenCounter += Time.Delta) > brokenCooldown)
            Enter(Overheat.Safe);
    }

    void Heat()
    {
        if (overheat == Overheat.Safe)
            overheat = Overheat.Heating;
        else if (overheat == Overheat.Heating && (heatCounter += Time.Delta) > SurgeTuning.HeatingSeconds)
            SetHeat(Overheat.Glowing, GlowStage.Glowing);
        else if (overheat == Overheat.Glowing && (glowCounter += Time.Delta) > SurgeTuning.GlowingSeconds)
            SetHeat(Overheat.Danger, GlowStage.Danger);
        else if (overheat == Overheat.Danger && (dangerCounter += Time.Delta) > SurgeTuning.DangerSeconds)
            Overload();
    }

    /// <summary>
    /// A stage's counter stays filled when the next stage begins, so on the way down each one has
    /// to drain in turn.
    /// </summary>
    void Cool(float amount)
    {
        if (overheat == Overheat.Danger && Drained(ref dangerCounter, amount))
            SetHeat(Overheat.Glowing, GlowStage.None);
        else if (overheat == Overheat.Glowing && Drained(ref glowCounter, amount))
            SetHeat(Overheat.Heating, GlowStage.None);
        else if (overheat == Overheat.Heating && Drained(ref heatCounter, amount))
            overheat = Overheat.Safe;
    }

    /// <summary>
    /// Math.Max stops at exactly 0, so the comparison holds: 0.25 less 0.5 gives 0 and true, 0.75
    /// less 0.5 gives 0.25 and false.
    /// </summary>
    static bool Drained(ref float counter, float amount) => (counter = Math.Max(0, counter - amount)) == 0;

    void SetHeat(Overheat heat, GlowStage glow)
    {
        overheat = heat;
        ShowGlow(glow);
    }

    void Overload()
    {
        Enter(Overheat.OverSurge);
        blitzAnim.SetTrigger("explode");
        Audio.Play("surge");
    }

    /// <summary>Enters the oversurge, the breakdown, or the calm after them.</summary>
    void Enter(Overheat state)
    {
        overheat = state;
        (heatCounter, glowCounter, dangerCounter, edgeCounter, edging) = (0, 0, 0, 0, false);
        // NoLevel differs from any level CheckLevel can find, so the next Fall is sure to set
        // level and boost again.
        if (Broke)
            (falling, currentLevel) = (true, NoLevel);
        // Entering a state again leaves its own counter alone, so a restored oversurge or
        // breakdown goes on from the time already served.
        if (state != Overheat.OverSurge)
            Hub.oversurgeCounter = 0;
        if (state == Overheat.Safe)
            Hub.brokenCounter = 0;

        Minion.oversurgeBonus = state == Overheat.OverSurge ? OversurgeFactor : 1;
        GainCalculator.gains.RecomputeIncome();
        ShowState();
    }
}
