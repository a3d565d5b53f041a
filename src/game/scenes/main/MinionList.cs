/*
 * Fills the minions menu with one line per hireable minion, then a legend of the types, and sets
 * up the batch button. Add takes the roster rows from GainCalculator, which must already be in the
 * scene because Get throws when it finds none. MinionLine builds on Line, which lays out any hire
 * row and writes its labels, button and animator back into the HireRow. Each line therefore needs
 * a row object of its own, or a second line would overwrite the first one's references.
 */
using System.Globalization;
using Tithe.Game.Tuning;

namespace Tithe.Game.Scenes;

/// <summary>The rows of the minions menu, and the button that sets how many are hired at once.</summary>
public static class MinionList
{
    public const string BatchButton = "Batch";

    /// <summary>
    /// TextLeft and TextRight are paddings from the line's two edges. The hire button is 270 wide
    /// and sits 24 in from the right, so it takes up 294, and 312 keeps the name clear of it.
    /// </summary>
    const float RowHeight = 176, PortraitX = 104, TextLeft = 212, TextRight = 312;

    public static void Add(MainFrame main)
    {
        var gains = main.Get<GainCalculator>();
        var (banshees, doppelgangers) = (new BansheeMinion(), new DopplegangerMinion());
        // The order here is the order in the list. MinionLine writes into the row it is given, and
        // the spread runs it just once for each. The doppelganger's line takes its state from
        // cheatEnabled while the scene is being built, so GameControl.control has to exist by
        // then.
        main.Minions.List.Add(
        [
            Line("Banshee", banshees, "minion_banshee", new Portrait("minions/banshee"), banshees.BuyBanshee, out _).Hidden(),
            .. gains.minions.Select(MinionLine),
            Line("Doppelganger", doppelgangers, "minion_doppelganger", new Portrait("minions/doppelganger"), doppelgangers.BuyDoppelganger, out _)
                .Set(line => line.Active = GameControl.control.cheatEnabled),
            Legend(),
        ]);
        main.Minions.Tools.Add(new Button(Skin.Plain, gains.ChangeBatchSize)
        {
            (gains.batchSize_text = new Label(Type.Number.In(Palette.Bone), "×1").Filling()),
        }.Named(BatchButton).Sized(170, 84));
        (gains.minionScrollRect, gains.exclamationMark) = (main.Minions.Scroll, main.Minions.Enable.exclamationMark);
        gains.skullSubstitute = main.Minions.Enable.exclamationSubstitute;
        // Register is handed what the two fields hold at this moment, so both assignments have to
        // come before it.
        main.Graphics.Register(gains.exclamationMark, gains.skullSubstitute);
    }

    /// <summary>The name of a row's node, such as "Grave Rat".</summary>
    public static string NameOf(int row) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(MinionRoster.All[row].Name.Replace('-', ' '));

    /// <summary>
    /// The row's id is its index in MinionRoster.All, and picks the portrait and the name. Line has
    /// to run before the extras are added, because it creates the row's buyButton and details.
    /// </summary>
    static Node MinionLine(Minion row)
    {
        var portrait = new Portrait(MinionRoster.All[row.id].Portrait);
        row.portrait = portrait.Picture;
        portrait.Back.Add(new Glow(Palette.Soul.WithAlpha(0.4f), 170));
        if (Rows.IsLate(row.id))
            portrait.Add(NetherFrame(row));

        var line = Line(NameOf(row.id), row, Rows.NameKey(row.id), portrait, row.BuyMinion, out row.details);
        // The glow joins the button after its caption and price, so it is sent to the back to
        // shine behind them instead of covering them.
        row.buyButton.With(row.newcomerGlow = new Glow(Palette.Soul.WithAlpha(0.9f), 420).Named("Newcomer").Hidden()).Set(_ => row.newcomerGlow.SendToBack());
        // The teaser hangs on the line and not in details, so it can stay visible while details
        // are hidden. It lies within the height of the yield button, 92 to 152 against 84 to 160.
        line.Add(row.silhouette = new Caption("minion_teased", Type.Flavour.Left()).Filling(new Padding(TextLeft, 92, TextRight, 24)));
        if (row.id != Rows.Cultist)
            row.details.Add(TypeIcon(row.minionType).At(Anchor.Left, PortraitX - 58, -52));
        return line;
    }

