namespace Tithe.Game;

// Ether, blessings, essence, and which of their scenes is open.
public sealed partial class GameControl
{
    public double ether;
    public double allTimeEther;

    /// <summary>What ascending now would grant.</summary>
    public double potentialEther;
    public double ascensionPrice;

    /// <summary>Since the last transcension.</summary>
    public int timesAscended;
    public int timesAscendedTotal;

    /// <summary>Selects the current formula for the astral level.</summary>
    public bool fourtyGone = true;
    public double bestAstralLevel;
    public double previousAstralLevel;
    public double previousAstralLevel_temp;
    public int maxMinionNode = 7;

    /// <summary>The last ascension went through the wormhole.</summary>
    public bool wormholeUsed;

    /// <summary>Owned blessings by god, then blessing: the five saved lists below, not copies.</summary>
    public List<bool>[] ascensionUpgrades;
    public List<bool> ascensionUpgrades_0 = SaveLayout.NewBlessings(god: 0);
    public List<bool> ascensionUpgrades_1 = SaveLayout.NewBlessings(god: 1);
    public List<bool> ascensionUpgrades_2 = SaveLayout.NewBlessings(god: 2);
    public List<bool> ascensionUpgrades_3 = SaveLayout.NewBlessings(god: 3);
    public List<bool> ascensionUpgrades_4 = SaveLayout.NewBlessings(god: 4);
    public bool[] godsFinished = new bool[SaveLayout.Gods];

    /// <summary>The locks of late blessings by god: the five saved lists below, not copies.</summary>
    public List<AscensionUpgrade.LateBlessingUnlock>[] lateGameBlessingUnlocks;
    public List<AscensionUpgrade.LateBlessingUnlock> blessingUnlocks_0 = [];
    public List<AscensionUpgrade.LateBlessingUnlock> blessingUnlocks_1 = [];
    public List<AscensionUpgrade.LateBlessingUnlock> blessingUnlocks_2 = [];
    public List<AscensionUpgrade.LateBlessingUnlock> blessingUnlocks_3 = [];
    public List<AscensionUpgrade.LateBlessingUnlock> blessingUnlocks_4 = [];
    public bool nyarLockedOnce_2;
    public bool lategameLocksImplemented;
    public bool unlock = true;

    public int essence;
    public int allTimeEssence;

    /// <summary>The essence held when this transcension began, so that investing can be undone.</summary>
    public int essenceSave;
    public bool essenceInvested;
    public int[] transcensionLevel = new int[SaveLayout.Paths];
    public int timesTranscended;
    public bool pentagramDrawn;
    public bool whiteFlameUnlocked;

    public bool ascensionActive;
    public bool leviathanActive;
    public bool transcensionActive;

    /// <summary>Ascending opens the Leviathan's view.</summary>
    public bool leviathanPreferred;
    public bool goneToNebula;
    public bool shamblerAdded;

    /// <summary>While one is open, time stands still: no timed save, no timed upload, no offline credit.</summary>
    public bool InPrestigeScene => ascensionActive || leviathanActive || transcensionActive;

    List<bool>[] BlessingLists() =>
        [ascensionUpgrades_0, ascensionUpgrades_1, ascensionUpgrades_2, ascensionUpgrades_3, ascensionUpgrades_4];

    List<AscensionUpgrade.LateBlessingUnlock>[] BlessingUnlockLists() =>
        [blessingUnlocks_0, blessingUnlocks_1, blessingUnlocks_2, blessingUnlocks_3, blessingUnlocks_4];
}
