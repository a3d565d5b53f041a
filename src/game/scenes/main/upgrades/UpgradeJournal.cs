/*
 * Builds the journal page of the right screen and the box that describes one upgrade.
 * DisplayUpgrades gets the grid, a template for its entries and the labels of the box. The two
 * notes at the top belong to other components: they put new labels into the existing SigilBonus
 * and MadnessTracking, which must therefore be in the frame before Add is called.
 */
namespace Tithe.Game.Scenes;

/// <summary>The right screen's page of bought upgrades, headed by notes on sigils and madness once those are known.</summary>
public static class UpgradeJournal
{
    public const string Tab = "journal_tab";

    public static void Add(MainFrame main)
    {
        var journal = new DisplayUpgrades { journalDisplay = new Grid(columns: 6, new Vector2(156), spacing: 8) };
        // Tapping a medal passes its level back to the journal, which is captured here and so must
        // exist before the template.
        journal.entryTemplate = level =>
            new Button(Skin.Bare, () => journal.DisplayInfo(level)) { new UpgradeMedal(level) }.Named($"Journal {level.PoolId}");

        // The ticker stands beside the notes and not inside them, so that it can bring back a note
        // it has switched off once its line is owned.
        main.RightScreen.Tabs.Add(Tab, SideScreen.Scrolling(new Column(spacing: 22, new Padding(30, 24, 12, 60))
        {
            SigilNote(main.Get<SigilBonus>()).As(out var sigils),
            MadnessNote(main.Get<MadnessTracking>()).As(out var madness),
            Kit.Heading("journal_title"),
            new Caption("journal_hint", Type.Flavour),
            journal.journalDisplay,
            new Ticker(() => (sigils.Active, madness.Active) = (UpgradeLines.Sigils.Owned, UpgradeLines.Madness.Owned)),
        }));

        // The box is added to the screen itself, outside the scrolling column, so it does not move
        // with the list. Its pivot is the middle of the lower edge, so longer text makes it grow
        // upwards.
        main.RightScreen.Add(journal.infoBox = new Column(spacing: 10, new Padding(54, 46))
        {
            (journal.infoName = new Label(Type.Heading.Sized(38))),
            (journal.infoDescription = new Label(Type.Body.Sized(32))),
            Kit.Amount("icons/soul", journal.priceText = new Label(Type.Number)),
        }.Named("Journal Info").Wide(720).Pivoted(0.5f, 0).Backed(Kit.Panel()).FadingIn(0.12f).Hidden());
        // Without this the open box would catch taps meant for the medals under it.
        journal.infoBox.Touchable = false;
        main.Adapt.scaled.Add(journal.infoBox);
        main.Managers.Add(journal);
    }

    static Node SigilNote(SigilBonus bonus) => Note("upgrades/sigils",
        new Caption("sigil_journal", Type.Note.Left()),
        Figure("sigil_label_drawn", out bonus.sigilsDrawnText));

    /// <summary>
    /// Phase and bonus have one label each and go straight into fields. The figure and the
    /// collected total are also shown in the meter's own box, so they are added to lists.
    /// </summary>
    static Node MadnessNote(MadnessTracking meter) => Note("upgrades/madness",
        meter.journalEntry = new Label(Type.Note.Left(), Localize.Get("madness_journal")),
        Figure("madness_title", out var value).Set(_ => meter.meterTexts.Add(value)),
        Figure("madness_label_phase", out meter.phaseNumberText),
        Figure("madness_label_bonus", out meter.tapBonusText),
        new Label(Type.Note.Left()).Set(meter.madnessCollectedTexts.Add));

    static Node Note(string picture, params Node[] lines) =>
        new Row(spacing: 28, new Padding(30, 26, 40, 26)) { new Portrait(picture), new Column(spacing: 6).With(lines).Growing() }.Backed(Kit.Plate());

    /// <summary>
    /// The caption takes up the spare width and so pushes the value to the right end of the row.
    /// </summary>
    static Node Figure(string key, out Label value) =>
        new Row { new Caption(key, Type.Body.Sized(32).Left()).Growing(), (value = new Label(Type.Number.Sized(34))) };
}
