namespace Tithe.Game;

/// <summary>Writes numbers in the player's notation and language. It has no state of its own, so one serves every scene.</summary>
public sealed class NumberDisplay
{
    public const string PreferenceKey = "scientificNotation";

    public static readonly NumberDisplay display = new();

    public int scientific => Preferences.GetInt(PreferenceKey);

    NumberFormat Format => new(scientific > 0, Localize.DecimalComma);

    /// <summary>An amount as it is shown nearly everywhere, with three decimals.</summary>
    public static string Short(double amount) => display.ConvertDouble(amount, 3);

    /// <summary>A small number in full, without the noise of its last binary digits.</summary>
    public static string Plain(float number) => number.ToString("G7", Localize.Numbers);

    public string ConvertDouble(double input, int roundDigits) => Format.Format(input, roundDigits);

    public string ConvertInteger(int integerInput) => Format.Format(integerInput);

    public void GetNotationSetting(int setScientific)
    {
        Preferences.SetInt(PreferenceKey, setScientific != 0 ? 1 : 0);
        Live.Find<GainCalculator>()?.RefreshNumbers();
        Live.Find<Upgrades>()?.RefreshPrices();
        Live.Find<Ascension>()?.RefreshNumberDisplays();
    }
}
