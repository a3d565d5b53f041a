/*
 * Checks that the blessings, their stars and their place in the save agree, and that the texts
 * about them are right and fit. The first test needs no game, since it compares the static tables
 * by god and index. The others start one, because descriptions are built by the running game, and
 * one of them repeats the check in three languages.
 */
using Tithe.Game.Tuning;

namespace Tithe.Tests.PrestigeTests;

public class CatalogueTests
{
    static readonly bool[] Both = [false, true];

    [Fact]
    public void EveryBlessingHasItsPlaceInTheSaveAndInAConstellation()
    {
        foreach (var (god, blessings) in Blessings.ByGod.Index())
        {
            var stars = Constellations.All[god];
            // The indices must run from 0 without gaps and match the size of the save's record, so
            // a new blessing needs a place in both.
            Assert.Equal(Enumerable.Range(0, SaveLayout.NewBlessings(god).Count), blessings.Select(blessing => blessing.Index));
            // Stars and blessings share one order, which lets the checks below use a star's
            // required index directly.
            Assert.Equal(blessings, stars.Select(star => star.Blessing));
            // Locked stars are exactly those from the early count on, so a late blessing cannot
            // stand among the early ones.
            Assert.Equal(stars.Skip(Gods.EarlyBlessings[god]), stars.Where(star => star.Delirium > 0));

            // Delirium flows along the late paths, so each lock but the first needs exactly one to feed it.
            Assert.All(stars.Skip(Gods.EarlyBlessings[god] + 1), star => Assert.True(stars[Assert.Single(star.Requires).Index].Delirium > 0));
            // What a star requires never costs more than the star itself.
            Assert.All(stars, star => Assert.All(star.Requires, required => Assert.True(required.Price <= star.Blessing.Price, star.Blessing.Name)));
        }
    }

    [Fact]
    public void DescriptionsQuoteTheRealFigures()
    {
        using var game = Playthrough.At(Stages.Void);
        (Paths.Devotion.Level, game.Hub.fourtyGone) = (4, true);
        (Blessing, string)[] cases =
        [
            (Blessings.SecretsOfTheVault, "Grave Rats yield 40%"), (Blessings.ConsumingFlames, " 15% "), (Blessings.BloodedSouls, " 0.02% "),
            (Blessings.TransdimensionalLoyalty, "20 Cultists and 10 Grave Rats"), (Blessings.EnragedCorruption, "3 hours"),
            (Blessings.FormaDei, "Demiurge"), (Blessings.BehindTheVeil, "6 times as much (strength 300%)"), (Blessings.RedMagusX, " 122.5% "),
        ];
        // The spaces around some figures keep " 15% " from being found inside a longer number such
        // as 115%.
        foreach (var (blessing, figure) in cases)
            Assert.Contains(figure, PermanentUpgrades.upgrades.GetBlessingDescription(blessing.God, blessing.Index));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    public void EveryDescriptionIsCompleteAndFitsThePanel(string language)
    {
        using var game = Playthrough.At(Stages.Appeased, new Setup { Language = language });
        game.FlyTo("Azathoth");
        // One blessing is opened by hand to bring up the panel. The loop then writes each text
        // into it directly, which spares a click per blessing.
        game.Click(Blessings.Zeal.NameKey);
        var panel = ZoomOut.zoomOut.investScreen;
        foreach (var blessing in Blessings.All)
        {
            // Late blessings also show their progress, so the longest such line is added before
            // measuring.
            var remark = blessing.Index >= Gods.EarlyBlessings[blessing.God] ? $"\n{Localize.Get("delirium_progress_label")}100.000 K/100.000 K" : "";
            panel.selectionName.Text = Localize.Get(blessing.NameKey);
            panel.selectionDescription.Text = PermanentUpgrades.upgrades.GetBlessingDescription(blessing.God, blessing.Index) + remark;
            Assert.False(panel.selectionName.Overflows || panel.selectionDescription.Overflows, blessing.Name);
            // A brace left over means that a figure was not filled in.
            Assert.DoesNotContain("{", panel.selectionDescription.Text);
        }

        foreach (var (path, level, stacking, current) in
                 from path in Paths.All from level in Enumerable.Range(0, 7) from stacking in Both from current in Both select (path, level, stacking, current))
        {
            // This flag reaches the description through the hub and not as an argument, so it has
            // to be set before each call. Each path is tried in 28 combinations: seven levels,
            // stacking or not, flag on or off.
            game.Hub.fourtyGone = current;
            Assert.DoesNotMatch("[{#]", PermanentUpgrades.upgrades.GetTransPathDescription(path.Id, level, stacking));
        }

        // A missing text is reported from the next step.
        game.Step();
    }
}
