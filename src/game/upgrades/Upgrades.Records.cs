namespace Tithe.Game;

public sealed partial class Upgrades
{
    /// <summary>A line as this run sells it.</summary>
    public abstract class Upgrade(int count, IEnumerable<double> prices)
    {
        /// <summary>The number of levels.</summary>
        public readonly int count = count;

        /// <summary>Souls by level, discount included.</summary>
        public readonly double[] prices = [.. prices.Take(count)];
    }

    public sealed class MinionUpgrade(int count, IEnumerable<double> prices) : Upgrade(count, prices);

    public sealed class EnablerUpgrade(int count, IEnumerable<double> prices) : Upgrade(count, prices);

    public sealed class AscensionEnabledUpgrade(int count, IEnumerable<double> prices) : Upgrade(count, prices);

    public sealed class BonusUpgrade(float[] upgradeBonus, IEnumerable<double> prices) : Upgrade(upgradeBonus.Length, prices)
    {
        /// <summary>By level: a factor, or an exponent for the stars and the congregation.</summary>
        public readonly float[] upgradeBonus = upgradeBonus;
    }
}
