/*
 * Puts the settings window and its gear into the main scene and fills the three sections with
 * controls. Each choice is built from SettingsWindow's Switch or Option, which remember it under a
 * preference key and call the given action when it is turned on. The volume sliders are tied to
 * VolumeSlider components instead.
 */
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
        // The lambdas read gains and instance only when a choice is applied, because class-wide
        // references do not work yet during building. Lighting is turned around: on means low is
        // false. Vibration is the one switch here that is off by default.
        main.Settings.Senses.Add(
        [
            SettingsWindow.Switch("settings_lighting", GraphicSettings.LightingKey, on => main.Graphics.SwitchLightingMaterials(low: !on)),
            SettingsWindow.Switch("settings_particles", GraphicSettings.ParticlesKey, main.Graphics.ChangePFXSettings),
            SettingsWindow.Switch("settings_crit_shake", "critShake", on => GainCalculator.gains.ChangeCritShake(on)),
            SettingsWindow.Switch("settings_sigil_vibrate", SigilManager.VibrationKey, on => SigilManager.instance.SetVibrate(on), onByDefault: false),
        ]);
        // The minion scroll switch has no action, so choosing a side changes the stored preference
        // and nothing else.
        main.Settings.Play.Add(
        [
            BuyModes(),
            Notation(),
            SettingsWindow.Switch("settings_minion_scroll", "minionScroll"),
            SettingsWindow.Switch("settings_swipe", SwipeScreen.PreferenceKey, on => SwipeScreen.swipe.SwitchSwipeSettings(on)),
            SettingsWindow.Switch("settings_notifications", CloudMessages.NotificationsPreference, on => CloudMessages.messages.SwitchNotifications(on)),
            SettingsWindow.Switch("settings_keep_awake", "alwaysAwake", Application.KeepAwake),
        ]);
        main.Settings.Account.Add(AccountSection.Build(main));
    }

    static Node BuyModes()
    {
        // The three modes share one group, and one hint that stays empty until a mode is turned on
        // and writes its own explanation there.
        var (group, hint) = (new ToggleGroup(), new Label(Type.Note.Left()));
        return new Column(spacing: 14, new Padding(28, 18))
        {
            new Caption("settings_buy_mode", Type.Body.Left().Sized(34)),
            new Row(spacing: 8)
            {
                Mode(Minion.BuyMode.Normal, "settings_buy_normal", "settings_buy_normal_hint"),
                Mode(Minion.BuyMode.Exact, "settings_buy_exact", "settings_buy_exact_hint"),
                Mode(Minion.BuyMode.Rounded, "settings_buy_rounded", "settings_buy_rounded_hint"),
            },
            hint,
        }.Backed(Kit.Plate());

        // The enum's number is what gets stored, so renumbering BuyMode would change the meaning
        // of saved choices.
        Node Mode(Minion.BuyMode mode, string key, string hintKey) => SettingsWindow.Option(key, group, "exactBuy", (int)mode, usual: 0, () =>
        {
            hint.Text = Localize.Get(hintKey);
            GainCalculator.gains.ChangeSummonPreference(mode);
        }).Growing();
    }

    static Node Notation()
    {
        var group = new ToggleGroup();
        return SettingsWindow.Line("settings_notation", new Row(spacing: 8) { Style("settings_notation_letters", 0), Style("settings_notation_scientific", 1) });

        // The id is both the stored value and the argument of GetNotationSetting: 0 for letters, 1
        // for scientific.
        Node Style(string key, int id) =>
            SettingsWindow.Option(key, group, NumberDisplay.PreferenceKey, id, usual: 0, () => NumberDisplay.display.GetNotationSetting(id)).Wide(170);
    }

    /// <summary>
    /// The group's name also completes the text key, so each entry of VolumeSlider.Groups needs a
    /// matching settings_volume_ text.
    /// </summary>
    static Node Volume(MainFrame main, string group)
    {
        var slider = Kit.Slider().Named("Slider").Wide(480);
        main.Managers.Add(new VolumeSlider(slider, group));
        return SettingsWindow.Line($"settings_volume_{group}", new Row(padding: new Padding(20, 4)) { slider });
    }
}