    /// <summary>Blessings, fetishes and eggs favour minions by type, so the marks on the portraits need their names.</summary>
    static Node Legend() => new Node
    {
        new Row(spacing: 48)
        {
            // A new MinionType value appears here by itself, but needs a text under its lower-case
            // key, and an icon of the same lower-case name.
            Enum.GetValues<Minion.MinionType>().Select(type =>
                new Row(spacing: 12) { TypeIcon(type), new Caption($"minion_type_{type}".ToLowerInvariant(), Type.Note.OneLine()) }),
        },
    }.High(56);

    static Node TypeIcon(Minion.MinionType type) => new Sprite($"icons/{type}".ToLowerInvariant()).Sized(46);

    /// <summary>
    /// Shared by the roster minions and the two special ones. The details node holds the yield
    /// button and the count badge, so that both can be shown or hidden together, apart from the
    /// name and the hire button.
    /// </summary>
    static Node Line(string name, HireRow row, string nameKey, Portrait portrait, Action hire, out Node details)
    {
        var (yield, flash) = (Type.Note.Left().OneLine(), Kit.LitPlate().Filling().Faded(0));
        var line = new Node(name)
        {
            flash,
            portrait.Named("Portrait").At(Anchor.Left, PortraitX, 0),
            new Caption(nameKey, Type.Name.Left().OneLine()).Filling(new Padding(TextLeft, 24, TextRight, 84)),
            (details = new Node
            {
                new Button(Skin.Switch, row.SwitchDisplay)
                {
                    (row.minionTotalSPS_text = new Label(yield).Filling()),
                    (row.individualSPS_text = new Label(yield).Filling().Hidden()),
                }.Named("Yield").Filling(new Padding(TextLeft, 84, TextRight - 14, 16)),
                Kit.Badge(out row.minionCount_text).At(Anchor.Left, PortraitX + 54, -52),
            }.Filling()),
            (row.buyButton = new Button(Skin.Plain.Silent(), hire)
            {
                new Caption("minion_hire", Type.Small.OneLine()).Sized(236, 44).At(0, 25),
                (row.minionPrice_text = new Label(Type.Number.Sized(36).In(Palette.Muted)).Sized(246, 52).At(0, -20)),
            }.Named("Hire").Sized(270, 124).Anchored(Anchor.Right, -24, 0)),
        };
        return line.High(RowHeight).Backed(Kit.Plate()).With(row.buyAnim = Hiring(row, portrait, flash), row);
    }

    /// <summary>
    /// Moves between Dear and Affordable as the Buyable flag changes. Nothing here leads into
    /// BuyState, so it has to be played by name. It ends in Affordable even if the purchase used up
    /// the souls, and a false Buyable then leads on to Dear.
    /// </summary>
    static Animator Hiring(HireRow row, Node portrait, Node flash)
    {
        // Lasting zero seconds, a resting clip puts the portrait back to full size and the flash
        // to nothing, whatever the hire clip had reached.
        Clip Resting(string name) => new Clip(name).Scale(portrait, 1, 1, 0).Fade(flash, 0, 0, 0);

        return new Animator(
                Resting("Dear"),
                Resting("Affordable"),
                new Clip(HireRow.BuyState).Scale(portrait, 1.16f, 1, 0.3f, Ease.OutBack).Fade(flash, 1, 0, 0.3f))
            .Go("Dear", "Affordable", When.True(HireRow.Buyable))
            .Go("Affordable", "Dear", When.False(HireRow.Buyable))
            .Go(HireRow.BuyState, "Affordable", When.Finished)
            .In("Dear", enter: () => row.buyButton.Skin = Skin.Plain.Silent())
            .In("Affordable", enter: () =>
            {
                // This runs after each finished hire too, as BuyState returns here, so
                // affordability is checked again once the price may have changed.
                row.buyButton.Skin = Skin.Buy.Silent();
                row.CheckAffordability();
            });
    }

    static Node NetherFrame(Minion row)
    {
        var frame = new Sprite("economy/nether-frame").Sized(176);
        // Each loop turns the frame from 0 to -24 degrees and starts again at 0, so the turning
        // looks unbroken only if the picture repeats every 24 degrees.
        row.netherAnim = new Animator(
                new Clip("Still").Fade(frame, 0.6f, 0.6f, 0),
                new Clip("Turning").Loop().Fade(frame, 1, 1, 0).Rotate(frame, 0, -24, 0.9f, Ease.Linear))
            .Go("Still", "Turning", When.True(HireRow.Buyable))
            .Go("Turning", "Still", When.False(HireRow.Buyable));
        return frame.With(row.netherAnim);
    }
}
