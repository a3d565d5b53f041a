/*
 * Runs a single pod: what it shows, how it reacts to taps and what it pays when it bursts.
 * DarkYoungs sets status from the saved feeding time and calls UpdateDarkYoung to show it. Taps
 * raise annoyance, Step lowers it, and past the limit Explode pays out the saved content and
 * empties the pod, which then counts as New until it is fed again. DarkYoungs.ExplodeAll reaches
 * the same Explode without any taps.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>One pod. Each tap annoys it and it soon calms down, so only a quick run of taps bursts it.</summary>
public sealed class DarkYoung(int podIndex) : Component
{
    const float AnnoyancePerTap = 10, CalmPerSecond = 10, BurstsAbove = 50, OuchDelay = 0.15f;
    const int HarvestOfTheYoungGoal = 10, TheBlackGoatProvidesGoal = 100;

    static readonly string[] Smacks = ["pod-smack-0", "pod-smack-1", "pod-smack-2"];
    static readonly string[] Ouches = ["pod-ouch-0", "pod-ouch-1", "pod-ouch-2"];
    static readonly string[] Bursts = ["pod-burst-0", "pod-burst-1", "pod-burst-2"];

    /// <summary>
    /// Also the pod's slot in the saved dyContent and dyLifetime, and in PodArrivals.
    /// </summary>
    public readonly int index = podIndex;
    public DarkYoungs.Status status;

    public Button button = null!;
    public Node drool = null!, fullMouth = null!;
    public Label floatingText = null!;
    public ClipPlayer floatingClip = null!;

    /// <summary>On the button. It has the states "Idle" and "Flinch", and the integer "explosion".</summary>
    public Animator anim = null!;

    float annoyance, paralysis;
    /// <summary>
    /// Counts since the last burst; calming down does not reset it.
    /// </summary>
    int taps;

    public bool IsPresent => status is DarkYoungs.Status.Active or DarkYoungs.Status.Full;

    static GameControl Hub => GameControl.control;

    public void UpdateDarkYoung()
    {
        // Showing it afresh ends a burst that may still be playing.
        button.Hide();
        button.Active = button.Interactable = IsPresent;
        fullMouth.Active = status == DarkYoungs.Status.Full;
        drool.Active = !fullMouth.Active;
    }

    public void TapDarkYoung()
    {
        if (++taps > AchievementTable.ThresholdOf(Secret.StopTouchingMe))
            Achievements.achievements.CheckAchievement(Secret.StopTouchingMe);

        paralysis = EncounterTuning.PodParalysis;
        anim.Play("Flinch");
        Audio.Play(Dice.Pick(Smacks));
        // Tapped every 0.1 seconds, with paralysis not yet run out, annoyance goes 10, 19, 28, 37,
        // 46, 55, and the sixth tap bursts the pod.
        if ((annoyance += AnnoyancePerTap) > BurstsAbove)
            Explode();
        else
            After(OuchDelay, () => Audio.Play(Dice.Pick(Ouches)));
    }

    public void Explode()
    {
        StopAllRoutines();
        (annoyance, taps, status, button.Interactable) = (0, 0, DarkYoungs.Status.New, false);
        // The upper bound is exclusive, so this picks 1 to 4.
        anim.SetInteger("explosion", Dice.Range(1, 5));
        Audio.Play(Dice.Pick(Bursts));
        GainCalculator.gains.minions[Rows.Devourer].BuffDevourer();
        // Pay must get the content before it is zeroed below.
        Pay(Hub.dyContent[index] * DarkYoungs.eggMultiplier);
        (Hub.dyContent[index], Hub.dyLifetime[index]) = (0, 0);
        CountBurst();
        Hub.Save();
    }

    protected override void Step()
    {
        // Annoyance ebbs by 10 a second, but drops to 0 at once when paralysis, renewed by each
        // tap, runs out.
        if (annoyance > 0)
            annoyance = (paralysis -= Time.Delta) < 0 ? 0 : Math.Max(0, annoyance - CalmPerSecond * Time.Delta);
    }

    static void CountBurst()
    {
        if (++Hub.darkYoungsBurst >= HarvestOfTheYoungGoal)
            Achievements.UnlockPlayAchievement(PlayAchievements.Pods10);
        if (Hub.darkYoungsBurst >= TheBlackGoatProvidesGoal)
            Achievements.UnlockPlayAchievement(PlayAchievements.Pods100);
    }

    void Pay(double payout)
    {
        GainCalculator.gains.GainSouls(payout);
        Hub.soulsDY += payout;
        Achievements.achievements.CheckAchievement(Overall.PoppingFrenzy);
        DarkYoungs.youngs.ShowTotalPaid();
        floatingText.Text = "+" + NumberDisplay.Short(payout);
        floatingClip.Play();
    }
}
