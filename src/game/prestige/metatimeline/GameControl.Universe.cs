namespace Tithe.Game;

public sealed partial class GameControl
{
    /// <summary>
    /// Forgets the universe that has ended. Its souls, minions and upgrades went with the ascension that led here;
    /// essence, paths and the late blessings' unlocks stay.
    /// </summary>
    public void BeginUniverse()
    {
        foreach (var blessing in Blessings.All)
            blessing.Owned = false;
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
