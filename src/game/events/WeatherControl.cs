/*
 * Holds the endPhase flag; CheckTimePassed ignores the seconds it is given.
 */
namespace Tithe.Game;

public sealed partial class WeatherControl : Component
{
    public static WeatherControl weather => Live.Get<WeatherControl>();

    public bool endPhase;

    public void CheckTimePassed(double seconds) { }
}
