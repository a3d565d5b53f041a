/*
 * Puts together what sigils need on the main screen and creates the two components behind it,
 * SigilManager and SigilBonus. The manager gets two parchments, the shake and the tracing panel; a
 * tap on either parchment calls its ActivateSigil. The bonus gets the dials and the feedback
 * banner. Both join the managers at the end, after those parts have been set.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game.Scenes;

/// <summary>What sigils show on the main screen: the parchments, the dials of running bonuses, and the word of a new one.</summary>
public static class SigilScene
{
    /// <summary>Clear of the counters, the two meters and an open menu.</summary>
    static readonly Anchor ParchmentArea = new(new(0.24f, 0.5f), new(0.76f, 0.76f));

    /// <summary>
    /// No colour here, as each parchment adds its own light with a "with" copy.
    /// </summary>
    static readonly ParticleStyle Motes = new() { Rate = 14, Radius = (40, 90), Speed = (10, 40), Size = (10, 22), Lifetime = (0.8f, 1.6f), Gravity = new(0, 30) };

    public static void Add(MainFrame main)
    {
        var (manager, bonus, shake) = (new SigilManager(), new SigilBonus(), new ObjectShake { shakeAmount = 7 });
        main.Encounters.Add(new Node
        {
            Parchment("Parchment", "sigils/parchment", Palette.Fire, "ParchmentFadeOut", manager, out manager.originalTrigger),
            Parchment("Ghost Parchment", "sigils/parchment-ghost", Palette.Soul, "GhostFadeOut", manager, out manager.ghostTrigger),
        }.Anchored(ParchmentArea));

        // A desktop cannot buzz, so the counters tremble instead.
        main.Hud.Add(manager.vibration = shake);
        // The first entry of SigilTuning.All gets no dial, so nothing is put into bonus.dials
        // under its Id. An entry placed before it would move the gap.
        main.Hud.Add(new Row(spacing: 14) { SigilTuning.All.Skip(1).Select(tuning => Dial(tuning, bonus)) }
            .Named("Sigil Dials").Anchored(Anchor.Top, 0, -210).Set(main.Adapt.scaledAndRaised.Add));
        main.Encounters.Add(new Page { Feedback(bonus) });
        main.AddOverlay(SigilPanel.Build(manager));
        // UpgradeJournal.Add looks up the SigilBonus directly while it builds, so this has to run
        // before it.
        main.Managers.With(manager, bonus);
    }

    /// <summary>
    /// Both parchments share this build and differ in name, art, light and fade clip. The finished
    /// component goes out straight into the manager's field for that kind.
    /// </summary>
    static Node Parchment(string name, string art, Color light, string fadeClip, SigilManager manager, out Parchment parchment)
    {
        var button = new Button(Skin.Bare.Silent(), manager.ActivateSigil)
        {
            Scenery.Shadow(520, 520),
            new Glow(light.WithAlpha(0.8f), 420).Pulsing(0.55f, 1, 1.6f),
            new Sprite("sigils/circle") { Silhouette = true }.Wide(280).Colored(light).Spinning(25),
            new Particles(Motes with { Color = light }),
            new Sprite(art).Bobbing(new Vector2(0, 12), 2.4f).Swaying(7, 3.1f),
        }.Named(name).Sized(240).Hidden();

        // The clips write the button's scale themselves, so they must end at the interface scale
        // and not at 1. With a scale of 1.2 the parchment would appear at 1.2 and fade away at
        // 0.72.
        var size = ResolutionAdapter.InterfaceScale;
        var clips = new ClipPlayer(
            new Clip("Appear").Sound("sigil-appear").Fade(button, 0, 1, 0.4f).Scale(button, 0.2f, size, 0.7f, Ease.OutBack).Rotate(button, 140, 0, 0.7f, Ease.OutCubic),
            new Clip(fadeClip).Fade(button, 1, 0, SigilManager.FadeSeconds).Scale(button, size, 0.6f * size, SigilManager.FadeSeconds, Ease.In));
        // The component gets the fade clip's name along with the player, because the name is
        // different for the two kinds.
        return button.With(clips, parchment = new Parchment(clips, fadeClip));
    }

    /// <summary>
    /// The ring is kept by the sigil's Id, so that the bonus can find the dial to change. Dials
    /// start hidden.
    /// </summary>
    static Node Dial(SigilSpec tuning, SigilBonus bonus) => new Sprite("sigils/dial")
    {
        (bonus.dials[tuning.Id] = new Ring(Palette.Soul, 86, 7)),
        new Sprite(tuning.Emblem).Wide(66).Pulsing(0.75f, 1, 2),
    }.Named($"Dial {tuning.Name}").EasingIn().Hidden();

    /// <summary>
    /// The banner is made invisible by its alpha and is not hidden.
    /// </summary>
    static Node Feedback(SigilBonus bonus)
    {
        var banner = new Node("Sigil Feedback")
        {
            new Sprite("ui/panel").Sized(860, 290).At(0, -60),
            new Sprite("sigils/dial") { (bonus.feedbackPicture = new Sprite().Wide(160)) }.Wide(230).At(0, 140),
            (bonus.feedbackText = new Label(Type.Body.Sized(46)).Sized(740, 180).At(0, -76)),
        }.Faded(0);

        // No transition leads into the feedback state, so it has to be played by name; it falls
        // back to Idle by itself. The banner drifts up for 4 seconds and begins to fade at 3.2, so
        // both end together.
        return banner.With(bonus.feedbackAnim = new Animator(
                new Clip("Idle").Fade(banner, 0, 0, 0),
                new Clip(SigilBonus.FeedbackState).Sound("buff").Fade(banner, 0, 1, 0.2f).Scale(banner, 0.6f, 1, 0.45f, Ease.OutBack)
                    .Move(banner, Vector2.Zero, new Vector2(0, 90), 4, Ease.In).At(3.2f).Fade(banner, 1, 0, 0.8f))
            .Go(SigilBonus.FeedbackState, "Idle", When.Finished));
    }
}
