namespace Tithe.Game;

/// <summary>A factor on income that ran from the start of an absence for so many seconds.</summary>
public readonly record struct OfflineBonus(float Seconds, float Multiplier)
{
    /// <summary>The souls of a span, paid in stretches during each of which the same bonuses ran.</summary>
    public static double Integrate(IEnumerable<OfflineBonus> bonuses, double soulsPerSecond, float span)
    {
        var running = bonuses.OrderBy(bonus => bonus.Seconds).ToList();
        double souls = 0;
        float elapsed = 0;
        for (; running.Count > 0; running.RemoveAt(0))
        {
            float end = Math.Clamp(running[0].Seconds, 0, span);
            float factor = running.Aggregate(1f, (product, bonus) => product * bonus.Multiplier);
            souls += Math.Floor(soulsPerSecond * ((end - elapsed) * factor));
            elapsed = end;
        }

        return souls + soulsPerSecond * (span - elapsed);
    }
}
