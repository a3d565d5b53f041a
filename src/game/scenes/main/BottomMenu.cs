/*
 * Joins a sheet that slides over the table to the table button that opens it, with MenuEnable
 * holding the state between them. A press runs the button's animator, whose squash ends by
 * activating the menu, and the clips from Slides then move the sheet's top edge. The constructor's
 * order matters: Enable comes first because the other parts use it, and Panel must exist before
 * the header and the slides.
 */
namespace Tithe.Game.Scenes;

/// <summary>A list that slides up over the table, and the thing on the table that opens it.</summary>
public sealed class BottomMenu : Node
{
    const float HeaderHeight = 116, SlideSeconds = 0.3f;

    // The lively mark and its still stand-in sit at the same corner of the table's button.
    static readonly Vector2 MarkCorner = new(-30, -24);

    public BottomMenu(string name, string titleKey, string buttonName, string art, string preference) : base(name)
    {
        // Enable gets this menu while Panel, Scroll and Button are still unset, so it can't read
        // them until the constructor is done. List is already there, since property initializers
        // run first.
        Enable = new MenuEnable(preference)
        {
            menu = this,
            exclamationMark = Kit.Alert().At(Anchor.TopRight, MarkCorner.X, MarkCorner.Y),
            exclamationSubstitute = Kit.StillAlert().At(Anchor.TopRight, MarkCorner.X, MarkCorner.Y),
        };
        Enable.scrollRect = Scroll = Kit.Scrolling(List).Filling(new Padding(4, HeaderHeight, 4, 0));
        Panel = new Sprite("ui/sheet") { Scroll }.Filling().Pivoted(0.5f, 0).Solid().Set(sheet => sheet.Opaque = true);
        CloseButton = Kit.CloseButton(Enable.DeactivateMenu).Scaled(0.85f).At(Anchor.Right, -70, -2);
        Panel.Add(Header(titleKey));
        this.Filling().With(Panel).With(Enable.menuAnim = Slides()).Hide();

        // The button isn't a child of this menu, so whoever creates the menu has to place it.
        // Ornament is set in the initializer before PressAnimation is called, and the animation's
        // clips depend on that.
        Button = new Button(Skin.Bare.Silent() with { DisabledBrightness = 0.8f }, Enable.Press)
        {
            (Ornament = new Node { new Sprite(art) { Lit = true, CastsShadow = true } }.Filling().Pivoted(0.5f, 0.1f)),
            Enable.exclamationMark,
            Enable.exclamationSubstitute,
        }.Named(buttonName).Sized(220, 260).With(PressAnimation(), Enable, new SwipeEnableEvents());
    }

    public MenuEnable Enable { get; }
    public Button Button { get; }

    /// <summary>Inside the button: holds its picture.</summary>
    public Node Ornament { get; }

    public Node Panel { get; }
    public ScrollView Scroll { get; }
    public Column List { get; } = new(spacing: 14, new Padding(26, 6, 12, 24));

    /// <summary>Room for a small button or two at the left of the title, 84 high.</summary>
    public Row Tools { get; } = new(spacing: 12);

    public Button CloseButton { get; }

    Node Header(string titleKey)
    {
        Enable.upButton = Kit.IconButton("Enlarge", "ui/chevron", () => Enable.ChangeWindowSize(enlarge: true));
        Enable.downButton = new Button(Skin.Round, () => Enable.ChangeWindowSize(enlarge: false)) { new Sprite("ui/chevron").Rotated(180) }.Named("Shrink");
        Enable.enlargeButton = Enable.upButton;
        return new Node("Handle")
        {
            new Sprite("ui/diamond").At(Anchor.Top, 0, -3),
            new Caption(titleKey, Type.Heading.OneLine()).Sized(440, 80).At(0, -4),
            Tools.Anchored(Anchor.Left, 30, -2),
            new Node { Enable.upButton, Enable.downButton }.Scaled(0.85f).At(Anchor.Right, -170, -2),
            CloseButton,
        }.Anchored(Anchor.AlongTop).High(HeaderHeight).Solid().With(new MenuDrag(Enable, Panel));
    }

    /// <summary>
    /// Makes six clips for each of three layouts, 18 in all. Other code finds them by name, so a
    /// changed suffix breaks the lookup.
    /// </summary>
    ClipPlayer Slides()
    {
        var slides = new ClipPlayer();
        foreach (var (suffix, stops) in new[] { ("", MenuStops.Narrow), ("Semi", MenuStops.Narrow), ("Tablet", MenuStops.Broad) })
        {
            // "Semi" replaces the word Window, while the other suffixes follow it: the names come
            // out as "EnlargeWindow", "EnlargeSemi" and "EnlargeWindowTablet". The value of bottom
            // lowers the top edge by a full screen height.
            var (window, bottom) = (suffix == "Semi" ? suffix : "Window" + suffix, -Screen.Height);
            slides.Add(
                Slide("MenuOpen" + suffix, bottom, stops.Normal), Slide("MenuOpenLarge" + suffix, bottom, stops.Enlarged),
                Slide("MenuClose" + suffix, stops.Normal, bottom), Slide("MenuCloseLarge" + suffix, stops.Enlarged, bottom),
                Slide("Enlarge" + window, stops.Normal, stops.Enlarged), Slide("Diminish" + window, stops.Enlarged, stops.Normal));
        }

        return slides;
    }

    /// <summary>
    /// Only the top offset changes: 0 is the full height and negative values lower the edge. The
    /// sheet therefore grows from its foot instead of moving as a whole.
    /// </summary>
    Clip Slide(string name, float from, float to) =>
        new Clip(name).Value(from, to, SlideSeconds, top => Panel.OffsetMax = new Vector2(0, top), Ease.OutCubic);

    /// <summary>
    /// The states run Idle, Down, Up and back to Idle. Up waits for both its clip and
    /// MenuDeactivated, so the button can't be pressed into Down again until the menu has closed.
    /// Entering Down clears that flag, or one left from an earlier closing would let Up pass
    /// straight through. Button is read inside the lambda because it is still unset when this
    /// method runs.
    /// </summary>
    Animator PressAnimation()
    {
        var squashed = new Vector2(1.06f, 0.9f);
        return new Animator(
                new Clip("Idle").Scale(Ornament, 1, 1, 0),
                new Clip("Down").Scale(Ornament, Vector2.One, squashed, 0.05f).Then().Call(Enable.CompleteDownAnim).Call(Enable.ActivateMenu),
                new Clip("Up").Scale(Ornament, squashed, Vector2.One, 0.2f, Ease.OutBack))
            .Go("Idle", "Down", When.True(MenuEnable.Pressed))
            .Go("Down", "Up", When.True(MenuEnable.DownAnimComplete))
            .Go("Up", "Idle", When.Finished, When.True(MenuEnable.MenuDeactivated))
            .In("Down", enter: () => Button.Get<Animator>().SetBool(MenuEnable.MenuDeactivated, false))
            .In("Up", exit: Enable.ResetAll);
    }
}
