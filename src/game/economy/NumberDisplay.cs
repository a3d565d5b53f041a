namespace Tithe.Game;

/// <summary>Writes numbers in the player's notation and language.</summary>
public sealed class NumberDisplay
{
    public static readonly NumberDisplay display = new();

    public int scientific => Preferences.GetInt("scientificNotation");

    NumberFormat Format => new(scientific > 0, DecimalComma: false);

    /// <summary>An amount as it is shown nearly everywhere, with three decimals.</summary>
    public static string Short(double amount) => display.ConvertDouble(amount, 3);

    public string ConvertDouble(double input, int roundDigits) => Format.Format(input, roundDigits);

    public string ConvertInteger(int integerInput) => Format.Format(integerInput);

    public void GetNotationSetting(int setScientific) { }
}
