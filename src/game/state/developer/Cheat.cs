/*
 * Handlers that change the hub and the gain calculator directly, to reach late states of the game
 * quickly.
 */
namespace Tithe.Game;

/// <summary>The developer's short cuts through the game.</summary>
public sealed class Cheat : Component
{
    const int Drops = 100;
    const float Madness = 500;
    const double SecondsPerHour = 3600;

    /// <summary>What the next press of the souls cheat credits.</summary>
    public double cheatAmount = 1000;

    static GameControl Hub => GameControl.control;

    public void CheatSouls(bool fast)
    {
        if (!Hub.cheatEnabled)
            return;

        GainCalculator.gains.GainSouls(cheatAmount);
        Hub.AddDrops(Drops);
        // Sets what the next press credits, not this one. With ascensionSouls at 5,000 that is
        // 10,000, or 1,000,000 when fast.
        cheatAmount = Hub.ascensionSouls * (fast ? 200 : 2);
        Ascension.ascension.CheckEther();
    }

    public void CheatNicely()
    {
        // Credits an hour's income at the current rate: 10 souls a second give 36,000.
        if (Hub.cheatEnabled)
            GainCalculator.gains.GainSouls(GainCalculator.gains.spsTotal * SecondsPerHour);
    }

    public void CheatMadness()
    {
        Hub.madness += Madness;
        GainCalculator.gains.madnessTracking.AddToDeliriumBlessingUnlocks(Madness);
    }

    /// <summary>
    /// Switches between certainty and 0.09, choosing by which side of 0.5 the chance is on now.
    /// </summary>
    public void ChangeCleaveChance() => GainCalculator.gains.cleaveChance = GainCalculator.gains.cleaveChance < 0.5f ? 1 : 0.09f;

    public void MakeSoulsNaN() => Hub.allTimeSouls = double.NaN;
}
