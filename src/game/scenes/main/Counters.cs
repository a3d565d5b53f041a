/*
 * Creates the GainCalculator and the top counters that display its numbers. The builder methods
 * store their labels and clip players in that object as they go, so it has to exist before any of
 * them is called. Add then puts the nodes on the Hud, registers them for adapting to the screen,
 * and adds the offline gain dialog.
 */
namespace Tithe.Game.Scenes;

/// <summary>The economy engine, and the counters along the top of the screen: souls and souls per second.</summary>
public static class Counters
{
    public const string Souls = "Souls", ScorePanel = "Score Panel";

    const int DigitSlots = 11;

    public static void Add(MainFrame main)
    {
        var gains = new GainCalculator();
        main.Managers.Add(gains);

        // Kept in an array because the same nodes go to both the Hud and the list of things to
        // scale and move.
        Node[] counters = [SoulCounter(gains).At(Anchor.Top, 0, -78), Digits(gains).At(Anchor.Top, 0, -156)];
        main.Hud.Add(
        [
            .. counters,
            (gains.syncFeedback = SyncNotice().At(Anchor.TopRight, -66, -150)),
            (gains.testInfo = new Label(Type.Note.Left().Shadowed()).Anchored(Anchor.Left, 130, 300).Hidden()),
        ]);
        main.Adapt.scaledAndMoved.AddRange([.. counters, gains.syncFeedback]);

        main.Add(new Dialog(GainCalculator.OfflineDialog, "dialog_title_offline_gain")
            .Picture(new Node { new Glow(Palette.Soul.WithAlpha(0.45f), 340).Pulsing(0.6f, 1, 3), new Sprite("icons/soul").High(150).Bobbing(new Vector2(0, 8), 3) }.High(170))
            .Ok(() => Audio.Play("reward")));
    }

    static Node SoulCounter(GainCalculator gains)
    {
        var souls = gains.soulsText = new Label(Type.Counter.Sized(62)).Sized(560, 96);
        gains.soulsRichTextAnim = new ClipPlayer(new Clip(GainCalculator.SoulsTapClip).Scale(souls, 1.06f, 1, 0.16f).Tint(souls, Palette.Soul, Color.White, 0.25f));
        return new Node(Souls) { souls.With(gains.soulsRichTextAnim) };
    }

    /// <summary>
    /// Index 0 of upperDigits is the rightmost slot and index 10 the leftmost. Enumerable.Reverse
    /// only reads the list backwards, whereas a List's own Reverse would turn it round in place and
    /// upset that order.
    /// </summary>
    static Node Digits(GainCalculator gains)
    {
        gains.upperDigits.AddRange(Enumerable.Range(0, DigitSlots).Select(_ => new Label(Type.Number.Sized(34))));
        return new Row(spacing: 14)
        {
            new Row(spacing: 1) { Enumerable.Reverse(gains.upperDigits).Select(digit => new Sprite("economy/digit-slot") { digit }.Sized(38, 54)) },
            new Caption("per_second", Type.Note.In(Palette.Soul).Sized(32).OneLine().Shadowed()),
        }.Named(ScorePanel).Backed(new Node { new Glow(Palette.Night.WithAlpha(0.7f), 0) { Blend = Blend.Normal }.Sized(820, 170) });
    }

    /// <summary>
    /// The 2 given to DestroyObject matches the clip's 2 seconds, so change them together.
    /// </summary>
    static Node SyncNotice() => new Node { new Sprite("ui/check").Sized(40) }
        .Playing(notice => new Clip("Synced").Fade(notice, 0, 0.7f, 2, Ease.Pulse)).With(new DestroyObject(2, eachTime: true)).Hidden();
}
