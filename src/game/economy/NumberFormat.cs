using System.Globalization;

namespace Tithe.Game;

/// <summary>Shortens a number to at most three whole digits and a suffix. It cuts, so a player is never shown more than they have.</summary>
public readonly record struct NumberFormat(bool Scientific, bool DecimalComma)
{
    const int LargestPower = 102;

    static readonly string[] Letters =
        "K M B T q Q s S o n d U D Ŧ ɋ Ɋ ŝ Ŝ O N v û đ ŧ ǭ Ǭ ş Ṣ Ỡ ῆ ₮ Ủ Ḓ ẗ".Split(' ');

    // Parsed rather than multiplied, so that each is exactly the double that a literal such as 1e33 is.
    static readonly double[] PowersOfThousand =
        [.. Enumerable.Range(0, LargestPower + 1).Select(k => double.Parse($"1e{3 * k}", CultureInfo.InvariantCulture))];

    public string Format(double value, int decimals)
    {
        if (double.IsNaN(value))
            return "NaN";
        if (value < 0)
            return "~0";
        if (double.IsInfinity(value))
            return "∞";

        int power = PowerOf(value);
        if (power == 0)
            return ((int)value).ToString(CultureInfo.InvariantCulture);

        double scale = Math.Pow(10, decimals);
        double cut = Math.Floor(scale * (value / PowersOfThousand[power])) / scale;
        return WithSuffix(cut.ToString(CultureInfo.InvariantCulture), power);
    }

    /// <summary>Counts always show three decimals, so that a running counter keeps its width.</summary>
    public string Format(int count)
    {
        if (count < 0)
            return "~0";

        int power = PowerOf((float)count);
        if (power == 0)
            return count.ToString(CultureInfo.InvariantCulture);

        float cut = MathF.Floor(count / (float)PowersOfThousand[power] * 1000) / 1000;
        return WithSuffix(cut.ToString("#0.000", CultureInfo.InvariantCulture), power);
    }

    public static double PowerOfThousand(int power) => PowersOfThousand[power];

    /// <summary>The largest power of a thousand that the value reaches.</summary>
    public static int PowerOf(double value)
    {
        int power = 0;
        while (power < LargestPower && value >= PowersOfThousand[power + 1])
            power++;
        return power;
    }

    string WithSuffix(string digits, int power)
    {
        if (DecimalComma)
            digits = digits.Replace('.', ',');
        return Scientific || power > Letters.Length ? $"{digits} E{3 * power}" : $"{digits} {Letters[power - 1]}";
    }
}
