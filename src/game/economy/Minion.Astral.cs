namespace Tithe.Game;

// Ether is measured in astral levels, and a share of the level multiplies all income.
// Saves whose fourtyGone is clear stay on an older curve until their next ascension.
public sealed partial class Minion
{
    const double astralLateExponent = 0.75, astralLateDivisor = 2.5;
    const double astralEarlyExponent = 0.55, astralEarlyAnchorEther = 1000;
    public const float CandleFactor = 1.15f;

    /// <summary>Makes the early and the late curve meet at the anchor.</summary>
    static readonly double astralEarlyFactor =
        Math.Pow(astralEarlyAnchorEther, astralLateExponent) / astralLateDivisor / Math.Pow(astralEarlyAnchorEther, astralEarlyExponent);

    public static readonly float[] etherTierFractions = [0.20f, 0.35f, 0.45f, 0.57f, 0.67f, 0.75f, 0.85f, 0.93f, 1.0f, 1.1f];
    static readonly float[] OldEtherTierFractions = [0.25f, 0.5f, 0.75f, 1];

    public static double etherLevel;
    public static float etherLevelBonus = 1;
    public static float candleTransFactor;
    public static string ethericForcePercentage = "0%";

    /// <summary>Where the pending ascension would lead, as of the last <see cref="GetAstralLevelState"/>.</summary>
    public static AstralOutlook AstralState { get; private set; }

    /// <summary>By level of the ether share line: how much of the astral level it puts to work.</summary>
    public static IReadOnlyList<float> EtherShares => Hub.fourtyGone ? etherTierFractions : OldEtherTierFractions;

    public static double AstralLevelForEther(double ether) => Math.Floor(Math.Max(
        Math.Pow(ether, astralLateExponent) / astralLateDivisor,
        astralEarlyFactor * Math.Pow(ether, astralEarlyExponent)));

    public static double EtherForAstralLevel(double level) => Math.Min(
        Math.Pow(astralLateDivisor * level, 1 / astralLateExponent),
        Math.Pow(level / astralEarlyFactor, 1 / astralEarlyExponent));

    /// <summary>The distance between milestones around <paramref name="score"/>: the last digit that its short form shows.</summary>
    public static double SteptualizeNumber(double score) => NumberFormat.PowerOfThousand(Math.Clamp(NumberFormat.PowerOf(score) - 1, 0, 28));

    public static AstralOutlook GetAstralLevelState()
    {
        double ether = Hub.allTimeEther + Hub.potentialEther;
        float exponent = OldCurveExponent(Hub.timesAscended + 1);
        double level = LevelOf(ether, exponent);
        double step = SteptualizeNumber(level);
        double milestone = step * Math.Floor(level / step);

        AstralSpan Span(double from, double to) => new(from, to, EtherOf(from, exponent), EtherOf(to, exponent), ether);
        return AstralState = new AstralOutlook(Span(level, level + 1), Span(milestone, milestone + step));
    }

    public static void AdaptCandleTransFactor()
    {
        float factor = 1;
        for (int tier = 0; tier < UpgradeLines.CandleLineCount; tier++)
        {
            for (int bought = UpgradeLines.Candles(tier).OwnedLevels; bought > 0; bought--)
                factor *= CandleFactor;
        }

        candleTransFactor = MathF.Floor(100 * factor) / 100;
    }

    public static void GetEtherLevelBonus()
    {
        float share = EtherShareInForce();
        etherLevel = LevelOf(Hub.allTimeEther, OldCurveExponent(Hub.timesAscended));
        etherLevelBonus = (float)(etherLevel / 10 * share * candleTransFactor) + 1;
        ethericForcePercentage = Percent.Text((int)MathF.Round(share * 100));
    }

    static float EtherShareInForce() => EtherShares.Where((_, level) => UpgradeLines.EtherShare.Owns(level)).LastOrDefault();

    static float OldCurveExponent(int ascensions) =>
        Math.Clamp(1 + (Hub.timesTranscended > 0 ? 0.025f : 0.0125f) * ascensions, 0, 1.5f);

    static double LevelOf(double ether, float oldExponent) =>
        Hub.fourtyGone ? AstralLevelForEther(ether) : Math.Floor(Math.Pow(3 * Math.Sqrt(ether), oldExponent) / 10);

    static double EtherOf(double level, float oldExponent) =>
        Math.Ceiling(Hub.fourtyGone ? EtherForAstralLevel(level) : Math.Pow(Math.Pow(10 * level, 1 / oldExponent) / 3, 2));
}
