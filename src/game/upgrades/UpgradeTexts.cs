/*
 * Picks the localisation key for a level and fills in its figures, read at call time from
 * GainCalculator, Minion, the built Upgrades catalogue and the flame, madness and tuning tables.
 * Offer words the card and Record the journal; each handles a few lines itself and leaves the rest
 * to Describe, which puts the given prefix before the key. Switch arms are tried from the top, so
 * an arm for a single line must stand above the general arm of its kind.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>What the player reads about a level. Every figure comes from the table that is really applied.</summary>
public static class UpgradeTexts
{
    const string InJournal = "info_";

    public static string Title(UpgradeLevel level) => Localize.Get($"{KeyOf(level.Line)}_{level.Level}");

    /// <summary>The description on the card.</summary>
    public static string Offer(UpgradeLevel level) => level.Line switch
    {
        { Kind: UpgradeKind.Minion, Index: var row } => Localize.Get(
            row == Rows.Cultist ? "minionUpgrades_soultap_desc" : "minionUpgrades_sps_desc", Localize.Get(Rows.PluralKey(row)), MinionFactor(level)),
        var line when line == UpgradeLines.EtherShare => Localize.Get("enabledUpgrades_astral_unlock_desc", EtherShare(level)),
        var line when line == UpgradeLines.Ravens =>
            Localize.Get(level.Level == 0 ? "enabledUpgrades_raven_desc" : "enabledUpgrades_raven_more_desc", RavenShare(level)),
        var line when line.CandleTier() is not null => Localize.Get("enabledUpgrades_astral_multiplier_desc", Percent.Text(CandleGain)),
        _ => Describe(level, prefix: ""),
    };

    /// <summary>The description in the journal.</summary>
    public static string Record(UpgradeLevel level) => level.Line switch
    {
        { Kind: UpgradeKind.Minion, Index: var row } => Localize.Get("info_minion_collection_desc", Localize.Get(Rows.NameKey(row)), MinionFactor(level)),
        var line when line == UpgradeLines.Stars => Localize.Get("info_bonusUpgrades_4_desc", BonusValue(level)),
        var line when line == UpgradeLines.Sigils => Describe(line[Math.Min(level.Level, 1)], InJournal),
        var line when line == UpgradeLines.EtherShare && !GameControl.control.fourtyGone => Offer(level),
        var line when line == UpgradeLines.EtherShare => Localize.Get("info_enabledUpgrades_ether_unlock_desc", EtherShare(level)),
        var line when line == UpgradeLines.Ravens => Localize.Get("info_enabledUpgrades_raven_desc", RavenShare(level)),
        var line when line.CandleTier() is not null => Localize.Get("info_enabledUpgrades_astral_multiplier_desc", CandleGain),
        _ => Describe(level, InJournal),
    };

    /// <summary>
    /// Stars and the congregation come before the general bonus arm because their values are
    /// exponents, which a percentage gain would misstate. Torches and madness read their tables at
    /// level + 1, so level 0 shows entry 1. A line that matches no arm gets its own text without
    /// figures.
    /// </summary>
    static string Describe(UpgradeLevel level, string prefix) => level.Line switch
    {
        var line when line == UpgradeLines.Stars || line == UpgradeLines.Congregation || line == UpgradeLines.Coin =>
            Localize.Get($"{prefix}{KeyOf(line)}_desc"),
        var line when line == UpgradeLines.FlameTransformation =>
            Localize.Get($"{prefix}{KeyOf(line)}_desc", Percent.Gain(FlameMechanics.TransformationBonus)),
        { Kind: UpgradeKind.Bonus } => Localize.Get($"{prefix}bonusUpgrades_percent_desc", Math.Round(Percent.Gain(BonusValue(level)))),
        var line when line == UpgradeLines.Sigils => OwnText(level, prefix, Percent.Of(1 - SigilTuning.WaitReducer)),
        var line when line == UpgradeLines.Torches => OwnText(level, prefix, Percent.Gain(FlameMechanics.flames.flameBonus[level.Level + 1])),
        var line when line == UpgradeLines.Surge => OwnText(level, prefix, SurgeTuning.Boosts[level.Level][^1]),
        var line when line == UpgradeLines.Madness =>
            Localize.Get($"{prefix}enablerUpgrades_delirium_desc", level.Level + 1, Percent.Gain(MadnessTracking.meter.tapMultipliers[level.Level + 1])),
        var line when line.LateTapRow() is { } row =>
            Localize.Get($"{prefix}enabledUpgrades_soultap_each_desc_{row - Rows.FirstLate}", LateTapShare),
        _ => OwnText(level, prefix),
    };

    /// <summary>
    /// The key holds the level as well as the line, so each level needs its own entry: sigil level
    /// 1 in the journal reads info_enablerUpgrades_0_1_desc.
    /// </summary>
    static string OwnText(UpgradeLevel level, string prefix, params object[] figures) =>
        Localize.Get($"{prefix}{KeyOf(level.Line)}_{level.Level}_desc", figures);

    /// <summary>
    /// The number is the line's index within its kind, so renumbering a line would give it another
    /// line's texts.
    /// </summary>
    static string KeyOf(UpgradeLine line) => line.Kind switch
    {
        UpgradeKind.Minion => $"minionUpgrades_{line.Index}",
        UpgradeKind.Bonus => $"bonusUpgrades_{line.Index}",
        UpgradeKind.Enabler => $"enablerUpgrades_{line.Index}",
        _ => $"enabledUpgrades_{line.Index}",
    };

    /// <summary>
    /// A bare number: Offer turns it into text with Percent.Text, while Record passes it on as it
    /// is.
    /// </summary>
    static double CandleGain => Percent.Gain(Minion.CandleFactor);

    static string LateTapShare => Localize.Get("percentage_fine", Percent.Of(Minion.LateTapFactor));

    static double MinionFactor(UpgradeLevel level) => GainCalculator.gains.minions[level.Line.Index].UpgradeFactors[level.Level];

    /// <summary>
    /// Comes from the built catalogue, so it is the transcended value where the Lore path has
    /// swapped that in. The line must have an entry: below FinalLoreLevel the geometries have none,
    /// and the index would throw.
    /// </summary>
    static float BonusValue(UpgradeLevel level) => Upgrades.upgrades.bonusUpgrades[level.Line.Index].upgradeBonus[level.Level];

    static double RavenShare(UpgradeLevel level) => Percent.Of(GainCalculator.gains.ravenTransBonus[level.Level]);

    /// <summary>
    /// Unlike RavenShare, which returns the number, this returns finished percentage text.
    /// </summary>
    static string EtherShare(UpgradeLevel level) => Percent.Text(Percent.Of(Minion.EtherShares[level.Level]));
}
