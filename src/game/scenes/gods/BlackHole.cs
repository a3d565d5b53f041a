/*
 * Builds the black hole as a hidden button, its warning popup and the clip that ends the universe.
 * A click goes to CheckTranscend, and the warning's confirming button to Transcend, while the clip
 * is only stored in transcension.cutScene. The clip works directly on the nodes made in Add and on
 * the serpent passed in, so those must outlive it.
 */
namespace Tithe.Game.Scenes;

/// <summary>The black hole within the Leviathan's coils, and the end of the universe for those who enter it.</summary>
public static class BlackHole
{
    const int Tendrils = 9;
    /// <summary>
    /// Seconds from the start of the cut scene, at which the screen cracks and the tendrils break
    /// out.
    /// </summary>
    const float Shatters = 4, Rages = 5;

    static readonly Vector2 Place = new(-25, -30);

    /// <summary>
    /// Negative speed draws the particles inward. At most 130 a second for 1.4 seconds makes 182,
    /// less than the smallest starting radius of 200, so by speed alone none passes the centre.
    /// </summary>
    static readonly ParticleStyle Infall = new()
    {
        Rate = 30,
        Radius = (200, 300),
        Speed = (-90, -130),
        Swirl = -110,
        Lifetime = (1, 1.4f),
        Size = (6, 16),
        Color = Palette.Fire,
        Prewarm = true,
    };

    static readonly ParticleStyle FallingStars = new()
    {
        Rate = 70,
        Area = new(1500, 2200),
        Direction = 270,
        Speed = (40, 200),
        Gravity = new(0, -700),
        Lifetime = (1.2f, 2),
        Size = (6, 16),
        Stretch = 8,
    };

    /// <summary>
    /// The burst fills the screen at once. After it, 24 a second living up to 2.6 seconds keep
    /// about 62 in view at most, close to the burst's 60.
    /// </summary>
    static readonly ParticleStyle Shards = new()
    {
        Art = "leviathan/shard",
        Burst = 60,
        Rate = 24,
        Radius = (250, 1000),
        Speed = (-90, -260),
        Swirl = -25,
        Spin = (-160, 160),
        Lifetime = (1.6f, 2.6f),
        Size = (30, 110),
        EndScale = 0.3f,
    };

    public static void Add(GodView view, Transcension transcension, Node serpent)
    {
        var tendrils = new Node().With([.. Enumerable.Range(0, Tendrils).Select(Tendril)]).Scaled(0);
        var hole = new Node { new Sprite("leviathan/swirl") { Detail = 2 }.Sized(640).Spinning(-22), tendrils, new Particles(Infall).IfAllowed(), new Sprite("leviathan/black-hole") { Detail = 3 }.Wide(460) };
        var invitation = new Caption("leviathan_hole_open", Type.Small.In(Palette.Bone).Shadowed()).Wide(420).At(0, -255).Pulsing(0.6f, 1, 2);
        transcension.transcensionItem = new Button(Skin.Bare.Silent(), transcension.CheckTranscend) { hole, invitation }
            .Named("Black Hole").Sized(340).Set(button => button.RoundHitArea = true).FadingIn(1.5f).Hidden();

        // These stay unseen until the clip calls for them: cracks and glare start fully faded, and
        // the particles do not play on being shown.
        var (cracks, stars) = (new Sprite("leviathan/cracks").Wide(1600).Faded(0), new Particles(FallingStars, playWhenShown: false));
        var (glare, shards) = (new Glow(Color.Hex(0xE0402F, 0.8f), 1500).Faded(0), new Particles(Shards, playWhenShown: false));
        view.Camera.With(view.Controller.gateway = new Node { glare, cracks, shards, transcension.transcensionItem }.At(Place), stars);
        view.Popups.Add(transcension.transcendWarningBox = new Popup(new Dialog("Transcend Warning", "leviathan_transcend_title", "leviathan_transcend_warning")
            .Picture(new Sprite("leviathan/black-hole").Wide(300))
            .Answers(new DialogButton("gods_stay", Skin.Plain), new DialogButton("leviathan_transcend", Skin.Ether, transcension.Transcend).Wide(400))));

        var (rumble, theme) = (new AudioSource("rumble"), new AudioSource("music-transcension"));
        // What remains after Rages is shared out so that the last growth, starting 2 seconds later
        // and lasting rest - 2, ends exactly with the scene. Were that 15 seconds, rest would be
        // 10, the serpent gone at 13 and the hole growing from 7 to 15. CutSceneSeconds must
        // exceed 7.
        var rest = Transcension.CutSceneSeconds - Rages;
        // Steps after an At start from that second and overlap freely. The hole's first growth
        // ends at 1.25, where its last one begins; change both together or it jumps.
        view.Scene.With(rumble, theme, transcension.cutScene = new ClipPlayer(new Clip("Collapse")
            .Call(rumble.Play).Call(theme.Play).Call(invitation.Hide).Call(HideMarkers)
            .Scale(hole, 1, 1.25f, Shatters, Ease.In).Fade(glare, 0, 1, Rages, Ease.In)
            .Value(2, 16, Shatters, reach => view.Camera.Position = Dice.InsideUnitCircle * reach)
            .At(Shatters).Call(rumble.Stop).Sound("glass-shatter").Call(stars.Play).Call(shards.Play).Fade(cracks, 0, 1, 0.25f).Scale(cracks, 0.3f, 1.15f, 0.4f)
            .At(Rages).Sound("hole-enraged").Sound("leviathan").Scale(tendrils, 0, 1, 1.6f)
            .Rotate(serpent, 0, -420, rest * 0.8f, Ease.InCubic).Scale(serpent, 1, 0, rest * 0.8f, Ease.In)
            .At(Rages + 2).Sound("transcend").Scale(hole, 1.25f, 9, rest - 2, Ease.InCubic)));
    }

    static void HideMarkers()
    {
        foreach (var part in Live.All<ZoomIn>())
            part.HideMarkers();
    }

    /// <summary>
    /// Heights repeat in threes, 760, 890 and 1020, and the turns are 40 degrees apart. Index 4 is
    /// 890 high at 160 degrees. The pivot at the foot keeps each rooted in the centre, and the
    /// growing last argument keeps them from swaying in step.
    /// </summary>
    static Node Tendril(int index) =>
        new Sprite("leviathan/tendril").High(760 + index % 3 * 130).Pivoted(0.5f, 0).Rotated(index * 360f / Tendrils).Swaying(9, 1.7f, index * 0.41f);
}
