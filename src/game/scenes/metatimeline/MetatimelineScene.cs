/*
 * Assembles the screen between universes around one TransMechanics, which receives the labels,
 * buttons, clips and boxes it works with as the tree is built. The buttons call its methods
 * directly, and PathWheel.Build adds the serpent and the closing animations. The object is
 * attached to the scene at the end, when the fields set here are filled. The words node is made
 * first, since the wheel's swallow clip has to fade it.
 */
namespace Tithe.Game.Scenes;

/// <summary>Between two universes: the serpent with its five paths, and under it what they cost and the ways out.</summary>
public static class MetatimelineScene
{
    /// <summary>
    /// Names the dialog inside commitBox, and is public so that other code can refer to that dialog
    /// without repeating the text.
    /// </summary>
    public const string Confirmation = "Seal Paths";

    const float WheelHeight = 270;

    static readonly ParticleStyle Embers = new()
    {
        Rate = 9,
        Lifetime = (6, 10),
        Speed = (10, 40),
        Direction = (70, 110),
        Size = (6, 20),
        Area = new Vector2(1400, 1900),
        Wobble = 30,
        Color = Color.Hex(0xFFD890, 0.8f),
        Prewarm = true,
    };

    public static Scene Build()
    {
        var meta = new TransMechanics();
        // Whatever is placed in this node fades with the swallow clip. Anything that must outlast
        // it belongs beside the node, as carried does.
        var words = new Node
        {
            new Glow(Palette.Night, 0) { Blend = Blend.Normal }.Sized(1300, 300).At(0, 860),
            new Caption("trans_title", Type.Title.OneLine()).Sized(960, 80).At(0, 880),
            InfoBox(meta).At(0, -448),
            new Row(spacing: 30)
            {
                (meta.resetButton = new TextButton("trans_reset", Skin.Plain, meta.Reset).Sized(330, 100)),
                (meta.commitButton = new TextButton("trans_commit", Skin.Buy, meta.CommitCheck).Sized(330, 100)),
            }.At(0, -686),
            (meta.continueText = new Label(Type.Flavour.Sized(32).Shadowed().OneLine()).Sized(980, 50).At(0, -778)),
            new Row(spacing: 30)
            {
                (meta.backButton = new TextButton("trans_back", Skin.Plain, meta.LoadLeviathan).Wide(300)),
                (meta.continueButton = new TextButton("trans_continue", Skin.Ether, meta.StartNewMetatimeline)
                {
                    (meta.continueButtonGlow = new Glow(Palette.Ether.WithAlpha(0.5f), 0).Sized(760, 220).Pulsing(0.4f, 1, 2.2f)),
                }.Wide(560)),
            }.At(0, -872),
        };

        // What the player carries into the next universe stays in view while the rest is swallowed.
        var carried = meta.allTimeEssenceText = new Label(Type.Note.In(Palette.Bone).Shadowed().OneLine()).Sized(980, 50).At(0, 816);

        // The cancel button comes first in Answers, so Dialog takes it as the refusal and the back
        // key cancels the sealing. Cancel has no action of its own, while the other answer calls
        // meta.Commit.
        return new Scene
        {
            Backdrop(),
            new Node("Fog").At(Anchor.Right, 550, 0).With(new TranscensionFog(() => new Sprite("metatimeline/fog").Faded(0.6f))),
            new Particles(Embers).IfAllowed(),
            (meta.controls = new Page { PathWheel.Build(meta, words).At(0, WheelHeight), words, carried }),
            (meta.commitBox = new Popup(new Dialog(Confirmation, "trans_commit_title", "trans_commit_question")
                .Answers(new DialogButton("trans_commit_cancel", Skin.Plain), new DialogButton("trans_commit", Skin.Blood, meta.Commit)))),
            SceneShade.Create(),
        }.With(meta.transcensionTrack = new AudioSource("music-metatimeline") { PlaysWhenShown = true }, meta, new InputCommands());
    }

    /// <summary>As small as covers the screen, with the knot of its threads behind the serpent.</summary>
    static Node Backdrop()
    {
        const float KnotHeight = 150, HalfHeight = 1050, Narrowest = 0.78f;
        // The wheel's height is in page units, so the lift takes the page's scale too. At scale 1
        // it is 270 - 150 = 120, which brings a knot 150 above the picture's centre up to the
        // wheel.
        float lift = (WheelHeight - KnotHeight) * ResolutionAdapter.InterfaceScale;
        // Raising the picture uncovers the bottom first, so the half height must reach half the
        // screen plus the lift. With a height of 1920 and a lift of 120 the scale is 1080 / 1050,
        // about 1.03; with a height of 1200 it would be 0.69, and Narrowest raises it to 0.78.
        return new Sprite("metatimeline/backdrop").At(0, lift).Scaled(Math.Max(Narrowest, (Screen.Height / 2 + lift) / HalfHeight));
    }

    /// <summary>
    /// The hint and the path's details fill the same well. Closing the details goes through
    /// meta.Select(null), so the selection is cleared along with them.
    /// </summary>
    static Node InfoBox(TransMechanics meta) => new Node
    {
        new Sprite("ui/well").Filling().Faded(0.85f),
        (meta.hint = new Caption("trans_choose_path", Type.Flavour.Sized(38).In(Palette.Bone)).Filling(new Padding(110, 30))),
        (meta.infoBox = new Node
        {
            (meta.pathName = new Label(Type.Heading.OneLine()).Sized(900, 60).At(Anchor.Top, 0, -46)),
            (meta.description = new Label(Type.Body.Sized(32) with { LineHeight = 1.2f }).Filling(new Padding(40, 80, 40, 74))),
            new Row(spacing: 10)
            {
                (meta.priceText = new Label(Type.Number.Sized(34).In(Palette.Brass))),
                (meta.essenceIcon = new Sprite("icons/essence").High(46)),
            }.At(Anchor.Bottom, 0, 44),
        }.Filling().FadingIn(0.15f).ClosedBy(() => meta.Select(null))),
    }.Sized(1000, 340);
}
