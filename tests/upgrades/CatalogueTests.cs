/*
 * Checks the upgrade catalogue as data: saved ids, line lengths, prices, multipliers and the texts
 * on cards and in the journal. Paths, blessings and granted levels are set first, because they
 * change what the catalogue reports. Most tests then ask Upgrades.upgrades or UpgradeTexts
 * directly and click nothing. The card test also builds each card into the scene, because only
 * laid-out labels can tell whether their text fits.
 */
using Tithe.Game.Tuning;

namespace Tithe.Tests.UpgradesTests;

public sealed class CatalogueTests
{
    static Upgrades Shop => Upgrades.upgrades;

    [Theory]
    [InlineData(53, UpgradeKind.Minion, 5, 3)]
    [InlineData(1003, UpgradeKind.Minion, 20, 3)]
    [InlineData(255, UpgradeKind.Bonus, 5, 5)]
    [InlineData(600, UpgradeKind.Bonus, 0, 10)]
    [InlineData(672, UpgradeKind.Bonus, 7, 12)]
    [InlineData(313, UpgradeKind.Enabler, 1, 3)]
    [InlineData(581, UpgradeKind.AscensionEnabled, 18, 1)]
    [InlineData(722, UpgradeKind.AscensionEnabled, 20, 2)]
    public void SavedPoolIdsKeepTheirMeaning(int id, UpgradeKind kind, int line, int level)
    {
        var expected = new UpgradeLine(kind, line)[level];
        Assert.Equal((id, expected), (expected.PoolId, UpgradeLevel.FromPoolId(id)));
    }

    [Fact]
    public void PathsLengthenLinesAndBlessingsDiscountAllButTheEtherTiers()
    {
        // The path levels and blessings are set in the stage's callback, so they are in place
        // before the counts and prices are read.
        using var game = Staged.Play(Stages.Fresh, _ =>
        {
            (Paths.Lore.Level, Paths.Flesh.Level) = (3, 2);
            Staged.Own(Blessings.StateOfPower, Blessings.DarkPact);
        });

        Assert.Equal([13, 13, 13, 8, 8, 10, 13], Shop.bonusUpgrades.Select(line => line.count));
        Assert.Equal((1.1f, 1.05f), (Shop.bonusUpgrades[2].upgradeBonus[0], Shop.bonusUpgrades[3].upgradeBonus[0]));
        Assert.Equal([1, 2, 7, 8], Enumerable.Range(0, Rows.Count).Where(row => Shop.minionUpgrades[row].count == 10));

        // Divides a price by the row's base price and by 0.85, the discount of the two blessings
        // together. What remains is the plain multiple from the tuning, and rounding removes
        // floating-point noise.
        double Multiple(UpgradeLevel level, int row) => Math.Round(Shop.PriceOf(level) / MinionRoster.All[row].BasePrice / 0.85);
        Assert.Equal(16 * 240_000, Multiple(UpgradeLines.ForRow(4)[3], row: 4));
        Assert.Equal(28 * 900, Multiple(UpgradeLines.ForRow(14)[2], row: 14));
        Assert.Equal(10 * 150_000, Multiple(UpgradeLines.LateTap(15)[1], row: 15));
        Assert.Equal(60, Multiple(UpgradeLines.Candles(0)[7], row: 20));
        // This price is compared without dividing by 0.85: the ether tiers cost their full
        // 2,000,000 despite the blessings.
        Assert.Equal(2e6, Shop.PriceOf(UpgradeLines.EtherShare[1]));
    }

    [Fact]
    public void BonusLinesMultiplyStarsCountAsAPowerAndTheCongregationNotAtAll()
    {
        using var game = Staged.Play(Stages.Fresh);
        UpgradeLines.Tomes.Grant(3);
        UpgradeLines.Stars.Grant(2);
        UpgradeLines.Congregation.Grant(4);
        game.Hub.stars = 150;
        // The stars were written straight into the hub, so the total has to be worked out again
        // before it is read.
        Shop.CalculateTotalBonus();
        // The three tome levels multiply to about 1.0716, and 150 stars to the power 0.16 give
        // about 2.23, together roughly 2.39. Four congregation levels were granted as well, yet no
        // factor for them appears.
        Assert.Equal(1.02 * 1.02 * 1.03 * Math.Pow(150, 0.16), Shop.totalUpgradeMultiplier, precision: 4);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    public void EveryLevelHasACardWhoseTextsFitAndAJournalEntry(string language)
    {
        // Paths and dark torches are raised before the levels are listed, because they lengthen
        // lines and so add cards to check.
        using var game = Staged.Play(Stages.Decorated, _ => (Paths.Lore.Level, Paths.Flesh.Level, Paths.Relics.Level, Items.DarkTorches.Count) = (6, 6, 3, 1),
            new Setup { Language = language });
        var levels = Shop.Levels().ToList();
        // The fixed count guards the loop below: if levels dropped out of the list, their texts
        // would go unchecked without a failure.
        Assert.Equal(422, levels.Count);

        var list = new Node().Sized(1028, 200);
        game.Loop.Root.Add(list);
        foreach (var level in levels)
        {
            Assert.Equal(level, UpgradeLevel.FromPoolId(level.PoolId));
            // A brace left in a finished text means that a placeholder was not filled.
            Assert.DoesNotContain("{", UpgradeTexts.Offer(level) + UpgradeTexts.Record(level));
            list.Add(Shop.upgradeObjectTemplate(level).Node.Wide(1028));
        }

        // One step lets the game lay out the new cards before the labels are asked whether they
        // overflow or lack glyphs.
        game.Step();
        Assert.Empty(list.SelfAndDescendants().OfType<Label>().Where(label => label.Overflows || label.LacksGlyphs).Select(label => label.Text));
    }

    /// <summary>
    /// The German figures use a decimal comma and are given without the percent sign, so the test
    /// does not depend on the spacing before it.
    /// </summary>
    [Theory]
    [InlineData("en", "57%", "0.27%", "+5%")]
    [InlineData("de", "57", "0,27", "+5")]
    public void CardsAndJournalStateThePercentagesThatAreApplied(string language, string ether, string lateTap, string relics)
    {
        using var game = Staged.Play(Stages.Fresh, _ => Paths.Devotion.Level = 3, new Setup { Language = language });
        foreach (var (level, figure) in new[] { (UpgradeLines.EtherShare[3], ether), (UpgradeLines.LateTap(Rows.Judge)[0], lateTap), (UpgradeLines.Relics[0], relics) })
        {
            Assert.Contains(figure, UpgradeTexts.Offer(level));
            Assert.Contains(figure, UpgradeTexts.Record(level));
        }
    }
}
