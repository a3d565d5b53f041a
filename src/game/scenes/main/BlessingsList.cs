/*
 * Fills the right screen's blessings tab with a foldable section for each god of whom at least one
 * blessing is owned. Ownership, descriptions and the gods' completion are read once, while Add
 * runs, and nothing here rebuilds the list afterwards.
 */
namespace Tithe.Game.Scenes;

/// <summary>The right screen's list of owned blessings, god by god.</summary>
public static class BlessingsList
{
    public static void Add(MainFrame main)
    {
        // Gods without an owned blessing are dropped before Section runs, because Section reads
        // the first entry of its list.
        var gods = Blessings.ByGod.Select(all => all.Where(blessing => blessing.Owned).ToList()).Where(owned => owned.Count > 0).Select(Section).ToArray();
        // With no sections at all, a gap of 120 and a caption take their place.
        var list = new Column(spacing: 14, new Padding(10, 24)).With(gods.Length > 0 ? gods : [Kit.Gap(120), new Caption("blessings_none", Type.Flavour.Sized(34))]);
        main.RightScreen.Tabs.Add("blessings_tab", SideScreen.Scrolling(list));
    }

    static Node Section(List<Blessing> owned)
    {
        // The list comes from one group of ByGod, so its first blessing speaks for the god of them
        // all.
        var god = owned[0].God;
        var (name, chevron) = (Gods.Names[god], new Sprite("ui/chevron"));
        var entries = new Column(spacing: 10).With([.. owned.Select(Entry)]);
        // The display gets the same entries and chevron that are placed below, so a click on the
        // title acts on the nodes in view.
        var display = new BlessingsDisplay(name, entries, chevron);
        var title = new Button(Skin.Row with { Art = Kit.LitPlateArt }, display.Toggle)
        {
            new Row(spacing: 24, new Padding(24, 8, 44, 8))
            {
                new Sprite(BlessingArt.OfGod(god)) { KeepsShape = true }.Sized(140),
                new Label(Type.Heading.Left(), GameControl.control.godsFinished[god] ? Gods.Title(god) + Localize.Get("outer_god_completed") : Gods.Title(god)).Growing(),
                chevron,
            }.Filling(),
        }.Named(name).High(160);
        return new Column(spacing: 10) { title, entries }.With(display);
    }

    static Node Entry(Blessing blessing) => new Row(spacing: 24, new Padding(28, 18))
    {
        new Portrait(BlessingArt.Of(blessing), 112),
        new Column(spacing: 4)
        {
            new Row(spacing: 16)
            {
                new Caption(blessing.NameKey, Type.Name.Left().Sized(36)).Growing(),
                Kit.Amount("icons/ether", new Label(Type.Number.Sized(30).In(Palette.Ether), NumberDisplay.Short(blessing.Price))),
            },
            new Label(Type.Note.Left(), PermanentUpgrades.upgrades.GetBlessingDescription(blessing.God, blessing.Index)),
        }.Growing(),
    }.Backed(Kit.Plate());
}
