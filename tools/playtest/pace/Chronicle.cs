namespace Tithe.Playtest;

/// <summary>Watches a new player's pilgrimage, and notes when things first happen.</summary>
public sealed class Chronicle
{
    /// <summary>How many of the milestones are known by then.</summary>
    public const int ThroughFirstEther = 5, ThroughSecondRun = 6, ThroughNebula = 8, ThroughTranscension = 10;

    static readonly TimeSpan Hour = TimeSpan.FromHours(1), Day = TimeSpan.FromDays(1), TwoHours = 2 * Hour;

    /// <summary>
    /// A row's upgrade ladder has no ×2 card between its tenth and its fiftieth unit, so the income may grow by a few
    /// hundredths at a time for this long, and no longer.
    /// </summary>
    public static readonly TimeSpan LongestDroughtAllowed = TimeSpan.FromMinutes(7);

    readonly Pilgrimage pilgrimage;
    TimeSpan? firstMinion, tutorial, firstItem, secondRunBegan;
    TimeSpan lastChance, longestWait, lastNovelty, longestLull, lastRaise, longestDrought;
    readonly RaiseWatch raises = new();
    (TimeSpan Length, double Souls)? firstRun;
    int mostRows, mostPossessions;

    public Chronicle(Pilgrimage pilgrimage)
    {
        this.pilgrimage = pilgrimage;
        pilgrimage.Player.Acted += Observe;
        pilgrimage.Player.Bought += NotePurchase;
        pilgrimage.Player.BoughtItem += _ => raises.Bought(Now, card: false);
        pilgrimage.Player.Ascending += () => firstRun ??= (Now, Hub.ascensionSouls);
    }

    public TimeSpan? FirstEther { get; private set; }
    public TimeSpan? LongestDrought => Now >= TwoHours ? longestDrought : null;
    public TimeSpan? SecondRun { get; private set; }
    public TimeSpan? Nebula { get; private set; }
    public TimeSpan? Transcension { get; private set; }

    /// <summary>The rows that it has hired for their payback, and not as a trifle.</summary>
    public SortedSet<int> BestBuys { get; } = [];

    /// <summary>When a purchase raised the income by a tenth, in the first two hours.</summary>
    public List<TimeSpan> FeltRaises { get; } = [];

    /// <summary>All souls ever earned, every few minutes of play.</summary>
    public List<(TimeSpan Time, double Souls)> Souls { get; } = [];

    /// <summary>In the order in which they become known.</summary>
    public IReadOnlyList<Milestone> Milestones =>
    [
        new("First minion", firstMinion, TimeSpan.FromSeconds(30)),
        new("Tutorial finished", tutorial, TimeSpan.FromMinutes(6)),
        new("Longest wait with nothing to buy, first hour", longestWait, TimeSpan.FromMinutes(3)),
        new("First blood-shop item", firstItem, Hour),
        new("First ether", FirstEther, 3 * Hour, Least: Hour),
        new("Second run reaches the first run's souls", SecondRun, firstRun?.Length * 2 / 3 ?? default),
        new("Longest stretch without a tenth more income, first 2 h", LongestDrought, LongestDroughtAllowed),
        new("Nebula", Nebula, 14 * Day, Least: 5 * Day),
        new("First transcension", Transcension, 56 * Day, Least: 21 * Day),
        new("Longest stretch without a new row, blessing or item", longestLull, 4 * Day),
    ];

    static GameControl Hub => GameControl.control;

    TimeSpan Now => pilgrimage.Elapsed;

    void Observe()
    {
        firstMinion ??= When(Hub.minions[Rows.Cultist] > 0);
        tutorial ??= When(Hub.tutorialStep == Tutorial.DoneStep);
        firstItem ??= When(Items.All.Any(item => item.Owned));
        FirstEther ??= When(Hub.potentialEther > 0);
        secondRunBegan ??= When(Hub is { timesAscended: 1, ascensionActive: false });
        SecondRun ??= When(Hub.ascensionSouls >= firstRun?.Souls) - secondRunBegan;
        Nebula ??= When(Hub.goneToNebula);
        Transcension ??= When(Hub.timesTranscended > 0);

        NoteWait();
        NoteDrought();
        NoteNovelties();
        if (Souls.Count == 0 || Now - Souls[^1].Time > TimeSpan.FromMinutes(2))
            Souls.Add((Now, Hub.allAllTimeSouls));
    }

    void NotePurchase(Bargain bargain)
    {
        if (bargain is { IsBest: true, Row: { } row })
            BestBuys.Add(row.id);
        raises.Bought(Now, card: bargain.Card is not null);
    }

    void NoteWait()
    {
        if (lastChance > Hour)
            return;

        longestWait = Longer(longestWait, Now - lastChance);
        if (Live.Find<GainCalculator>() is null || pilgrimage.Player.CanAffordSomething)
            lastChance = Now;
    }

    void NoteDrought()
    {
        if (Now > TwoHours || Live.Find<GainCalculator>() is null)
            return;

        if (raises.Felt(Now, pilgrimage.Player.Income))
            FeltRaises.Add(lastRaise = Now);
        longestDrought = Longer(longestDrought, Now - lastRaise);
    }

    void NoteNovelties()
    {
        longestLull = Longer(longestLull, Now - lastNovelty);
        var possessions = Blessings.All.Count(blessing => blessing.Owned) + Items.All.Count(item => item.Owned);
        if (Hub.minionActiveLevel > mostRows || possessions > mostPossessions)
            (lastNovelty, mostRows, mostPossessions) = (Now, Math.Max(mostRows, Hub.minionActiveLevel), possessions);
    }

    TimeSpan? When(bool happened) => happened ? Now : null;

    static TimeSpan Longer(TimeSpan one, TimeSpan other) => one > other ? one : other;
}
