/*
 * Builds the seasonal decorations, the event notice and the almanac entry, and hands them to
 * PublicEvents. Decorations start hidden, hang in a scene layer and are also listed in
 * events.dress under their event's name, so one list reaches whatever belongs to that event. The
 * notice is a single dialog for four events, with a banner for each and a goal row for Halloween,
 * listed in the same way. Texts and icons that change with the event are stored in fields of
 * PublicEvents while the nodes are built.
 */
namespace Tithe.Game.Scenes;

/// <summary>What the seasons hang on the coast, the notice of an event, and its entry in the almanac.</summary>
public static class Festivities
{
    public static void Add(MainFrame main, PublicEvents events)
    {
        // Seven bats, numbered 0 to 6; Bat derives size, height, speed and phase from the number.
        Dress(PublicEvents.Halloween, main.Sky, [.. Enumerable.Range(0, 7).Select(Bat)]);
        Dress(PublicEvents.Halloween, main.TableTop, Pumpkin(455, 130, 160), Pumpkin(-372, 462, 110), Pumpkin(376, 456, 90));
        Dress(PublicEvents.Halloween, main.Wash, Cobweb(Anchor.TopLeft), Cobweb(Anchor.TopRight).Mirrored());
        Dress(PublicEvents.Easter, main.Coast, Vine(-506, -40), Vine(482, -10).Mirrored());
        Dress(PublicEvents.Easter, main.Statue, new Sprite("events/garland").At(0, -410));
        Dress(PublicEvents.Easter, main.Air, main.Optional(Petals()).At(200, 980));

        main.Add(Notice(events));

        // The pieces are grouped under one hidden node, which Set puts in the layer before the
        // same node is listed for the event. The entry for the event name must already exist in
        // events.dress.
        void Dress(string eventName, Node layer, params Node[] pieces) =>
            events.dress[eventName].Add(new Node($"{eventName} Dress").With(pieces).Filling().Hidden().Set(layer.Add));
    }

    /// <summary>
    /// The outer node sweeps sideways while the sprite inside it bobs up and down, so the two
    /// motions add up. Bat 0 is 56 wide at height 420 with a sweep of 13; bat 6 is 110 wide at 690
    /// with a sweep of 25.
    /// </summary>
    static Node Bat(int index)
    {
        var bat = new Sprite("events/bat").Wide(56 + 9 * index).Bobbing(new(0, 70), 2.9f + 0.5f * index, index * 0.41f);
        // Only the height is scaled, which reads as flapping. The factor runs from 0.35 when the
        // wave is 0 to 1 when it is 1, so the bat never flattens to nothing.
        bat.Add(new Ticker(() => bat.Scale = new Vector2(1, 0.35f + 0.65f * Time.Wave(0.3f, index * 0.3f))));
        return new Node { bat }.At(0, 420 + 45 * index).Bobbing(new(520, 0), 13 + 2 * index, index * 0.37f);
    }

    static Sprite Cobweb(Anchor corner) => new Sprite("events/cobweb").Wide(240).Pivoted(0, 1).At(corner, 0, 0).Faded(0.7f);

    static Sprite Vine(float x, float y) => new Sprite("events/blossom-vine").High(310).At(x, y);

    /// <summary>
    /// The glow is 1.8 times as wide as the pumpkin, for example 288 for a width of 160, and
    /// CandleFlicker is given that same glow to drive.
    /// </summary>
    static Node Pumpkin(float x, float y, float width) =>
        new Sprite("events/pumpkin") { new Glow(Palette.Fire.WithAlpha(0.5f), width * 1.8f).As(out var glow) }.Wide(width).At(x, y)
            .With(new CandleFlicker(glow), new SpriteShadowEnabler());

    /// <summary>
    /// The petals fall down and to the left, so the caller sets the area 200 to the right. Even the
    /// slowest covers 80 × 14 = 1120 in its lifetime.
    /// </summary>
    static Particles Petals() => new(new()
    {
        Art = "events/petal",
        Rate = 2.2f,
        Area = new(1500, 20),
        Direction = (235, 260),
        Speed = (80, 140),
        Lifetime = 14,
        Size = (14, 24),
        Spin = (-120, 120),
        Wobble = 24,
        Blend = Blend.Normal,
        Fade = (0.02f, 0.1f),
        Prewarm = true,
    });

    static Dialog Notice(PublicEvents events)
    {
        // The title and message fields point at this dialog's own texts, so they can be rewritten
        // for whichever event is announced.
        var dialog = new Dialog(PublicEvents.InfoDialog);
        (events.eventTitleText, events.eventMessageText) = (dialog.Title, dialog.Text0);
        var goal = new Row(spacing: 60)
        {
            new Column { Kit.Amount("events/banshee-0", events.halloweenGoalText = new Label(Type.Number)), new Caption("event_ghost_sigils", Type.Note) },
            new Column { Kit.Amount("icons/blood", events.halloweenRewardText = new Label(Type.Number)), new Caption("event_reward", Type.Note) },
        };
        // Listing the row for Halloween alone keeps it hidden in the notices of the other events,
        // though it is always part of the body.
        events.dress[PublicEvents.Halloween].Add(goal.Hidden());
        Banner(PublicEvents.Easter, "easter");
        Banner(PublicEvents.Halloween, "halloween");
        Banner(PublicEvents.NewMoon, "new-moon");
        Banner(PublicEvents.FullMoon, "full-moon");

        // The tick is cleared whenever the choice is shown, so an earlier answer is not carried
        // into the next notice.
        var silence = Kit.Choice("event_hide_notice");
        silence.Changed += events.SwitchPreferences;
        dialog.Body(goal, silence.With(new WhenShown(() => silence.IsOn = false))).Text0.Show();
        return dialog.Answers(new DialogButton("event_accept", Skin.Buy, null));

        void Banner(string eventName, string art)
        {
            dialog.Picture(new Sprite($"events/banner-{art}").Hidden().As(out var banner));
            events.dress[eventName].Add(banner);
        }
    }

    public static Node Almanac(PublicEvents events)
    {
        (events.easterIcon, events.halloweenIcon) = ("events/egg-rare-3", "events/pumpkin");
        // The icon starts without art, and the names of its two possible pictures are stored just
        // above. The second counter's title is read from its entry's first child, so it depends on
        // Ledger.Entry putting the caption there.
        return events.almanac = new Row(spacing: 30, padding: 28)
        {
            (events.eventIcon = new Sprite { KeepsShape = true }.Sized(140)),
            new Column(spacing: 8)
            {
                new Caption("event_title_ostara", Type.Heading.Left()).Set(title => events.eventTitleText_alm = title.Localized),
                Ledger.Entry("event_eggs_total", out events.eventCounterText_0),
                Ledger.Entry("event_eggs_eldritch", out events.eventCounterText_1)
                    .Set(entry => events.eventCounterTitle_1 = entry.Children[0].Get<LocalizedText>()),
            }.Growing(),
        }.Named("Event Almanac").Backed(Kit.Plate()).Hidden();
    }
}
