namespace Tithe.Game;

/// <summary>Every upgrade line by name: <c>UpgradeLines.Torches.Owned</c>, <c>UpgradeLines.Madness.Owns(2)</c>.</summary>
public static class UpgradeLines
{
    public const int MinionLineCount = Rows.Count;
    public const int BonusLineCount = 8;
    public const int EnablerLineCount = 4;
    public const int AscensionEnabledLineCount = 21;

    /// <summary>The enabler lines count the rows from this one on: sigils the deep ones, torches the ghouls, and so on.</summary>
    public const int FirstEnablingRow = Rows.DeepOne;

    public const int LateTapLineCount = 8;
    public const int CandleLineCount = 6;
    const int FirstLateTapLine = 2;
    const int FirstCandleLine = 12;

    public static readonly UpgradeLine Tomes = new(UpgradeKind.Bonus, 0);
    public static readonly UpgradeLine Brews = new(UpgradeKind.Bonus, 1);
    public static readonly UpgradeLine Relics = new(UpgradeKind.Bonus, 2);
    public static readonly UpgradeLine Pacts = new(UpgradeKind.Bonus, 3);

    /// <summary>Its values are exponents of the star count.</summary>
    public static readonly UpgradeLine Stars = new(UpgradeKind.Bonus, 4);
    public static readonly UpgradeLine ShadowTree = new(UpgradeKind.Bonus, 5);

    /// <summary>Its values are exponents of the minion total, and multiply taps instead of income.</summary>
    public static readonly UpgradeLine Congregation = new(UpgradeKind.Bonus, 6);
    public static readonly UpgradeLine Geometries = new(UpgradeKind.Bonus, 7);

    public static readonly UpgradeLine Sigils = new(UpgradeKind.Enabler, 0);
    public static readonly UpgradeLine Torches = new(UpgradeKind.Enabler, 1);
    public static readonly UpgradeLine Coin = new(UpgradeKind.Enabler, 2);
    public static readonly UpgradeLine Madness = new(UpgradeKind.Enabler, 3);

    /// <summary>Puts a share of the astral level to work.</summary>
    public static readonly UpgradeLine EtherShare = new(UpgradeKind.AscensionEnabled, 0);
    public static readonly UpgradeLine FlameColours = new(UpgradeKind.AscensionEnabled, 1);
    public static readonly UpgradeLine Ravens = new(UpgradeKind.AscensionEnabled, 18);
    public static readonly UpgradeLine FlameTransformation = new(UpgradeKind.AscensionEnabled, 19);
    public static readonly UpgradeLine Surge = new(UpgradeKind.AscensionEnabled, 20);

    /// <summary>The line that multiplies a minion row; row 0's multiplies the tap.</summary>
    public static UpgradeLine ForRow(int row) => new(UpgradeKind.Minion, row);

    /// <summary>The tap bonus that grows with the count of a late row (13 to 20).</summary>
    public static UpgradeLine LateTap(int row) => new(UpgradeKind.AscensionEnabled, row - Rows.FirstLate + FirstLateTapLine);

    /// <summary>One of the six lines (0 to 5) that strengthen the ether bonus.</summary>
    public static UpgradeLine Candles(int tier) => new(UpgradeKind.AscensionEnabled, FirstCandleLine + tier);

    /// <summary>The late row that a late tap line counts, or null for any other line.</summary>
    public static int? LateTapRow(this UpgradeLine line) => line.PlaceAmong(FirstLateTapLine, LateTapLineCount) + Rows.FirstLate;

    /// <summary>Which of the candle lines this is, or null for any other line.</summary>
    public static int? CandleTier(this UpgradeLine line) => line.PlaceAmong(FirstCandleLine, CandleLineCount);

    static int? PlaceAmong(this UpgradeLine line, int first, int count) =>
        line.Kind == UpgradeKind.AscensionEnabled && line.Index >= first && line.Index < first + count ? line.Index - first : null;
}
