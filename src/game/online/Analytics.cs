namespace Tithe.Game;

/// <summary>
/// Sends analytics while they are allowed, and never throws: <c>Analytics.Send("level_up", ("level", 3))</c>.
/// </summary>
public static class Analytics
{
    public static bool Allowed => GameControl.control is { eventsAllowed: true };

    public static void Send(string name, params (string Name, object Value)[] parameters)
    {
        if (Allowed)
            Attempt.To($"[Analytics] {name}", () => Services.Current.Analytics.LogEvent(name, parameters));
    }

    public static void SetUserProperty(string name, string value)
    {
        if (Allowed)
            Attempt.To($"[Analytics] {name}", () => Services.Current.Analytics.SetUserProperty(name, value));
    }
}
