/*
 * Builds what the main scene shows of transcension and hands the parts that change later to one
 * shared TranscensionEffects. Add creates that object first, because the builders write into it as
 * they run: Record and PathEntry leave their labels there, Candle its animator. Worshippers and
 * candles start hidden, and nothing here shows them.
 */
using static Tithe.Game.Scenes.Ledger;

namespace Tithe.Game.Scenes;

/// <summary>What transcension leaves in the main scene: its page in the records, the worshippers and the candles.</summary>
public static class UniverseRecord
{
    public const string TabKey = "tab_universe";

    /// <summary>Where the worshippers stand in the shallows, in the order in which they come.</summary>
    static readonly (float X, float Y, float Size)[] Worshippers =
        [(-372, -400, 1), (372, -400, 1), (-492, -350, 0.86f), (492, -350, 0.86f), (-392, -236, 0.66f), (392, -236, 0.66f)];

    static readonly (float X, float Y, float Size)[] Candles =
        [(-128, 84, 1), (128, 84, 1), (-372, 80, 0.9f), (372, 80, 0.9f), (-96, 62, 0.72f), (96, 62, 0.72f)];

    public static void Add(MainFrame main)
    {
        var effects = new TranscensionEffects();
        main.Managers.Add(effects);
        effects.journalTransButton = main.RightScreen.Tabs.Add(TabKey, Record(effects));

        effects.cultistEffects.AddRange(Worshippers.Select(Worshipper));
        // The stored list keeps the order of coming, while the coast gets the figures reversed, so
        // the small far pair is added first and the two large ones at the front come last.
        main.Coast.Add(Enumerable.Reverse(effects.cultistEffects));
        // The query runs lazily, once, inside AddRange; a second pass over it would build new
        // candles and add more flames.
        effects.candleSetups.AddRange(Candles.Select(spot => Candle(effects).Scaled(spot.Size).At(spot.X, spot.Y)));
        main.TableItems.Add(effects.candleSetups);
        main.Get<GainCalculator>().minions[Rows.Cultist].details.Add(PathArt.Seal(out effects.cultistNumber).Scaled(0.7f).At(Anchor.Left, 46, -52));
    }

    static Node Record(TranscensionEffects effects) => Page(
    [
        new Node
        {
            new Glow(Palette.Ether.WithAlpha(0.3f), 520),
            new Sprite("metatimeline/ouroboros").Sized(420),
            new Caption("record_universe", Type.Small).At(0, 60),
            (effects.transcensionTimes = new Label(Type.Title.Sized(96).In(Palette.Bone).OneLine()).Sized(230, 120).At(0, -20)),
        }.High(420),
        Block(
            Entry("record_souls", out effects.allAllTimeSouls),
            Entry("record_best_astral", out effects.highestAstralLevel, Palette.Ether),
            Entry("record_essence", out effects.totalEssence, Palette.Brass),
            Entry("record_essence_bonus", out effects.totalEssenceBonus, Palette.Brass)),
        Kit.Heading("record_paths"),
        .. Paths.All.Select(path => PathEntry(effects, path)),
    ]);

    static Node PathEntry(TranscensionEffects effects, TranscensionPath path)
    {
        var entry = new Row(spacing: 28, new Padding(26, 22))
        {
            new Sprite(PathArt.Of(path)) { PathArt.Seal(out var level).Scaled(0.75f).At(52, -52) }.Sized(160),
            new Column(spacing: 6) { new Caption(path.NameKey, Type.Name.Left()), new Label(Type.Note.Left()).As(out var description) }.Growing(),
        }.Backed(Kit.Plate());
        effects.journalComponents.Add((entry, level, description));
        return entry;
    }

    /// <summary>
    /// Poses change by pairs: index / 2 % 2 gives 0, 0, 1, 1, 0, 0, so the first and last pairs
    /// praise and the middle one bears. The sign of X mirrors the left figures, as at -492, where
    /// the scale is (-0.86, 0.86); a spot at X 0 would get no width.
    /// </summary>
    static Node Worshipper((float X, float Y, float Size) spot, int index) =>
        new Sprite(index / 2 % 2 == 0 ? "transcension/cultist-praising" : "transcension/cultist-bearing") { Lit = true }
            .Named("Worshipper").Pivoted(0.5f, 0).At(spot.X, spot.Y).Set(figure => figure.Scale = new Vector2(Math.Sign(spot.X), 1) * spot.Size)
            .Swaying(1.2f, 4, index * 0.37f).Hidden();

    static Node Candle(TranscensionEffects effects)
    {
        var flame = new Sprite("transcension/candle-flame").Pivoted(0.5f, 0.2f).At(1, 76);
        // The count of flames already made sets the candles' beats apart: 0.7 for the first, 1.15
        // for the sixth, and a third of that in rain.
        var pace = 0.7f + 0.09f * effects.candleFlames.Count;
        Clip Flicker(string name, float height, float lean, float seconds) => new Clip(name).Loop()
            .Scale(flame, new Vector2(1, height), new Vector2(0.9f, height * 1.15f), seconds, Ease.Pulse).Rotate(flame, -lean, lean, seconds, Ease.Pulse);

        // Has to come before the node below, which takes the newest animator as candleFlames[^1].
        effects.candleFlames.Add(new Animator(Flicker(TranscensionEffects.DryFlame, 1, 3, pace), Flicker(TranscensionEffects.RainFlame, 0.6f, 16, pace / 3)));
        return new Node("Candle")
        {
            new Glow(Palette.Fire.WithAlpha(0.3f), 190).At(0, 80),
            new Sprite("transcension/candle").At(0, 38),
            flame.With(effects.candleFlames[^1]),
        }.Hidden();
    }
}
