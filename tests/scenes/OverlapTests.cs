using SkiaSharp;
using Tithe.Game.Scenes;
using Tithe.Game.Tuning;

namespace Tithe.Tests.SceneTests;

/// <summary>What a new player found drawn over something that had to be read.</summary>
public sealed class OverlapTests
{
    /// <summary>By step: the button that the hand points at, and the buttons and words that it must leave readable.</summary>
    static readonly (int Step, string Target, string[] Readable)[] Pointing =
    [
        (Tutorial.HireCultistStep, "Cultist/Hire", ["Cultist/Hire", "minion_type_envoy"]),
        (Tutorial.HireBeastStep, "Grave Rat/Hire", ["Grave Rat/Hire", "minion_type_envoy"]),
        (Tutorial.CloseMenuStep, "Minions Menu/Close", ["Cultist/Hire", "Grave Rat/Hire"]),
        (Tutorial.CollectStep, "ach_name_minion_1", ["ach_name_minion_1", "altar_collect", "altar_minions_hint"]),
    ];

    /// <summary>Every step in every language, on a narrow window and on a broad one.</summary>
    public static TheoryData<int, string, int> Pointed => [.. Pointing.Index().SelectMany(each =>
        new[] { "en", "de", "es" }.SelectMany(language => new[] { 540, 768 }.Select(width => (each.Index, language, width))))];

    [Theory]
    [MemberData(nameof(Pointed))]
    public void The_tutorial_hand_lands_on_its_button_and_leaves_prices_and_the_legend_readable(int pointing, string language, int width)
    {
        var (step, target, readable) = Pointing[pointing];
        var window = new WindowSize(width, width == 540 ? 960 : 1024);
        using var game = Playthrough.NewPlayer(new Setup { Language = language, Window = window }).Guarded(game => game.SignInAsGuest());
        Pupil.FollowTutorial(game, step);
        game.Wait(2);
        var hand = game.Find(TutorialScene.Hand);
        var words = readable.Select(path => Label(game, path)).ToArray();

        // Through one whole bob of the hand.
        for (var moment = 0; moment < 9; moment++, game.Wait(0.1f))
        {
            Assert.True(game.Find(target).ScreenBounds.Contains(hand.Children[0].ScreenPosition), $"{target} at {moment}");
            foreach (var word in words)
                Assert.False(Hides(game, hand, Drawn(word)), $"{word.Text} under the hand at {moment}");
        }
    }

    [Theory]
    [InlineData("en", 540, 960, Adornments.PlainStatue)]
    [InlineData("es", 540, 960, Adornments.PlainStatue)]
    [InlineData("es", 768, 1024, Adornments.PlainStatue)]
    [InlineData("es", 768, 1024, Adornments.SecondStatue)]
    public void The_coins_pennant_hangs_clear_of_the_surges_multiplier(string language, int width, int height, int statue)
    {
        using var game = Playthrough.At(Stages.Busiest.With(hub =>
        {
            var coin = UpgradeLines.Coin.Memory;
            (hub.offlineGainBank, coin.acquiredState[0], coin.maxed) = (4.8e6, true, true);
            (hub.cosmeticBought[statue], hub.cosmeticActive[Adornments.SecondStatue]) = (true, statue == Adornments.SecondStatue);
        }), new Setup { Language = language, Window = new WindowSize(width, height) }).Settled();
        game.WaitUntil(() => game.Shows("Doubling Offer"));

        var (pennant, multiplier) = (ShowAds.showAds.adPiece_f2p.ScreenBounds, SoultapBoost.bar.boostText);
        Assert.NotEmpty(multiplier.Text);

        // The words start at the marker and grow to the right, as wide as the widest multiplier of any surge.
        var scale = multiplier.ScreenBounds.Width / multiplier.Extent.X;
        foreach (var boost in SurgeTuning.Boosts.SelectMany(boosts => boosts))
        {
            var text = Localize.Get("surge_boost", boost);
            Assert.True(multiplier.ScreenBounds.Min.X + multiplier.WidthOf(text) * scale < pennant.Min.X, $"{text} reaches {pennant}");
        }
    }

