namespace Tithe.Game;

/// <summary>Percentages for reading, free of the noise in a float's last digits.</summary>
public static class Percent
{
    public static double Of(float share) => Math.Round(share * 100.0, 2);

    /// <summary>What a factor adds: 15 for 1.15.</summary>
    public static double Gain(float factor) => Of(factor - 1);

    /// <summary>A number written as a percentage, the way the player's language writes one.</summary>
    public static string Text(object value) => Localize.Get("percentage", value);

    /// <summary>A percentage that is added: "+15%".</summary>
    public static string Added(object value) => "+" + Text(value);
}
