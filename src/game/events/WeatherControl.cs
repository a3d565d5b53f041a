namespace Tithe.Game;

public sealed partial class WeatherControl : Component
{
    public static WeatherControl weather => Live.Get<WeatherControl>();

    public void CheckTimePassed(double seconds) { }
}
