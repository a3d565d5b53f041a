namespace Tithe.Game.Scenes;

/// <summary>A strip of tabs over the sections that they show. The first tab is chosen at the start.</summary>
public sealed class Tabs : Column
{
    readonly Row strip = new Row(spacing: 6).High(100);
    readonly Node sections = new Node().Growing();
    readonly List<Button> tabs = [];

    public Tabs() => Add([strip, new Box(Palette.Brass).High(4), sections]);

    public IReadOnlyList<Button> Buttons => tabs;

    /// <summary>
    /// A mark for a tab's top right corner, where it calls the player over to that tab, and the still one that the graphics
    /// settings put in its place while the effects are off.
    /// </summary>
    public static (Node Mark, Node Still) CornerMarks(GraphicSettings graphics)
    {
        var (mark, still) = (InTheCorner(Kit.Alert()), InTheCorner(Kit.StillAlert()));
        graphics.Register(mark, still);
        return (mark, still);
    }

    static Node InTheCorner(Node mark) => mark.Scaled(0.7f).At(Anchor.TopRight, -26, -24);

    /// <summary>Adds a tab, named for its key, whose section fills the room under the strip.</summary>
    public Button Add(string key, Node section)
    {
        var tab = new Button(Skin.Tab) { new Caption(key, Type.Small.OneLine()).Filling(new Padding(8, 12, 8, 4)).As(out var caption) };
        var (tabSwitch, swapper) = (new TabSwitch(caption, section), new ButtonSpriteSwapper(tab.Face, "ui/tab-on", "ui/tab"));
        foreach (var other in tabs)
        {
            Introduce(tabSwitch, other.Get<TabSwitch>(), each => each.otherTabs);
            Introduce(swapper, other.Get<ButtonSpriteSwapper>(), each => each.otherSwaps);
        }

        tab.Clicked += () => Choose(tab);
        tabs.Add(tab.Named(key).High(100).Growing().With(tabSwitch, swapper));
        strip.Add(tab);
        sections.Add(section.Filling());
        Choose(tabs[0]);
        return tab;
    }

    static void Choose(Button tab)
    {
        tab.Get<TabSwitch>().ChooseTab();
        tab.Get<TabSwitch>().ActivateStatSection();
        tab.Get<ButtonSpriteSwapper>().SelectActivate();
    }

    static void Introduce<T>(T one, T other, Func<T, List<T>> neighbours)
    {
        neighbours(one).Add(other);
        neighbours(other).Add(one);
    }
}
