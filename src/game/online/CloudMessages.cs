namespace Tithe.Game;

/// <summary>What the game tells the player from outside the game: reminders, version gates, maintenance and patch notes.</summary>
public sealed partial class CloudMessages : Component
{
    public static CloudMessages messages => Live.Get<CloudMessages>();

    public Node messageShade = new(), networkError = new();

    protected override void OnCreate() => PersistAsOnlyInstance();

    public void ShowNetworkError()
    {
    }

    public void HideNetworkError()
    {
    }

    public void ApplyGates(bool tablet)
    {
    }

    public void UpdateMaxAllowedTime()
    {
    }

    public int CheckNotificationFetishCollect() => 0;

    public void SwitchNotifications(bool turnOn)
    {
    }
}
