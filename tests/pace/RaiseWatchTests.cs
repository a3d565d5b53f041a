using System.Globalization;

namespace Tithe.Tests.PaceTests;

public class RaiseWatchTests
{
    /// <summary>
    /// Each case is a list of moments, in seconds: a purchase ("unit" or "card"), or a look at the income. The last
    /// look is the one that should, or should not, find a purchase that raised the income by a tenth.
    /// </summary>
    [Theory]
    [InlineData("a unit that adds a tenth at once", true, "0 look 100", "1 unit", "1.2 look 111")]
    [InlineData("a unit that adds less", false, "0 look 100", "1 unit", "1.2 look 105")]
    [InlineData("two units within a moment of each other", true, "0 look 100", "1 unit", "1.2 look 105", "2 unit", "2.2 look 111")]
    [InlineData("a unit and, long after, another", false, "0 look 100", "1 unit", "1.2 look 105", "6 unit", "6.2 look 110")]
    [InlineData("a card, whose raise comes once it has burnt away", true, "0 look 100", "1 card", "3 look 100", "4.2 look 100", "4.8 look 120")]
    [InlineData("a card bought while a unit's raise is still awaited", true, "0 look 100", "1 unit", "1.2 look 102", "2 card", "4 look 102", "4.2 look 102", "5.5 look 130")]
    [InlineData("a card whose raise is too small", false, "0 look 100", "1 card", "4.5 look 105", "9 look 130")]
    public void APurchaseIsFeltWhenItRaisesTheIncomeByATenth(string what, bool felt, params string[] moments)
    {
        var watch = new RaiseWatch();
        var lastFelt = false;
        foreach (var moment in moments)
        {
            var parts = moment.Split(' ');
            var now = TimeSpan.FromSeconds(double.Parse(parts[0], CultureInfo.InvariantCulture));
            if (parts[1] == "look")
                lastFelt = watch.Felt(now, double.Parse(parts[2], CultureInfo.InvariantCulture));
            else
                watch.Bought(now, card: parts[1] == "card");
        }

        Assert.True(lastFelt == felt, what);
    }
}
