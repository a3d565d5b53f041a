/*
 * Holds the settings window with its three scrolling tabs, and the static builders for the lines
 * in them. The sections start empty and are filled from outside through Senses, Play and Account.
 * Open and Close belong together, since the swipe is locked by the one and released by the other.
 */
namespace Tithe.Game.Scenes;

/// <summary>The settings: sound and sight, play, and the account.</summary>
public sealed class SettingsWindow : Shade
{
    public SettingsWindow() : base("Settings")
    {
        var tabs = new Tabs();
        tabs.Add("settings_tab_senses", Kit.Scrolling(Senses));
        tabs.Add("settings_tab_play", Kit.Scrolling(Play));
        tabs.Add("settings_tab_account", Kit.Scrolling(Account));
        Add(new Page
        {
            new Node
            {
                new Caption("settings_title", Type.Title).Sized(600, 90).At(Anchor.Top, 0, -96),
                Kit.CloseButton(Close).At(Anchor.TopRight, -100, -96),
                tabs.Filling(new Padding(44, 170, 44, 50)),
            }.Sized(1010, 1500).Backed(Kit.Panel()).EasingIn(),
        });
        // The gear is not added to the window, which would hide it along with the rest; whoever
        // places the window must place the button too.
        Button = new Button(Skin.Bare, Open) { new Sprite("ui/gear") }.Named("Settings Button").Sized(120).Anchored(Anchor.TopRight, -10, -10);
    }

    /// <summary>The gear that opens the window.</summary>
    public Button Button { get; }

    /// <summary>
    /// These initializers run before the constructor's body, which already puts the three columns
    /// into the tabs.
    /// </summary>
    public Column Senses { get; } = Section();
    public Column Play { get; } = Section();
    public Column Account { get; } = Section();

    /// <summary>A named line with a control at its end.</summary>
    public static Row Line(string key, Node control) =>
        new Row(spacing: 20, new Padding(28, 18)) { new Caption(key, Type.Body.Left().Sized(34)).Growing(), control }.Named(key).Backed(Kit.Plate());

    /// <summary>An on and an off, remembered as 1 and 0.</summary>
    public static Row Switch(string key, string preference, Action<bool>? apply = null, bool onByDefault = true)
    {
        var group = new ToggleGroup();
        return Line(key, new Row(spacing: 8) { Side("settings_on", 1), Side("settings_off", 0) });

        // Only the side that is turned on calls apply: choosing off runs it with false, since its
        // id is 0. Without an action the choice is just remembered.
        Toggle Side(string word, int id) => Option(word, group, preference, id, onByDefault ? 1 : 0, () => apply?.Invoke(id == 1)).Wide(136);
    }

    /// <summary>One of several options, remembered by its number.</summary>
    public static Toggle Option(string key, ToggleGroup group, string preference, int id, int usual, Action apply)
    {
        var option = new Toggle(Skin.Switch with { Art = "ui/button-off" }, new Sprite("ui/button-buy").Filling(), group)
        {
            new Caption(key, Type.Small.In(Palette.Bone).OneLine()).Filling(new Padding(14, 6)),
        };
        // A toggle that goes off is ignored, so a change within the group applies the new option
        // and does not run the old one again.
        option.Changed += on =>
        {
            if (on)
                apply();
        };
        // Options of one group must be given the same preference and the same usual value, but
        // different ids, for exactly one to be the default.
        return option.Named(key).High(84).With(new SelectionPrefs(preference, id) { defaultSelection = usual });
    }

    /// <summary>
    /// Hiding the window by Hide alone would skip both the flush of the preferences and the release
    /// of the swipe.
    /// </summary>
    public void Close()
    {
        Hide();
        Preferences.Flush();
        SwipeScreen.swipe.ActivateSwipe(true);
    }

    static Column Section() => new(spacing: 14, new Padding(16, 24));

    void Open()
    {
        Show();
        SwipeScreen.swipe.ActivateSwipe(false);
    }
}
