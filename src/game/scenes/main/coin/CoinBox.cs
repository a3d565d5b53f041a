namespace Tithe.Game.Scenes;

/// <summary>The coin in its dial at the left edge, the pennant that offers a second harvest, and their questions.</summary>
public static class CoinBox
{
    static readonly Vector2 OffScreen = new(-210, 0);

    /// <summary>
    /// In the sky between the surge bar's multiplier, which shares the left edge with the coin in the late game, and the
    /// statue's left horn; on a broad screen the statue stands larger, and its horn further right. There the second statue's
    /// halo reaches up where the first statue has nothing but sky, so the pennant hangs a little further left before it.
    /// </summary>
    const float PennantX = 440, BroadPennantX = 560, BroadPennantXBeforeTheHalo = 470, PennantTop = -40;

    public static void Add(MainFrame main)
    {
        var ads = new ShowAds();
        var corner = new Node("Coin Corner")
        {
            Holder(ads).Anchored(Anchor.TopLeft).Hidden(),
            (ads.adPiece_f2p = Pennant("Doubling Offer", "coin/pennant", ads)),
            (ads.adPiece_paid = Pennant("Silver Doubling Offer", "coin/pennant-silver", ads)),
        }.Anchored(Anchor.TopLeft, 0, -150);
        main.Hud.Add([corner, Feedback(ads)]);
        main.Adapt.scaledAndMoved.Add(corner);
        main.Managers.Add(ads);

        var face = new Sprite().Sized(170);
        face.Add(new WhenShown(() => face.Art = GameControl.control.adsRemoved ? "coin/silver" : "coin/bronze"));
        main.Add(Question(new Dialog("Play Ad").Picture(face), ads.ShowAd));
        main.Add(Question(new Dialog("Offline Doubling", "ads_offline_title").Picture(new Sprite("coin/pennant")), ads.ShowDoublingVideo));
    }

    static Dialog Question(Dialog dialog, Action accept) =>
        dialog.Answers(new DialogButton("ads_decline", Skin.Plain), new DialogButton("ads_accept", Skin.Buy, accept));

    static Node Holder(ShowAds ads)
    {
        var coins = new Node
        {
            (ads.bronzeCoin = Coin("Bronze Coin", "coin/bronze", ads)),
            (ads.silverCoin = Coin("Silver Coin", "coin/silver", ads)),
        };
        ads.coinSpin = new Animator(
            new Clip("Idle"),
            SpinUp("BronzeSpin", coins),
            SpinUp("SilverSpin", coins),
            SpinDown("BronzeSpin_off", coins, ads),
            SpinDown("SilverSpin_off", coins, ads));

        var holder = new Sprite("coin/holder")
        {
            new Node
            {
                (ads.buffCounterImage = new Sprite("coin/dial") { FillFrom = FillFrom.Clockwise }.Hidden()),
                coins.With(ads.coinSpin),
                (ads.shine = new Sprite("coin/shine").At(-28, 30).Playing(Glint).Hidden()),
                Kit.Badge(out ads.adsLeftInfo).At(62, -50),
            }.At(15, 0),
        };
        return holder.With(ads.coinContainer = new ClipPlayer(
            new Clip("CoinboxSlide").Move(holder, OffScreen, Vector2.Zero, 0.6f),
            new Clip("CoinboxSlideOut").Move(holder, Vector2.Zero, OffScreen, 0.5f, Ease.InBack).Then().Call(holder.Hide)));
    }

    static Button Coin(string name, string art, ShowAds ads) =>
        new Button(Skin.Bare with { Art = art, DisabledBrightness = 0.75f }, ads.ActivateAdQuestion).Named(name).Sized(120);

    static Clip SpinUp(string name, Node coins) => Turn(new Clip(name).Sound("coin-spin"), coins, turns: 4, seconds: 1.3f);

    static Clip SpinDown(string name, Node coins, ShowAds ads) =>
        Turn(new Clip(name).Sound("buff").Call(() => ads.SwitchCounter(true)), coins, turns: 2, seconds: 0.9f);

    // Never quite edge-on, so that a click on a turning coin still lands.
    static Clip Turn(Clip clip, Node coins, int turns, float seconds) => clip.Value(0, turns * MathF.PI, seconds,
        angle => coins.Scale = new Vector2(Math.Max(Math.Abs(MathF.Cos(angle)), 0.15f), 1), Ease.OutCubic);

    static Clip Glint(Node star) => new Clip("Glint").Loop().At(1.5f).Scale(star, 0, 1, 0.7f, Ease.Pulse).Rotate(star, -30, 60, 0.7f).Then(2.5f);

    static Button Pennant(string name, string art, ShowAds ads)
    {
        var pennant = new Button(Skin.Bare with { Art = art }, ads.ActivateWatchOfflineDoubleAd)
        {
            new Label(Type.Number.Sized(46).In(Palette.Bone), "×2").At(0, -34),
        }.Named(name).Sized(160, 230).Pivoted(0.5f, 1).At(PennantSpot(), PennantTop).Swaying(2.5f, 3.2f);
        pennant.Add(new Ticker(() => pennant.X = PennantSpot()));

        var furled = new Vector2(1, 0.05f);
        return pennant.With(new ClipPlayer(
            new Clip("AdPieceSlideDown").Sound("page").Fade(pennant, 0, 1, 0.2f).Scale(pennant, furled, Vector2.One, 0.6f, Ease.OutBack),
            new Clip("AdPieceSlideUp").Scale(pennant, Vector2.One, furled, 0.35f, Ease.In).Fade(pennant, 1, 0, 0.35f, Ease.In).Then().Call(pennant.Hide))).Hidden();
    }

    /// <summary>Where the pennant hangs across, for this screen and the statue that stands now.</summary>
    /// <remarks>Asked every frame, so it reads the second statue's flag rather than searching the statues.</remarks>
    static float PennantSpot() => ResolutionAdapter.resolutionAdapter.Pick(PennantX, PennantX,
        GameControl.control.cosmeticActive[Adornments.SecondStatue] ? BroadPennantXBeforeTheHalo : BroadPennantX);

    static Node Feedback(ShowAds ads)
    {
        var banner = new Row(spacing: 20, new Padding(44, 22))
        {
            new Sprite("icons/soul").High(64),
            (ads.feedbackText = new Label(Type.Heading.In(Palette.Soul).Sized(38).OneLine())),
        }.Backed(Kit.Plate());
        return banner.With(ads.feedback = new ClipPlayer(new Clip("SigilFeedbackInitial")
            .Fade(banner, 0, 1, 0.3f).Move(banner, new(0, -60), new(0, 20), 3).Then().Fade(banner, 1, 0, 0.6f).Then().Call(banner.Hide))).Hidden();
    }
}