    [Theory]
    [InlineData(Adornments.PlainStatue, 540, 960)]
    [InlineData(Adornments.PlainStatue, 576, 960)]
    [InlineData(Adornments.PlainStatue, 640, 1024)]
    [InlineData(Adornments.PlainStatue, 704, 1024)]
    [InlineData(Adornments.PlainStatue, 768, 1024)]
    [InlineData(Adornments.SecondStatue, 540, 960)]
    [InlineData(Adornments.SecondStatue, 576, 960)]
    [InlineData(Adornments.SecondStatue, 640, 1024)]
    [InlineData(Adornments.SecondStatue, 704, 1024)]
    [InlineData(Adornments.SecondStatue, 768, 1024)]
    public void The_coins_pennant_hangs_in_the_sky_clear_of_the_statues_wings_and_horns(int statue, int width, int height)
    {
        using var game = Playthrough.At(Stages.Patron.With(hub =>
        {
            var coin = UpgradeLines.Coin.Memory;
            (hub.offlineGainBank, coin.acquiredState[0], coin.maxed) = (4.8e6, true, true);
            (hub.cosmeticBought[statue], hub.cosmeticActive[Adornments.SecondStatue]) = (true, statue == Adornments.SecondStatue);
        }), new Setup { Window = new WindowSize(width, height) }).Settled();
        game.WaitUntil(() => game.Shows("Doubling Offer"));
        Assert.True(game.Shows($"Statue {statue}"));

        // A little further than the pennant sways to either side, and touching counts.
        var (pennant, swept) = (ShowAds.showAds.adPiece_f2p, new List<Pixels>());
        foreach (var degrees in new[] { -3f, 3f })
        {
            pennant.Rotation = degrees;
            swept.Add(Drawing(game, pennant));
        }

        pennant.Hide();
        var statueDrawn = Drawing(game, game.Find(ResolutionAdapter.StatueName));
        var touching = swept.SelectMany(drawn => drawn.Where).Where(pixel => statueDrawn.Near(pixel, 2)).Take(1).ToArray();
        Assert.True(touching is [], $"the statue touches the pennant at {string.Join("", touching)} in the {width}x{height} window");
    }

    [Theory]
    [InlineData("de", 540, false, "Cultist")]
    [InlineData("de", 540, true, "Cultist")]
    [InlineData("de", 768, false, "Cultist")]
    [InlineData("de", 768, true, "Cultist")]
    [InlineData("de", 540, false, "Grave Rat")]
    [InlineData("de", 768, false, "Grave Rat")]
    [InlineData("en", 540, false, "Grave Rat")]
    public void Not_enough_souls_rises_from_a_refused_minion_over_no_other_control_and_no_price(string language, int width, bool enlarged, string row)
    {
        using var game = Open("Minions Menu", Stages.Coin, language, width, enlarged);
        var refused = game.Find($"{row}/Hire");

        game.Click($"{row}/Hire", thenWait: 0);

        AssertRisesClear(game, "Minions Menu", refused);
    }

    [Theory]
    [InlineData("de", 540)]
    [InlineData("en", 768)]
    public void Not_enough_souls_from_a_minion_half_scrolled_out_of_the_list_stays_in_the_list_over_no_other_control(string language, int width)
    {
        using var game = Open("Minions Menu", Stages.Ripe, language, width, enlarged: false);
        var list = Gains.minionScrollRect;
        var edge = list.ScreenBounds.Max.Y;

        // The top line cut between its button's words and its price, so that only the price and the foot of the button show.
        Minion? HalfShown() => Gains.minions.FirstOrDefault(row => Playthrough.IsVisible(row.Node)
            && row.buyButton.ScreenBounds.Max.Y > edge && row.minionPrice_text.ScreenBounds.Max.Y is var top && top < edge - 4 && top > edge - 30);
        for (var position = 0f; position <= 1 && HalfShown() is null; position += 0.002f)
        {
            list.VerticalPosition = position;
            game.Step();
        }

        var cut = HalfShown();
        Assert.NotNull(cut);
        game.Hub.souls = 0;
        game.ClickAt(new Vector2(cut.buyButton.ScreenBounds.Centre.X, edge - 6), thenWait: 0);

        Assert.Equal(0, game.Hub.souls);
        Assert.InRange(game.Find("Buy Error").Children[0].ScreenBounds.Max.Y, 0, edge + 0.5f);
        AssertRisesClear(game, "Minions Menu", cut.buyButton, mayCover: cut.Node);
    }

    [Theory]
    [InlineData("de", 540, false)]
    [InlineData("de", 540, true)]
    [InlineData("de", 768, false)]
    public void Not_enough_souls_rises_over_a_refused_card_beside_its_price(string language, int width, bool enlarged)
    {
        using var game = Open("Upgrades Menu", Stages.Ripe, language, width, enlarged);
        // The second card from the top, which has another card's price above it.
        var card = Upgrades.upgrades.activeObjects.Where(card => Playthrough.IsVisible(card.Node)).OrderByDescending(card => card.Node.ScreenBounds.Max.Y).ElementAt(1);

        game.ClickAt(card.Node.ScreenBounds.Centre);

        Assert.False(card.Level.Owned);
        AssertRisesClear(game, "Upgrades Menu", card.Node);
    }

    [Fact]
    public void The_german_consent_button_holds_its_word_at_full_size()
    {
        using var game = Playthrough.At(Stages.Fresh, new Setup { Language = "de" }).Settled();
        game.Click("Settings Button");
        game.Click("settings_tab_play");
        var caption = ((TextButton)game.Find("consent_open")).Caption;

        Assert.True(caption.WidthOf(caption.Text) <= caption.Extent.X, $"{caption.WidthOf(caption.Text)} in {caption.Extent.X}");
    }

