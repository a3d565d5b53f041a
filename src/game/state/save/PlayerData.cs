// Any text, array or list may be absent from a record until SaveMigration has completed it.
#nullable disable

namespace Tithe.Game;

/// <summary>
/// The save record. Each member mirrors the hub's field of the same name, so saving a new field takes one line here.
/// Names are what the files and the cloud copy are read by: never rename a member.
/// </summary>
public sealed class PlayerData
{
    public long storedBuildNumber;
    public long initialBuildNumber;
    public int sessionCount;
    public string fuzzyId;
    /// <summary>
    /// When this is null, migration takes userID for it, and a new game's value only if both are
    /// null. An empty text counts as present.
    /// </summary>
    public string storedUserId;
    public string userID;
    public bool hasLinked;
    public bool userCreated;

    /// <summary>
    /// Migration sets this to zero, once, if row 19 of minions was bought at the old prices;
    /// leviathan20MigrationDone guards that.
    /// </summary>
    public double souls;
    public double offlineGainBank;
    public int drops;
    public int dropsFound;
    public int dropsFoundToday;
    public int bloodbank;
    public int timeJumpTokens;
    public bool compensationJuneGiven;

    public List<int> gameplayItemBought;
    /// <summary>
    /// May still be null after migration, and then the hub keeps its own states. If present, it is
    /// padded to a new game's length.
    /// </summary>
    public BloodShop.ItemRevealState[] revealStates;
    /// <summary>
    /// Migration resizes this and cosmeticActive to SaveLayout.Adornments, then marks as bought the
    /// adornments that nothing sells.
    /// </summary>
    public bool[] cosmeticBought;
    public bool[] cosmeticActive;
    /// <summary>
    /// Null stays null. A short array is lengthened, its promoted adornments become Promoted, and
    /// the second statue becomes Seen if it was bought. That last step indexes cosmeticBought,
    /// which must therefore be resized first.
    /// </summary>
    public BloodShop.ItemRevealState[] cosmeticTease;
    public bool cosmeticWarningShown;

    /// <summary>
    /// Its length tells migration which layout it is reading, so it has to be examined before
    /// padding. With 18 rows, rows 10 to 12 move to 9 to 11 and row 17 restarts at zero.
    /// </summary>
    public int[] minions;
    [Retired] public float testItem2;
    public float gasTank;
    /// <summary>
    /// A row index, as is minionActiveLevel, so both must follow the rows of minions: in an 18-row
    /// record a value of 9 or more drops by one, 12 becoming 11. The leviathan step later caps both
    /// at 19.
    /// </summary>
    public int minionTeaseLevel;
    public int minionActiveLevel;
    public float madness;
    public float madnessCollected;

    public double ether;
    public double allTimeEther;
    public double ascensionPrice;
    public double ascensionSouls;
    /// <summary>
    /// NaN or an infinity here makes migration throw InvalidDataException before it changes
    /// anything in the record.
    /// </summary>
    public double allTimeSouls;

    public double lifetimeGainClicking;
    public int lifetimeClicks;
    public int sigilsDrawn;
    public int totalStatsChecks;
    public int ravensChased;
    public int spellsCast;
    public double soulsDY;
    public int timesAscended;
    public int timesAscendedTotal;
    public bool fourtyGone;
    public bool hasAntidote;
    public bool shareRewardReceived;

    public int[] achievementLevel;
    public bool[] achievementGotten;
    /// <summary>
    /// Padding adds false at the end, here and in tutorialStepFulfilled, so saved indexes keep
    /// their meaning only if new steps are appended.
    /// </summary>
    public bool[] tutorialStepTriggered;
    public bool[] tutorialStepFulfilled;
    public int tutorialStep;
    public string referralTag;
    public bool rewardSetUp;

    public UpgradesMemory[] minionUpgrades;
    public UpgradesMemory[] bonusUpgrades;
    public UpgradesMemory[] enablerUpgrades;
    public UpgradesMemory[] enabledUpgrades;
    /// <summary>
    /// When shorter than the current row count, only the first 17 records are kept and padding adds
    /// empty ones.
    /// </summary>
    public AchievementMemory[] minionAchievements;
    public AchievementMemory[] overallAchievements;
    public AchievementMemory[] secretAchievements;
    public AchievementMemory[] specialAchievements;

    public int essence;
    public int allTimeEssence;
    public bool essenceInvested;
    public int essenceSave;
    public double bestAstralLevel;
    public double previousAstralLevel;
    public double previousAstralLevel_temp;
    public int[] transcensionLevel;
    public bool transcensionActive;
    public int timesTranscended;
    public double allAllTimeSouls;

    public int bladeLevel;
    public int blade2Level;
    public float blade2Timer;
    public int banshees;
    public float whistleTimer;
    public float whistleCooldownTimer;
    public double[] bansheeBaseSPS;
    public double whistleClickSnapshot;
    public double whistleCultistCostSnapshot;

    /// <summary>
    /// The cloud JSON leaves this out because of its type, an array of lists; the five separate
    /// lists below do go into it.
    /// </summary>
    [Retired] public List<bool>[] ascensionUpgrades;
    public List<bool> ascensionUpgrades_0;
    public List<bool> ascensionUpgrades_1;
    public List<bool> ascensionUpgrades_2;
    public List<bool> ascensionUpgrades_3;
    public List<bool> ascensionUpgrades_4;

