/*
 * Builds the questions of the loading screen and hands each one to a field of the LoadController
 * or the GameControl, which decide when it appears. Restore and Sync both offer a pair of options,
 * cloud or local, made by Option and tied together by Pair; their button passes the choice to
 * ChooseLoad. Terms has its own layout, and Retrieval is a notice without buttons. Asking wraps a
 * dialog in its shade, and it is the shade that the fields hold, so hiding it takes the dialog
 * along.
 */
namespace Tithe.Game.Scenes;

/// <summary>What the loading screen asks before the game can begin.</summary>
public static class LaunchQuestions
{
    public static Node Terms(LoadController loader)
    {
        var dialog = new Dialog("Terms", "terms_title", "terms_text");
        dialog.Title.Add(new Sprite("launch/seal").Wide(170).At(Anchor.Right, -40, 50).Rotated(-12));
        // The choice of login exists only with this setting, and loader.playToggle is set nowhere
        // else here. The other way of logging in is chosen at first.
        if (Services.Current.Settings.standIns)
        {
            var ways = new ToggleGroup();
            dialog.Body(Kit.Choice("terms_login_other", ways).Set(other => other.IsOn = true), loader.playToggle = Kit.Choice("terms_login_play", ways));
        }

        (string Key, string Address)[] links = [("terms_link_terms", Services.Current.Settings.termsLink), ("terms_link_privacy", Services.Current.Settings.privacyLink)];
        // A link with an empty address gets no button, and if both are empty the row is left out
        // as well.
        Node[] buttons = [.. links.Where(link => link.Address.Length > 0).Select(link => new TextButton(link.Key, Skin.Plain, () => Application.OpenUrl(link.Address)))];
        if (buttons.Length > 0)
            dialog.Body(new Row(spacing: 30).With(buttons));

        // The first thing that a player sees: it stays low, and leaves the vortex in view.
        dialog.Answers(new TextButton("terms_accept", Skin.Buy, loader.AcceptTerms).Wide(480)).Children[0].Pivoted(0.5f, 0);
        // The dialog is pivoted at its foot, so y is the height of its lower edge, and a longer
        // text makes it grow upwards instead of off the screen.
        return loader.acceptTermsWindow = Asking(dialog, y: -910, darkness: 0);
    }

    public static Node Restore(GameControl hub)
    {
        var options = new ToggleGroup();
        var toggleLoad = Option("restore_load", "launch/cloud", new Caption("restore_load_detail", Type.Note.Left()), options);
        var toggleNew = Option("restore_new", "launch/hearth", new Caption("restore_new_warning", Type.Note.Left().In(Palette.Refusal)), options);
        Pair(preselected: toggleLoad, toggleNew);
        // The toggle is read when the button is pressed, not when the dialog is built. One toggle
        // is enough, because the two share a group: if the cloud is not chosen, the new game is.
        return hub.saveRetrieveQuestion = Asking(new Dialog("Restore Question", "restore_title", "restore_text")
            .Body(toggleLoad, toggleNew)
            .Answers(Confirm(() => hub.ChooseLoad(takeCloud: toggleLoad.IsOn))));
    }

    public static Node Sync(GameControl hub)
    {
        var options = new ToggleGroup();
        // The totals are passed as functions because the scene is built before the online total is
        // known; Souls calls them when the label is shown.
        var toggleSync = Option("sync_take", "launch/cloud", Souls(() => hub.onlineTotal), options);
        var toggleNotSync = Option("sync_keep", "launch/hearth", Souls(() => hub.LocalTotal), options);
        Pair(preselected: toggleSync, toggleNotSync);
        // The hub hears of each click but not of the toggle's new state, so it has to keep track
        // of the preference itself.
        return hub.syncQuestion = Asking(new Dialog("Sync Question", "sync_title", "sync_text")
            .Body(toggleSync, toggleNotSync, Kit.Choice("sync_dont_ask").Set(always => always.Clicked += hub.SwitchSyncPreferences))
            .Answers(Confirm(() => hub.ChooseLoad(takeCloud: toggleSync.IsOn))));
    }

    /// <summary>
    /// Nothing in this panel closes it, so the hub has to hide it through saveRetrievalScreen when
    /// the retrieval ends, whether it succeeds or fails.
    /// </summary>
    public static Node Retrieval(GameControl hub) => hub.saveRetrievalScreen = new Shade("Retrieval", 0.6f)
    {
        new Page
        {
            new Column(spacing: 20, padding: 70)
            {
                new Sprite("launch/cloud").Bobbing(new Vector2(0, 8), 1.4f),
                new Caption("launch_retrieving", Type.Body),
            }.Wide(760).Backed(Kit.Panel()).EasingIn(),
        },
    };

    static Node Asking(Dialog dialog, float y = -110, float darkness = 0.45f) => new Shade(dialog.Name, darkness) { new Page { dialog.At(0, y) } };

    static Node Confirm(Action choose) => new TextButton("launch_choose", Skin.Buy, choose).Wide(420);

    /// <summary>
    /// Makes one row with a radio mark, a text and a picture. The clip and its controller are
    /// attached to the toggle itself, because Pair looks them up there.
    /// </summary>
    static Toggle Option(string key, string art, Label detail, ToggleGroup group)
    {
        var (mark, icon) = (new Sprite("ui/gem"), new Sprite(art).Wide(124));
        var floating = new ClipPlayer(new Clip("Float").Loop().Move(icon, Vector2.Zero, new(0, 12), 1.6f, Ease.Pulse));
        var option = new Toggle(Skin.Row with { ClickSound = "toggle" }, mark, group)
        {
            new Row(spacing: 20, new Padding(30, 10))
            {
                new Sprite("ui/radio") { mark },
                new Column(spacing: 4) { new Caption(key, Type.Name.Sized(36).Left()), detail }.Growing(),
                icon,
            }.Filling(),
        };
        // The handler is attached before Pair chooses an option, so that first choice can light
        // its plate too.
        option.Changed += on => option.Face.Art = on ? Kit.LitPlateArt : Kit.PlateArt;
        return option.Named(key).High(184).With(floating, new IconFloatController(floating));
    }

    /// <summary>The picture of the chosen option floats, and the other one's rests.</summary>
    static void Pair(Toggle preselected, Toggle other)
    {
        // Both are set at once: the option is chosen, and its picture floats from the first
        // showing. Each controller then learns the other's clip, so the link works in both
        // directions. Both toggles must come from Option, or the lookups find no clip.
        preselected.IsOn = preselected.Get<ClipPlayer>().PlaysWhenShown = true;
        preselected.Get<IconFloatController>().otherAnims.Add(other.Get<ClipPlayer>());
        other.Get<IconFloatController>().otherAnims.Add(preselected.Get<ClipPlayer>());
    }

    static Label Souls(Func<double> total)
    {
        var label = new Label(Type.Note.Left().In(Palette.Soul));
        return label.With(new WhenShown(() => label.Text = Localize.Get("sync_souls", NumberDisplay.Short(total()))));
    }
}
