/*
 * Pins down how amounts and counts become text: cut instead of rounded, with a letter or an
 * exponent for the thousands, and "~0" for negative values.
 */
using Tithe.Game;

namespace Tithe.Tests.EconomyTests;

public class NumberFormatTests
{
    /// <summary>
    /// Amounts drop trailing zeros and, below 1000, the whole fraction. The letters reach 1e102, so
    /// 1e105 gets an exponent in either notation.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999.99, "999", "999")]
    [InlineData(1000, "1 K", "1 E3")]
    [InlineData(1234.5678, "1.234 K", "1.234 E3")]
    [InlineData(999999.999, "999.999 K", "999.999 E3")]
    [InlineData(5e20, "500 Q", "500 E18")]
    [InlineData(1e33, "1 d", "1 E33")]
    [InlineData(1e102, "1 ẗ", "1 E102")]
    [InlineData(1e105, "1 E105", "1 E105")]
    [InlineData(1e300, "1 E300", "1 E300")]
    [InlineData(-0.5, "~0", "~0")]
    [InlineData(double.NaN, "NaN", "NaN")]
    [InlineData(double.PositiveInfinity, "∞", "∞")]
    public void AmountsAreCutAndSuffixed(double value, string letters, string scientific)
    {
        Assert.Equal(letters, new NumberFormat(Scientific: false, DecimalComma: false).Format(value, 3));
        Assert.Equal(scientific, new NumberFormat(Scientific: true, DecimalComma: false).Format(value, 3));
    }

    /// <summary>
    /// Counts keep their zeros once there is a suffix: 1000 becomes "1,000 K", where the comma is
    /// the decimal sign.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000 K")]
    [InlineData(1234567, "1,234 M")]
    [InlineData(-5, "~0")]
    public void CountsKeepThreeDecimals(int count, string text) =>
        Assert.Equal(text, new NumberFormat(Scientific: false, DecimalComma: true).Format(count));
}