    public Shrine.FireState fireState;
    public int[] slotContentUnlocked;
    public int[] slotContentLocked;
    public int[] compartmentContentType;
    public int[] compartmentContentAmount;
    public float[] slotTimers;
    public int conjuringItem;
    public float conjurationTimer;
    public int[] fetishBought;
    public int[] fetishUsed;

    public float lostPageTimer;
    public float curseTimer;
    public int lostPageCurseType;
    public double[] dyContent;
    public float[] dyLifetime;
    public short stars;
    /// <summary>
    /// An id is ten times the minion line plus the level, so it must move with its line. From an
    /// 18-line record, 103 becomes 93, while 170 to 199 are dropped.
    /// </summary>
    public List<int> availableUpgradesPool;
    public List<int> patchNotesShown;

    /// <summary>
    /// DateTime members are left out of the cloud JSON, so a record decoded from there has them at
    /// their default.
    /// </summary>
    [Retired] public DateTime lastLogin;
    [Retired] public DateTime lastLogin_dynamic;
    [Retired] public DateTime firstLoginDate;
    [Retired] public DateTime timelineStartDate;
    public bool timelineDurationTriggered;
    public bool universeDurationTriggered;
    [Retired] public DateTime universeDate;
    [Retired] public DateTime universeStartDate;

    /// <summary>
    /// Migration rejects the whole record if one of these five dates has a value below zero or
    /// later than a year before DateTime.MaxValue. Zero passes.
    /// </summary>
    public GameControl.JsonDateTime lastLogin_json;
    public GameControl.JsonDateTime lastLogin_dynamic_json;
    public GameControl.JsonDateTime firstLoginDate_json;
    public GameControl.JsonDateTime timelineStartDate_json;
    public GameControl.JsonDateTime universeStartDate_json;

    public float sigil1Timer;
    public float sigil2Timer;
    public float sigil3Timer;
    public float sigil4Timer;
    public float adBonusTimer;
    public float adCooldownTimer;
    public int adsWatchedToday;

    public bool socialConnection;
    public bool googleConnection;
    public bool backendConnection;
    public bool playConnection;

    public Tutorial.TutorialState tutorialState;
    public bool ascensionActive;
    public bool leviathanActive;
    public bool leviathanPreferred;
    public bool goneToNebula;
    public bool exclamationMinionActive;
    public bool exclamationUpgradeActive;
    public bool upgradesActive;
    public bool etherActive;
    public bool shopActive;
    public bool statsActive;

    public float rainDuration;
    public float rainCounter;
    public float sunDuration;
    public float sunCounter;
    public bool raining;

    public int notificationIdentifierOfflineGain;
    public int notificationIdentifierFetish;
    public bool rateShownToday;
    public bool rateShownTimeline;
    public bool ratingGiven;
    public int reviewPromptCount;
    /// <summary>
    /// Being a plain DateTime, this does not travel in the cloud JSON, and neither does
    /// reviewCustomDeclinedTime; both come back from there as the default date.
    /// </summary>
    public DateTime lastReviewPromptTime;
    public int lastReviewPromptAscension;
    public bool lastReviewPromptWasCustom;
    public DateTime reviewCustomDeclinedTime;
    public bool reviewRemindDisabled;
    public bool reviewThanksPending;
    public int reviewCustomDeclineCount;

    public bool shamblerAdded;
    public int devourerBuffed;
    public short starCaught;
    public int eventCounter;
    public int lastHalloweenCounter;
    public bool eventsFix;
    public int lastEventId;
    public bool transcensionUpdateHappened;
    /// <summary>
    /// Set at the end of the leviathan step. If it were lost, the next migration would again clear
    /// rows 19 and 20 of minions.
    /// </summary>
    public bool leviathan20MigrationDone;
    public bool adsRemoved;

    /// <summary>
    /// May still be null after migration. A null entry inside the list is removed, which shifts the
    /// later ones.
    /// </summary>
    public List<string> communityGiftsReceived;
    public bool wormholeUsed;
    public int superFlameColor;
    public int superFlameColorStored;
    public bool whiteFlameUnlocked;
    public bool[] ravenTransActive;
    public float[] ravenTransTimer;
    public bool shopTeased;
    public bool[] itemsRevealed;
    public int fetishesBurned;

    /// <summary>
    /// Null survives migration and means that the hub keeps its own eggs.
    /// </summary>
    public bool[] rareEggs;
    public int commonEggs;
    public int eggsFound;
    public List<string> linkedProviders;
    public float eggSpawnTimer;
    public List<EggHunt.SpawnedEgg> spawnedEggs;
    public int eggBadLuckCounter;
    public float oversurgeCounter;
    public float brokenCounter;

    public List<AscensionUpgrade.LateBlessingUnlock> blessingUnlocks_0;
    public List<AscensionUpgrade.LateBlessingUnlock> blessingUnlocks_1;
    public List<AscensionUpgrade.LateBlessingUnlock> blessingUnlocks_2;
    public List<AscensionUpgrade.LateBlessingUnlock> blessingUnlocks_3;
    /// <summary>
    /// Null is left as it is only here; in the other four lists migration replaces it by a copy of
    /// a new game's list.
    /// </summary>
    public List<AscensionUpgrade.LateBlessingUnlock> blessingUnlocks_4;
    [Retired] public bool nyarLockedOnce;
    public bool nyarLockedOnce_2;
    public bool lategameLocksImplemented;
    public bool unlock;

    public bool[] eventCounterReset;
    public int lastResetEasterEventId;
    public int darkYoungsBurst;

    /// <summary>A member that only older saves fill. It is never copied from or to the hub.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class RetiredAttribute : Attribute;
}
