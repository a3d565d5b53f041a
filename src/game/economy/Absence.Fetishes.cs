namespace Tithe.Game;

// The shrine's three slots.
public sealed partial class Absence
{
    const int StrongestSlot = 2;

    /// <summary>The kephra is a reward for staying away, not for looking away.</summary>
    const float KephraWakesAfter = 180, FirstSlotKephraWakesAfter = 300;

    /// <summary>By fetish type; of two slots with the same type, the later one counts.</summary>
    readonly Dictionary<int, OfflineBonus> fetishes = [];

    /// <summary>What a feather added to the ravens' taps over the whole span.</summary>
    public float FeatherFactor()
    {
        int feather = fetishes.ContainsKey(Fetishes.FeatherDeluxe) ? Fetishes.FeatherDeluxe : Fetishes.Feather;
        if (!fetishes.ContainsKey(feather))
            return 1;

        int strength = Fetishes.SlotStrength(Math.Max(0, Array.IndexOf(Hub.slotContentLocked, feather, 1)));
        return strength * (ShareOf(feather) * Shrine.shrine.percentageAdditions[feather]) / 100 + 1;
    }

    /// <summary>The share of the span in which ravens could land critical taps.</summary>
    public float FeatherCritShare() => Hub.slotContentLocked[StrongestSlot] is var type && Fetishes.IsFeather(type) ? ShareOf(type) : 0;

    /// <summary>Takes the root's part of the madness bonus out of the tap value for the time after it withered.</summary>
    public float RootFactor()
    {
        float share = fetishes.ContainsKey(Fetishes.Root) ? ShareOf(Fetishes.Root)
            : fetishes.ContainsKey(Fetishes.RootDeluxe) ? ShareOf(Fetishes.RootDeluxe)
            : 1;
        float withRoot = Minion.madnessMultiplier;
        float withoutRoot = (withRoot - 1) / gains.madnessTracking.rootMultiplier + 1;
        return (share * withRoot + (1 - share) * withoutRoot) / withRoot;
    }

    float ShareOf(int type) => fetishes[type].Seconds / Seconds;

    void PassFetishes()
    {
        // At launch no claw has been applied yet, so the plain sum is the clawless one.
        double clawless = resumed ? gains.spsTotal_withoutClaw : gains.spsTotalWithoutCenturion;
        for (int slot = 0; slot <= StrongestSlot; slot++)
        {
            int type = Hub.slotContentLocked[slot];
            if (type == Fetishes.None)
                continue;

            float left = Shrine.shrine.durations[type] * 60 * Fetishes.SlotLength(slot) - Hub.slotTimers[slot];
            fetishes[type] = new OfflineBonus(Math.Clamp(left, 0, Seconds), IncomeFactorOf(type, slot, clawless));
            Hub.slotTimers[slot] += Seconds;
        }

        if (!resumed)
            Shrine.shrine.ApplyBonus(0);
    }

    float IncomeFactorOf(int type, int slot, double clawless)
    {
        int percentage = Fetishes.SlotStrength(slot) * Shrine.shrine.percentageAdditions[type];
        if (Fetishes.IsKephra(type))
            return Seconds >= (slot == 0 ? FirstSlotKephraWakesAfter : KephraWakesAfter) ? percentage / 100f + 1 : 1;
        if (!Fetishes.IsClaw(type))
            return 1;

        if (slot > 0 || !resumed)
            gains.ApplyFetishMultiplier(Fetishes.FamilyOf(type), percentage, 0);
        return clawless > 0 ? (float)(gains.spsTotalWithoutCenturion / clawless) : 1;
    }
}
