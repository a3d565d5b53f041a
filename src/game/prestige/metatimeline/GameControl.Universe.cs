namespace Tithe.Game;

public sealed partial class GameControl
{
    /// <summary>
    /// Forgets the universe that has ended. Its souls, minions and upgrades went with the ascension that led here;
    /// essence, paths and the late blessings' unlocks stay.
    /// </summary>
    public void BeginUniverse()
    {
        // Every flag, also any that a later version saved beyond the blessings known here.
        foreach (var owned in ascensionUpgrades)
        {
            for (int i = 0; i < owned.Count; i++)
                owned[i] = false;
        }

        ether = allTimeEther = allTimeSouls = lifetimeGainClicking = soulsDY = 0;
        timesAscended = bladeLevel = blade2Level = superFlameColor = superFlameColorStored = 0;
        blade2Timer = 0;
        hasAntidote = whiteFlameUnlocked = wormholeUsed = false;
        essenceInvested = transcensionActive = leviathanPreferred = goneToNebula = false;
        availableUpgradesPool = [];

        timesTranscended++;
        (universeDurationTriggered, universeStartDate, universeTime) = (true, lastLogin_dynamic, TimeSpan.MinValue);
        BeginTimeline();
    }
}
