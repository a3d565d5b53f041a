/*
 * Chooses a localization key for a blessing or a path level and fills in its figures. Blessing
 * texts take theirs from Figures, which picks them by the first pattern that matches; path texts
 * build their key from path id and level. The wording also depends on live state, namely the level
 * of the Path of Devotion and whether the player has ascended before.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Puts the entries of <see cref="Blessings"/> and the levels of <see cref="Paths"/> into words.</summary>
public sealed class PermanentUpgrades
{
    /// <summary>
    /// GiveStartingGifts multiplies by the same constant, so the cultists promised in the text
    /// match those given.
    /// </summary>
    public const int starterKitCultistFactor = 2;

    const int HighestPathLevel = 6;

    public static readonly PermanentUpgrades upgrades = new();

    /// <summary>
    /// An index outside the god's list gives the "not available" text, but a god outside 0 to 4
    /// throws.
    /// </summary>
    public string GetBlessingDescription(int god, int blessing) => Blessings.ByGod[god].ElementAtOrDefault(blessing) is { } entry
        ? Localize.Get(entry.DescriptionKey, Figures(entry))
        : Localize.Get("upgrade_not_available");

    /// <param name="stacking">True sums up all levels so far; false tells only what this one adds.</param>
    public string GetTransPathDescription(int id, int level, bool stacking)
    {
        // Looked up before the level is checked, so an id outside 0 to 4 throws whatever the
        // level.
        var path = Paths.All[id];
        if (level is < 0 or > HighestPathLevel)
            return path == Paths.Lore ? Localize.Get("trans_path1_default") : "Error Displaying";

        var key = $"trans_path{id}_l{level}";
        if (level == 0)
            return Localize.Get(key);

        if (path == Paths.Devotion)
        {
            // BankEther sets fourtyGone at the first ascension. Until then level 3 uses
            // trans_path0_l3, whether stacking or not; afterwards it uses trans_path0_fg_stack3 or
            // trans_path0_fg_base.
            var current = stacking ? $"trans_path0_fg_stack{level}" : "trans_path0_fg_base";
            return Localize.Get(GameControl.control.fourtyGone ? current : key, Number(PathValues.CritMultiplier[level]));
        }

        // At level 1 there is nothing earlier to sum up, yet Flesh has a summary even there, while
        // Relics has none at its highest level. Stacked, path 4 gives trans_path4_l3_stack at
        // level 3 but plain trans_path4_l6 at level 6.
        var hasSummary = (level > 1 || path == Paths.Flesh) && !(path == Paths.Relics && level == HighestPathLevel);
        return Localize.Get(stacking && hasSummary ? key + "_stack" : key);
    }

    /// <summary>What fills a description's placeholders. Most quote the value as a percentage, or nothing.</summary>
    static object[] Figures(Blessing blessing) => blessing switch
    {
        _ when blessing == Blessings.TransdimensionalLoyalty => [Number(blessing.Value * starterKitCultistFactor), Number(blessing.Value)],
        _ when blessing == Blessings.Cerberus => [Number(blessing.Value)],

        // Yog-Sothoth's values are factors: 1.4 reads as 40%.
        { God: Gods.YogSothoth } => [Percent(blessing.Value)[1..]],
        { IsPlaceholder: true } => [blessing.Name],
        { God: Gods.Leviathan, Index: >= 20 and < 30 } => [Localize.Get(Rows.NameKey(Rows.FirstLate + blessing.Index - 20))],
        { God: Gods.Leviathan, Index: >= 30 and < 40 } => [Percent(TapBlessingStrength), Number(Minion.transBoostedLeviathanTap)],
        _ => [Percent(blessing.Value)],
    };

    /// <summary>
    /// Half a step per level, divided as a float so that odd levels keep their half: level 3 gives
    /// 2.5, shown as 250 percent. Level 0 gives 1.
    /// </summary>
    static float TapBlessingStrength => Paths.Devotion.Level is > 0 and <= HighestPathLevel ? 1 + Paths.Devotion.Level / 2f : 1;

    static string Percent(float share) => Localize.Get("percentage", Number(share * 100));

    /// <summary>
    /// Seven significant digits hide the rounding residue of floats.
    /// </summary>
    static string Number(float value) => value.ToString("G7", Localize.Numbers);
}
