/*
 * Builds the madness meter and hands its parts to MadnessTracking, which holds the nodes, labels
 * and animators it has to change. Add makes the box of figures and the snakes before the meter
 * itself, because the TapQuickly behind the meter's button needs both. Tube and Snakes each pair
 * pictures with an Animator that waits for triggers from other components. RedWorld gets the same
 * meter, and the three components join the managers last, once the fields set here are filled.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game.Scenes;

/// <summary>The madness meter on the right edge, its box of figures, and the question before the antidote.</summary>
public static class MadnessScene
{
    const float TubeHeight = 300, InfoSeconds = 5;

    public static void Add(MainFrame main)
    {
        var meter = new MadnessTracking();
        var info = new DisplayInfo(InfoBox(meter).As(out var box), InfoSeconds);
        var swat = new TapQuickly(Snakes(out var snakes), info);

        // Children are drawn in order, so the glow and the snakes come first and lie behind the
        // tube, while the lock and the phase number come last and lie on top.
        meter.madnessUI = new Button(Skin.Bare with { PressedZoom = 0.98f }, swat.TapOnce)
        {
            (meter.phase4Glow = new Glow(Palette.Blood, 1).Sized(300, 700).Pulsing(0.4f, 1, 1.3f).Hidden()),
            snakes,
            new Sprite("madness/tube"),
            Tube(meter, snakes).As(out var tube),
            (meter.plainDress = new Sprite("madness/meter")),
            (meter.lostPageDress = new Sprite("madness/meter-lost-page") { (meter.phaseIndicatorLostPage = new Sprite().Wide(58).At(0, 179)) }.Hidden()),
            new Node { (meter.barlock = new Sprite("madness/lock").Pivoted(0.5f, 0.64f)) }.Sized(tube.Size.X, TubeHeight).At(tube.Position),
            (meter.phaseText = new Label(Type.Number.Sized(34).In(Palette.Bone)).At(0, -197)),
        }.Named("Madness Meter").Sized(120, 470).FadingIn(1).Hidden();

        main.Hud.Add(new Node { meter.madnessUI, box }.Sized(120, 470).Anchored(Anchor.TopRight, -10, -320).Set(main.Adapt.scaledAndMoved.Add));
        RedWorld.Add(main, meter);
        main.Add(new Dialog(MadnessTracking.AntidoteDialog, "madness_antidote_title", "madness_antidote_question")
            .Picture(new Sprite(Items.Antidote.Art).High(220)).YesNo(onYes: meter.UseAntidote));
        main.Managers.With(meter, info, swat);
    }

    /// <summary>
    /// The tube's full height stands for the last threshold. The lower ones get a brass line at
    /// their share of it; the last gets none, as its line would lie on the top edge.
    /// </summary>
    static Node Tube(MadnessTracking meter, Node snakes)
    {
        // Clipping matters here: the bubble climbs to 330 in a tube 300 high, and has to slip out
        // of sight at the top.
        var tube = new Node
        {
            (meter.foreground = new Sprite("madness/fill") { FillFrom = FillFrom.Bottom, FillAmount = 0 }),
            new Node { new Sprite(BubbleScript.UsualSprite).At(Anchor.Bottom, 0, BubbleScript.RestHeight).As(out var image) }.Sized(44, TubeHeight).As(out var lane),
            MadnessTuning.Thresholds[..^1].Select(threshold =>
                new Box(Palette.Brass).Sized(44, 3).At(Anchor.Point(0.5f, threshold / MadnessTuning.Thresholds[^1]), 0, 0)),
        }.Sized(44, TubeHeight).At(0, -7).Set(node => node.Clips = true);

        // A bubble leaves Rest on "create", stays in Rise even after its 3.5 seconds until
        // "explode" comes, and is back at Rest when Pop ends. Pop reads meter.bubble when it
        // plays, so the clip may be written before that field is set below.
        var life = new Animator(
                new Clip("Rest"),
                new Clip("Rise").Value(0, TubeHeight + 30, 3.5f, height => image.Y = height, Ease.In).Scale(image, 0.5f, 1.2f, 3.5f).Fade(image, 0, 1, 0.3f),
                new Clip("Pop").Fade(image, 1, 0, 0.25f).Then().Call(() => meter.bubble.ResetBubble()))
            .Go("Rest", "Rise", When.Trigger("create"))
            .Go("Rise", "Pop", When.Trigger("explode"))
            .Go("Pop", "Rest", When.Finished);
        image.With(life, meter.bubble = new BubbleScript(lane, image, meter.foreground, life, snakes) { Enabled = false });
        return tube;
    }

    /// <summary>Now and then they look out from behind a mad player's meter.</summary>
    static Animator Snakes(out Node nest)
    {
        nest = new Node("Snakes").Hidden();
        var (away, peek) = (new Clip("Away"), new Clip(TapQuickly.SnakesState).Sound("whisper"));
        // The delays make the snakes follow one another. The last, with 0.6, grows from 0.6 to 1.1
        // seconds and shrinks from 4.6 to 5.0, which ends the peek.
        foreach (var (height, delay) in new[] { (70, 0), (-40, 0.3f), (-150, 0.6f) })
        {
            var snake = new Sprite("madness/snake").Wide(110).Pivoted(0.85f, 0.03f).At(-10, height).Rotated(32).Swaying(14, 0.9f, delay);
            nest.Add(snake);
            away.Scale(snake, 0, 0, 0);
            peek.At(delay).Scale(snake, 0, 1, 0.5f, Ease.OutBack).At(4 + delay).Scale(snake, 1, 0, 0.4f, Ease.In);
        }

        var snakes = new Animator(away, peek)
            .Go("Away", TapQuickly.SnakesState, When.Trigger(IdleAnimationRandomTimer.Trigger))
            .Go(TapQuickly.SnakesState, "Away", When.Finished);
        nest.With(snakes, new IdleAnimationRandomTimer(snakes, minimumPause: 20, maximumPause: 50));
        return snakes;
    }

    /// <summary>
    /// Fills the meter's text fields while building. The figure and the collected total go into
    /// lists, because UpgradeJournal adds labels of its own to the same two.
    /// </summary>
    static Node InfoBox(MadnessTracking meter) => new Column(spacing: 8, new Padding(50, 46))
    {
        new Caption("madness_title", Type.Heading),
        new Label(Type.Number.In(Palette.Bone)).Set(meter.meterTexts.Add),
        (meter.levelInfoText = new Label(Type.Body.Sized(32))),
        (meter.xenoText = new Label(Type.Body.Sized(32)).Hidden()),
        Kit.Rule(),
        new Label(Type.Note).Set(meter.madnessCollectedTexts.Add),
    }.Named("Madness Info").Wide(680).Anchored(Anchor.TopRight, -124, -10).Backed(Kit.Panel()).EasingIn().Set(box => box.Touchable = false).Hidden();
}
