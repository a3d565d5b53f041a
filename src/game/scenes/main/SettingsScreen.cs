namespace Tithe.Game.Scenes;

/// <summary>Fills the settings window with the device's choices.</summary>
public static class SettingsScreen
{
    public static void Add(MainFrame main)
    {
        main.Hud.Add(main.Settings.Button);
        main.Adapt.scaled.Add(main.Settings.Button);
        main.AddOverlay(main.Settings);
        main.Managers.Add(main.Graphics);

        main.Settings.Senses.Add(VolumeSlider.Groups.Select(group => Volume(main, group)));
        main.Settings.Senses.Add(
        [
            SettingsWindow.Switch("settings_lighting", GraphicSettings.LightingKey, on => main.Graphics.SwitchLightingMaterials(low: !on)),
            SettingsWindow.Switch("settings_particles", GraphicSettings.ParticlesKey, main.Graphics.ChangePFXSettings),
        ]);
        main.Settings.Play.Add(
        [
            SettingsWindow.Switch("settings_swipe", SwipeScreen.PreferenceKey, on => SwipeScreen.swipe.SwitchSwipeSettings(on)),
            SettingsWindow.Switch("settings_notifications", CloudMessages.NotificationsPreference, on => CloudMessages.messages.SwitchNotifications(on)),
            SettingsWindow.Switch("settings_keep_awake", "neverSleep", Application.KeepAwake, onByDefault: false),
        ]);
        main.Settings.Account.Add(AccountSection.Build(main));
    }

    static Node Volume(MainFrame main, string group)
    {
        var slider = Kit.Slider().Named("Slider").Wide(480);
        main.Managers.Add(new VolumeSlider(slider, group));
        return SettingsWindow.Line($"settings_volume_{group}", new Row(padding: new Padding(20, 4)) { slider });
    }
}
