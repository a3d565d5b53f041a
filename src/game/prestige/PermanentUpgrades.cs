using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>
/// The catalogue as tables by god and index, for code that walks it. Code that wants one blessing asks
/// <see cref="Blessings"/> for it by name. The tables never change, so one instance serves every scene.
/// </summary>
public sealed partial class PermanentUpgrades
{
    public const int starterKitCultistFactor = 2;

    public static readonly PermanentUpgrades upgrades = new();

    public readonly float[][] allBoni = Column(blessing => blessing.Value);
    public readonly string[][] allNames = Column(blessing => blessing.Name);
    public readonly double[][] allPrices = Column(blessing => blessing.Price);

    /// <summary>By path and level. Only the Path of Devotion has values.</summary>
    public readonly IReadOnlyList<float>[] transVariables = [PathValues.CritMultiplier];

    static T[][] Column<T>(Func<Blessing, T> cell) => [.. Blessings.ByGod.Select(god => god.Select(cell).ToArray())];
}
