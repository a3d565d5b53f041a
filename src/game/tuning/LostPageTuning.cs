namespace Tithe.Game.Tuning;

/// <summary>What a reading of the lost page pays and costs, in seconds. The cooldown outlasts every curse.</summary>
public static class LostPageTuning
{
    public const double IncomePaid = 6 * 3600;
    public const float Cooldown = 12 * 3600;

    public const float EmptyCup = 3600;
    public const float DampSouls = 2 * 3600;
    public const float CriesUnheard = 3 * 3600;
    public const float Sickening = 4 * 3600;
}