    /// <summary>A menu opened with nothing in it affordable, and nothing earned before the next click.</summary>
    static Playthrough Open(string menu, Stage stage, string language, int width, bool enlarged)
    {
        var game = Playthrough.At(stage.With(hub => hub.souls = 0), new Setup { Language = language, Window = new WindowSize(width, width == 540 ? 960 : 1024) })
            .Settled();
        game.Click(menu == "Minions Menu" ? MenuEnable.MinionsButton : MenuEnable.UpgradesButton);
        if (enlarged)
            game.Click($"{menu}/Enlarge", thenWait: 1);
        game.Hub.souls = 0;
        return game;
    }

    /// <summary>
    /// Through the whole rise: the words start on what was refused, and cover no other control of the menu and no price,
    /// not even the refused one's, which must still be read.
    /// </summary>
    /// <param name="mayCover">The refused line, all of whose own price and yield it may cover where the list has scrolled away the room above them.</param>
    static void AssertRisesClear(Playthrough game, string menu, Node refused, Node? mayCover = null)
    {
        var words = game.Find("Buy Error").Children[0];
        var prices = Gains.minions.Select(row => (Node)row.minionPrice_text).Concat(Upgrades.upgrades.activeObjects.Select(card => card.priceTag));
        var others = game.Find(menu).SelfAndDescendants().OfType<Button>().Where(button => button != refused).Cast<Node>().Concat(prices)
            .Where(other => Playthrough.IsVisible(other) && mayCover?.SelfAndDescendants().Contains(other) != true).ToArray();

        var (start, shown) = (words.ScreenBounds, Playthrough.IsVisible(words));
        for (var moment = 0; moment < 11; moment++, game.Wait(0.1f))
        {
            var covered = others.Where(other => Shown(other).Overlaps(words.ScreenBounds)).Select(other => other is Label price ? price.Text : other.Name);
            Assert.True(covered.ToArray() is [], $"at {moment} over {string.Join(", ", covered)}");
        }

        Assert.True(shown && start.Overlaps(refused.ScreenBounds), $"{start} from {refused.ScreenBounds}");
    }

    /// <summary>What the lists and menus that clip a node leave of it.</summary>
    static Rect Shown(Node node)
    {
        var area = node.ScreenBounds;
        for (var above = node.Parent; above is not null; above = above.Parent)
            area = above.Clips ? area.Intersect(above.ScreenBounds) : area;
        return area;
    }

    static GainCalculator Gains => GainCalculator.gains;

    /// <summary>The last label in a button, as its price is; or else the label that shows a text's words.</summary>
    static Label Label(Playthrough game, string pathOrKey) => pathOrKey.Contains('/')
        ? game.Find(pathOrKey).SelfAndDescendants().OfType<Label>().Last()
        : game.Loop.Root.SelfAndDescendants().OfType<Label>().Single(label => label.Text == Localize.Get(pathOrKey) && Playthrough.IsVisible(label));

    /// <summary>Whether anything of the node is drawn over the area.</summary>
    static bool Hides(Playthrough game, Node node, Rect area)
    {
        var drawn = Drawing(game, node);
        var scale = drawn.Width / Screen.Width;
        var (left, right) = ((int)(area.Min.X * scale), (int)(area.Max.X * scale));
        var (top, bottom) = ((int)((Screen.Height - area.Max.Y) * scale), (int)((Screen.Height - area.Min.Y) * scale));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (drawn[x, y])
                    return true;
            }
        }

        return false;
    }

    /// <summary>The pixels of the frame that the node draws: the frame is drawn with it and without it.</summary>
    static Pixels Drawing(Playthrough game, Node node)
    {
        using var with = SKBitmap.FromImage(game.Draw());
        node.Hide();
        using var without = SKBitmap.FromImage(game.Draw());
        node.Show();
        var (shown, hidden) = (with.Pixels, without.Pixels);
        return new Pixels(with.Width, [.. shown.Select((pixel, at) => pixel != hidden[at])]);
    }

    /// <summary>A frame's pixels that one node draws; outside the frame, none.</summary>
    sealed record Pixels(int Width, bool[] Drawn)
    {
        public bool this[int x, int y] => x >= 0 && x < Width && y >= 0 && y < Drawn.Length / Width && Drawn[y * Width + x];

        public bool Near((int X, int Y) pixel, int reach) =>
            Enumerable.Range(-reach, 2 * reach + 1).Any(dy => Enumerable.Range(-reach, 2 * reach + 1).Any(dx => this[pixel.X + dx, pixel.Y + dy]));

        public IEnumerable<(int X, int Y)> Where => Drawn.Index().Where(each => each.Item).Select(each => (each.Index % Width, each.Index / Width));
    }

    /// <summary>A label's own box may be wider than its words.</summary>
    static Rect Drawn(Label label) =>
        Rect.Around(label.ScreenBounds.Centre, new Vector2(label.WidthOf(label.Text) * label.ScreenBounds.Size.X / Math.Max(1, label.Extent.X), label.ScreenBounds.Size.Y));
}
