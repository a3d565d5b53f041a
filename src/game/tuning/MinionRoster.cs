/*
 * Holds the balance data for the minions as one immutable record per row, gathered in a single
 * static list. Nothing is computed here beyond the art paths, which each record derives from its
 * name. Prices and rates both climb from row to row, but the price climbs far faster: a first
 * grave rat earns back its 600 souls in 200 seconds, a first demiurge in about 1.25e37.
 */
using static Tithe.Game.Minion.MinionType;

namespace Tithe.Game.Tuning;

/// <param name="Name">Names the row's art; the player reads <see cref="Rows.NameKey"/>.</param>
/// <param name="Rate">Souls per second of one unit; for the cultist, souls per tap.</param>
public sealed record MinionSpec(int Id, string Name, Minion.MinionType Type, double BasePrice, double Rate, float PriceFactor = 1.15f)
{
    /// <summary>
    /// Built from the name on each read, so "grave-rat" gives "minions/grave-rat"; renaming a row
    /// means renaming its art.
    /// </summary>
    public string Portrait => $"minions/{Name}";

    /// <summary>
    /// Extends the plain path, as in "minions/grave-rat-transformed", so both pictures must share a
    /// folder and stem.
    /// </summary>
    public string TransformedPortrait => $"{Portrait}-transformed";
}

/// <summary>What each minion costs and earns, in row order. docs/balance.md tells why, and how to try a change.</summary>
public static class MinionRoster
{
    /// <summary>
    /// The doppelganger has no row in the list below, hence no rate or type, and its factor is 10
    /// against the rows' 1.15.
    /// </summary>
    public const double DoppelgangerPrice = 1e6, DoppelgangerPriceFactor = 10;

    /// <summary>
    /// No row passes a price factor, so changing the record's default changes all of them.
    /// UpgradePrices.MinionLineFactors is also laid out by row and has 21 entries like this list,
    /// so a row added here needs one there.
    /// </summary>
    public static readonly IReadOnlyList<MinionSpec> All =
    [
        new(Rows.Cultist, "cultist", Servitor, BasePrice: 50, Rate: 1),
        new(Rows.GraveRat, "grave-rat", Beast, BasePrice: 600, Rate: 3),
        new(Rows.DeepOne, "deep-one", Servitor, BasePrice: 7_000, Rate: 10),
        new(Rows.Ghoul, "ghoul", Servitor, BasePrice: 90_000, Rate: 135),
        new(Rows.Shoggoth, "shoggoth", Servitor, BasePrice: 5e5, Rate: 750),
        new(Rows.Nightgaunt, "nightgaunt", Beast, BasePrice: 7e6, Rate: 5_100),
        new(Rows.SerpentPriest, "serpent-priest", Envoy, BasePrice: 8e7, Rate: 48_000),
        new(Rows.MindFungus, "mind-fungus", Envoy, BasePrice: 4.5e8, Rate: 250_000),
        new(Rows.AngleHound, "angle-hound", Beast, BasePrice: 3e10, Rate: 5e6),
        new(Rows.StarVampire, "star-vampire", Envoy, BasePrice: 5e11, Rate: 7e7),
        new(Rows.MagmaWyrm, "magma-wyrm", Beast, BasePrice: 1e13, Rate: 7.5e8),
        new(Rows.Shambler, "shambler", Servitor, BasePrice: 2.5e14, Rate: 8e9),
        new(Rows.StarSpawn, "star-spawn", Envoy, BasePrice: 2e15, Rate: 6e10),
        new(Rows.Judge, "judge", Envoy, BasePrice: 2e27, Rate: 5.5e15),
        new(Rows.Traveler, "traveler", Beast, BasePrice: 1e33, Rate: 2e19),
        new(Rows.Watcher, "watcher", Envoy, BasePrice: 1e39, Rate: 2.8e22),
        new(Rows.Devourer, "devourer", Servitor, BasePrice: 1e46, Rate: 2.6e26),
        new(Rows.Amalgam, "amalgam", Servitor, BasePrice: 1e54, Rate: 4e30),
        new(Rows.Nightmare, "nightmare", Beast, BasePrice: 1e63, Rate: 3e35),
        new(Rows.Legion, "legion", Servitor, BasePrice: 1e73, Rate: 4.5e40),
        new(Rows.Demiurge, "demiurge", Envoy, BasePrice: 1e84, Rate: 8e46),
    ];
}
