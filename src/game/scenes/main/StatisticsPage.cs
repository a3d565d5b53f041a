/*
 * Builds the statistics tab of the right screen as headed blocks of entries. Each Entry hands its
 * label out into a field of the Statistics component, which is attached to the finished page, so
 * the labels are in place before it joins the scene.
 */
using static Tithe.Game.Scenes.Ledger;

namespace Tithe.Game.Scenes;

public static class StatisticsPage
{
    public const string TabKey = "tab_statistics";

    /// <summary>
    /// PublicEvents and DarkYoungs must have been added to the scene before this runs, because Get
    /// throws when it finds none.
    /// </summary>
    public static void Add(MainFrame main)
    {
        var stats = new Statistics();
        // One entry belongs to another component: pods_paid puts its label into DarkYoungs, not
        // into stats. The version line at the end is made once, with the language and version of
        // that moment.
        main.RightScreen.Tabs.Add(TabKey, Page(
            Festivities.Almanac(main.Get<PublicEvents>()),
            Kit.Heading("stats_souls"),
            Block(
                Entry("stats_souls_held", out stats.souls),
                Entry("stats_income", out stats.spsText),
                Entry("stats_souls_timeline", out stats.ascensionSouls),
                Entry("stats_souls_universe", out stats.allTimeSouls),
                Entry("stats_minions", out stats.allMinionCount, Palette.Bone)),
            Kit.Heading("stats_taps"),
            Block(
                Entry("stats_tap_value", out stats.clickValueText),
                Entry("stats_tap_gain", out stats.lifeTimeClickGain),
                Entry("stats_tap_count", out stats.lifeTimeClicksText, Palette.Bone),
                Entry("stats_drops_today", out stats.dropsFoundEntry, Palette.Refusal)),
            Kit.Heading("stats_absence"),
            Block(
                Entry("stats_offline_limit", out stats.offlineTimeLimitText, Palette.Bone),
                Entry("stats_offline_rate", out stats.offlineTimeMultiplierText, Palette.Bone),
                Entry("pods_paid", out main.Get<DarkYoungs>().almanacText)),
            Kit.Heading("stats_time"),
            Block(
                Entry("stats_time_total", out stats.totalRunTimeText, Palette.Bone),
                Entry("stats_time_timeline", out stats.timelineText, Palette.Bone),
                Entry("stats_time_universe", out stats.universeText, Palette.Bone)),
            new Label(Type.Note.Sized(28), Localize.Get("stats_version", Application.Version))).With(stats));
    }
}
