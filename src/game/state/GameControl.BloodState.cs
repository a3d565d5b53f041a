namespace Tithe.Game;

// Elder blood and what it buys: items, the shrine's fetishes, adornments.
public sealed partial class GameControl
{
    int drops;
    public int dropsFound;

    /// <summary>Drops waiting in the trapez.</summary>
    public int bloodbank;
    public int timeJumpTokens;
    public bool compensationJuneGiven;
    public List<string> communityGiftsReceived = [];

    /// <summary>How often each item was bought.</summary>
    public List<int> gameplayItemBought = [.. new int[SaveLayout.Items]];
    public BloodShop.ItemRevealState[] revealStates = SaveLayout.NewRevealStates();
    public bool[] itemsRevealed = new bool[SaveLayout.ShopEntries];
    public bool shopTeased;

    public bool hasAntidote;
    public int bladeLevel;
    public int blade2Level;
    public float blade2Timer;
    public int superFlameColor;
    public int superFlameColorStored;

    public Shrine.FireState fireState;
    public int conjuringItem;

    /// <summary>Seconds since the conjuring or its cooldown began.</summary>
    public float conjurationTimer;

    /// <summary>By slot: the fetish type placed there and not yet locked, or 0.</summary>
    public int[] slotContentUnlocked = new int[SaveLayout.ShrineSlots];

    /// <summary>By slot: the fetish type whose bonus is running, or 0.</summary>
    public int[] slotContentLocked = new int[SaveLayout.ShrineSlots];

    /// <summary>By slot: seconds that its bonus has been running.</summary>
    public float[] slotTimers = new float[SaveLayout.ShrineSlots];
    public int[] compartmentContentType = new int[SaveLayout.Compartments];
    public int[] compartmentContentAmount = new int[SaveLayout.Compartments];
    public int[] fetishBought = new int[SaveLayout.FetishTypes];
    public int[] fetishUsed = new int[SaveLayout.FetishTypes];
    public int fetishesBurned;

    public bool[] cosmeticBought = SaveLayout.NewAdornmentFlags(SaveLayout.GivenAdornments);
    public bool[] cosmeticActive = SaveLayout.NewAdornmentFlags(SaveLayout.PlainAdornments);
    public BloodShop.ItemRevealState[] cosmeticTease = SaveLayout.NewAdornmentTeasers();
    public bool cosmeticWarningShown;

    public int GetDrops() => drops;

    /// <summary>A negative amount spends. Callers check the balance first, and save afterwards.</summary>
    public void AddDrops(int amount) => drops += amount;
}
