using static Tithe.Game.Minion.MinionType;

namespace Tithe.Game.Tuning;

/// <param name="Name">Names the row's art; the player reads <see cref="Rows.NameKey"/>.</param>
/// <param name="Rate">Souls per second of one unit; for the cultist, souls per tap.</param>
public sealed record MinionSpec(int Id, string Name, Minion.MinionType Type, double BasePrice, double Rate, float PriceFactor = 1.15f)
{
    public string Portrait => $"minions/{Name}";
}

/// <summary>What each minion costs and earns, in row order.</summary>
public static class MinionRoster
{
    public static readonly IReadOnlyList<MinionSpec> All =
    [
        new(Rows.Cultist, "cultist", Servitor, BasePrice: 30, Rate: 1),
        new(Rows.GraveRat, "grave-rat", Beast, BasePrice: 500, Rate: 5),
        new(Rows.DeepOne, "deep-one", Servitor, BasePrice: 7_000, Rate: 40),
        new(Rows.Ghoul, "ghoul", Servitor, BasePrice: 90_000, Rate: 250),
        new(Rows.Shoggoth, "shoggoth", Servitor, BasePrice: 1.1e6, Rate: 1_600),
        new(Rows.Nightgaunt, "nightgaunt", Beast, BasePrice: 1.3e7, Rate: 10_000),
        new(Rows.SerpentPriest, "serpent-priest", Envoy, BasePrice: 1.6e8, Rate: 70_000),
        new(Rows.MindFungus, "mind-fungus", Envoy, BasePrice: 3e9, Rate: 800_000),
        new(Rows.AngleHound, "angle-hound", Beast, BasePrice: 7e10, Rate: 1.2e7),
        new(Rows.StarVampire, "star-vampire", Envoy, BasePrice: 2.5e12, Rate: 2.5e8),
        new(Rows.MagmaWyrm, "magma-wyrm", Beast, BasePrice: 1.2e14, Rate: 7e9),
        new(Rows.Shambler, "shambler", Servitor, BasePrice: 8e15, Rate: 2.5e11),
        new(Rows.StarSpawn, "star-spawn", Envoy, BasePrice: 9e17, Rate: 1.5e13),
        new(Rows.Judge, "judge", Envoy, BasePrice: 1e29, Rate: 1e21),
        new(Rows.Traveler, "traveler", Beast, BasePrice: 1e34, Rate: 3e24),
        new(Rows.Watcher, "watcher", Envoy, BasePrice: 1e40, Rate: 5e28),
        new(Rows.Devourer, "devourer", Servitor, BasePrice: 1e47, Rate: 2e33),
        new(Rows.Amalgam, "amalgam", Servitor, BasePrice: 1e55, Rate: 5e38),
        new(Rows.Nightmare, "nightmare", Beast, BasePrice: 1e64, Rate: 5e44),
        new(Rows.Legion, "legion", Servitor, BasePrice: 1e74, Rate: 3e51),
        new(Rows.Demiurge, "demiurge", Envoy, BasePrice: 1e85, Rate: 1e59),
    ];
}
