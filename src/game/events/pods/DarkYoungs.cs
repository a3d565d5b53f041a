/*
 * Feeds the pods with a share of what was earned offline and keeps the settings they have in
 * common. Start first applies the blessings to those settings and shows the saved pods; FillYoungs
 * waits for that, then feeds up to maxAllowed pods and places them. Content and feeding time live
 * in the save, and ShowStatus derives a pod's status from its feeding time and maxTime.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The pods of the dark young, which gorge on a share of the offline gain until the player bursts them.</summary>
public sealed partial class DarkYoungs : Component
{
    const int PodsForOverripeFruit = 3;

    public static DarkYoungs youngs => Live.Get<DarkYoungs>();

    public static float eggMultiplier = 1;

    public enum Status { NotAvailable, New, Active, Full }

    public readonly List<DarkYoung> darkYoungs = [];
    public int maxAllowed = 2;
    public float maxTime = EncounterTuning.PodFeedingTime, gainFactor = EncounterTuning.PodGainFactor;
    public Label almanacText = null!;

    bool setupReady;

    static GameControl Hub => GameControl.control;

    /// <summary>Every pod in play takes the same share, each for as long as it has room.</summary>
    public Routine FillYoungs(float offlineTime, double gain)
    {
        if (!Blessings.DarkYoungs.Owned)
            yield break;

        yield return Wait.Until(() => setupReady);
        // Also keeps the rate below from being divided by zero seconds.
        if (GainCalculator.gains.spsTotal_sansMod > 0 && offlineTime > 0)
        {
            foreach (var pod in darkYoungs.Take(maxAllowed))
                Feed(pod, offlineTime, gain / offlineTime * gainFactor);
        }

        PlaceDarkYoungs();
    }

    /// <summary>Pays out whatever the pods hold.</summary>
    public void ExplodeAll()
    {
        foreach (var pod in darkYoungs.Where(pod => pod.IsPresent))
            pod.Explode();
    }

    public void ShowTotalPaid()
    {
        almanacText.Text = NumberDisplay.Short(Hub.soulsDY);
        almanacText.Parent!.Active = Hub.soulsDY > 0;
    }

    protected override void OnCreate() => eggMultiplier = 1;

    protected override void Start()
    {
        // Added rather than assigned, because the Brood egg may already have raised maxAllowed;
        // with both, 2 becomes 4.
        maxAllowed += Blessings.ThriceDamned.Owned ? 1 : 0;
        gainFactor *= 1 + Blessings.SoulBinge.Bonus;
        maxTime *= 1 + Blessings.BottomlessStomach.Bonus;
        ShowTotalPaid();
        if (Blessings.DarkYoungs.Owned)
        {
            darkYoungs.ForEach(ShowStatus);
            PlaceDarkYoungs();
        }

        setupReady = true;
    }

    protected override void Step()
    {
        // Needs at least three pods in the list, and looks only at the first three.
        for (var i = 0; i < PodsForOverripeFruit; i++)
        {
            if (darkYoungs[i].status != Status.Full)
                return;
        }

        Achievements.achievements.CheckAchievement(Secret.OverripeFruit);
    }

    void Feed(DarkYoung pod, float offlineTime, double soulsPerSecond)
    {
        var arriving = pod.status == Status.New;
        // A new pod misses the time before its arrival: 3600 seconds away with an arrival at 600
        // leave 3000.
        var present = arriving ? offlineTime - EncounterTuning.PodArrivals[pod.index] : offlineTime;
        if (present <= 0)
            return;

        // Only the room left is filled. With maxTime 7200, a lifetime of 6000 and 3000 seconds
        // present, 1200 seconds are credited; the lifetime then becomes 9000, so the pod is Full
        // and the next clamp gives 0.
        Hub.dyContent[pod.index] += soulsPerSecond * Math.Clamp(maxTime - Hub.dyLifetime[pod.index], 0, present);
        Hub.dyLifetime[pod.index] += present;
        ShowStatus(pod);
        if (!arriving || Hub.devourerBuffed <= 0)
            return;

        // A newly arrived pod ends the Devourer's buff, so income is worked out again.
        Hub.devourerBuffed = 0;
        GainCalculator.gains.RecomputeIncome();
    }

    void ShowStatus(DarkYoung pod)
    {
        var fed = Hub.dyLifetime[pod.index];
        pod.status = fed <= 0 ? Status.New : fed < maxTime ? Status.Active : Status.Full;
        pod.UpdateDarkYoung();
    }
}
