namespace Tithe.Game;

// Achievements, the coin's visions and the request for a review.
public sealed partial class GameControl
{
    public AchievementMemory[] minionAchievements = SaveLayout.NewAchievements(SaveLayout.Minions);
    public AchievementMemory[] overallAchievements = SaveLayout.NewAchievements(SaveLayout.OverallAchievements);
    public AchievementMemory[] secretAchievements = SaveLayout.NewAchievements(SaveLayout.SecretAchievements);
    public AchievementMemory[] specialAchievements = SaveLayout.NewAchievements(SaveLayout.SpecialAchievements);
    public short stars;
    public int spellsCast;

    // Only carried from save to save.
    public int[] achievementLevel = new int[SaveLayout.CarriedAchievementLevels];
    public bool[] achievementGotten = new bool[SaveLayout.CarriedAchievementFlags];
    public bool rewardSetUp;

    /// <summary>Seconds that the coin's buff has been running, or 0.</summary>
    public float adBonusTimer;

    /// <summary>Seconds that the coin has been cooling down, or 0.</summary>
    public float adCooldownTimer;
    public int adsWatchedToday;
    public bool adsRemoved;
    public string referralTag = "";

    public bool rateShownToday;
    public bool rateShownTimeline;
    public bool ratingGiven;
    public int reviewPromptCount;
    public DateTime lastReviewPromptTime;
    public int lastReviewPromptAscension;
    public bool lastReviewPromptWasCustom;
    public DateTime reviewCustomDeclinedTime;
    public int reviewCustomDeclineCount;
    public bool reviewThanksPending;
    public bool reviewRemindDisabled;
}
