using static Tithe.Game.Tuning.PrestigeTuning;

namespace Tithe.Game;

/// <summary>Ether is counted cumulatively: all the souls ever gathered are worth one total of ether ever earned.</summary>
public static class EtherFormula
{
    // The first three ether have fixed prices; the curve takes over at the fourth, which it prices at four base prices.
    const double CurveStart = 4 * BasePrice;

    public static double EtherFor(double souls) =>
        souls >= CurveStart ? Curve(souls)
        : souls > ThirdEtherPrice ? 3
        : souls > SecondEtherPrice ? 2
        : souls >= BasePrice ? 1
        : 0;

    /// <summary>The souls at which the total reaches <paramref name="ether"/>.</summary>
    public static double SoulsFor(double ether) => ether switch
    {
        < 1 => 0,
        < 2 => BasePrice,
        < 3 => SecondEtherPrice,
        < 4 => ThirdEtherPrice,
        _ => (Math.Pow(Math.Sqrt(ether) - 1, 2 * EtherFactor) + 3) * BasePrice,
    };

    /// <summary>How far a value has come between two bounds, from 0 to 1. At huge totals the bounds round to one number.</summary>
    public static float Progress(double value, double from, double to) =>
        to > from ? (float)Math.Clamp((value - from) / (to - from), 0, 1) : 0;

    /// <summary>The share of the player's essence in force: a tenth for each hundredfold of the astral level.</summary>
    public static float EssenceUnlock(double astralLevel)
    {
        var tenths = 0;
        for (double needed = 100; tenths < 10 && astralLevel >= needed; needed *= 100)
            tenths++;
        return tenths / 10f;
    }

    static double Curve(double souls)
    {
        var x = souls / BasePrice - 3;
        return Math.Floor(Math.Pow(x, 1 / EtherFactor) + 2 * Math.Pow(x, 1 / (2 * EtherFactor)) + 1);
    }
}
