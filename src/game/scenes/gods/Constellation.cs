/*
 * Builds a god's constellation from the stars in Constellations.All, in two forms. Of makes the
 * page to work with: BlessingNode turns each star into a button and enters its upgrade in the
 * god's list, and Path then joins the upgrades that require one another. The nodes are handed to
 * fields of the god, the upgrades and the paths, through which other code can reach them. InSmall
 * draws stars and lines without buttons or upgrades, and reads ownership from the blessings
 * themselves.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game.Scenes;

/// <summary>A god's blessings as stars joined by paths: at full size to work with, and in small over the god's figure.</summary>
public static class Constellation
{
    /// <summary>How far above the middle of the page a constellation is centred.</summary>
    public const float Height = 125;

    static readonly ParticleStyle Sparks = new()
    {
        Art = "gods/star",
        Burst = 16,
        Radius = 50,
        Speed = (90, 260),
        Drag = 0.9f,
        Lifetime = (0.6f, 1.3f),
        Size = (16, 38),
        EndScale = 0.3f,
        Color = Palette.Ether,
    };

    public static Node Of(God god)
    {
        var (paths, nodes) = (new Node("Paths"), new Node("Nodes"));
        // This loop must run before the next one, since BlessingNode fills god.ascensionUpgrades,
        // which the next one walks to draw the paths.
        foreach (var star in Constellations.All[god.index])
            nodes.Add(BlessingNode(new AscensionUpgrade(god, star)));
        foreach (var upgrade in god.ascensionUpgrades)
            paths.Add(upgrade.requirements.Select(required => Path(required, upgrade)));

        // The order here is the order of drawing: paths lie lowest, the selection mark above them,
        // and the nodes on top, so that the ends of the paths are hidden under the nodes.
        var sky = new Node { paths, (god.selectionItem = new Sprite("gods/selection-early").Spinning(25).Hidden()), nodes };
        var page = new Page("Constellation " + Gods.Names[god.index]) { new Node { sky }.At(0, Height) };
        // The Leviathan gets no bar, so its progressBar and progressText are not set here; code
        // that uses them has to allow for that.
        if (god.index != Gods.Leviathan)
            page.Add(new Column(spacing: 4) { Kit.Bar(Palette.Ether, out god.progressBar), (god.progressText = new Label(Type.Small.In(Palette.Bone).Shadowed())) }.Wide(620).At(0, 712));
        return page.With(god).Hidden();
    }

    /// <summary>The early blessings only, with the owned ones alight.</summary>
    public static Node InSmall(int god, float scale)
    {
        var (paths, stars) = (new Node(), new Node());
        foreach (var star in Constellations.All[god].Take(Gods.EarlyBlessings[god]))
        {
            var place = Place(star) * scale;
            // A required star is found by its index in the god's whole list, not just among the
            // early ones taken above, so the order of that list has to agree with the indices.
            paths.Add(star.Requires.Select(required => new Line(Palette.Bone.WithAlpha(0.3f), 2, Place(Constellations.All[god][required.Index]) * scale, place)));

            var light = new Sprite("gods/star").Sized(48).At(place).Pulsing(0.65f, 1, 2.6f, star.Blessing.Index * 0.37f);
            // Ownership is read again whenever the star is shown, so a blessing bought since then
            // lights up without rebuilding the figure.
            stars.Add(light.With(new WhenShown(() => (light.Zoom, light.Color) = star.Blessing.Owned ? (1, Color.Hex(0xFFE9A8)) : (0.6f, Palette.Ether))));
        }

        return new Node { paths, stars };
    }

    static Vector2 Place(Star star) => new(star.X, star.Y);

    static Node BlessingNode(AscensionUpgrade upgrade)
    {
        // The upgrade enters its god's list here, as a side effect of building the button; calling
        // this twice for one star would list it twice.
        upgrade.motherGod.ascensionUpgrades.Add(upgrade);
        var node = new Button(Skin.Bare.Silent(), upgrade.OnPointerClick)
        {
            (upgrade.glow = new Glow(Palette.Brass.WithAlpha(0.55f), 280).Breathing(0.06f, 3, upgrade.upgradeIndex * 0.23f)),
            (upgrade.availableAnim = new Glow(Palette.Ether, 300).Pulsing(0.35f, 1, 1.6f)),
            (upgrade.sprite = new Sprite("gods/node-closed").Sized(144)),
            new RoundMask(102) { (upgrade.picture = new Sprite(upgrade.Unrevealed ? BlessingArt.Unknown : BlessingArt.Of(upgrade.blessing)) { KeepsShape = true }.Sized(96)) },
            (upgrade.sparks = new Particles(Sparks, playWhenShown: false)),
        }.Named(upgrade.blessing.NameKey).Sized(136).At(Place(upgrade.star)).With(upgrade);

        if (upgrade.lateGame)
            node.Add(DeliriumLock(upgrade));
        if (upgrade.YieldsEssence)
            node.Add(EssenceMarks(upgrade));
        return node;
    }

    static Node DeliriumLock(AscensionUpgrade upgrade) => upgrade.deliriumLock = new Node
    {
        new Ring(Color.Hex(0x3A0A14), 140, 10),
        (upgrade.deliriumProgress = new Ring(Palette.Refusal, 140, 10) { FillAmount = 0 }),
        new Sprite("gods/delirium-lock"),
    };

    static Node EssenceMarks(AscensionUpgrade upgrade) => new()
    {
        (upgrade.essenceIcon = new Row(spacing: 4, new Padding(10, 2))
        {
            new Sprite("icons/essence").High(36),
            new Label(Type.Number.Sized(28).In(Palette.Bone), $"×{upgrade.Essence}"),
        }.Backed(new Box(Palette.Night.WithAlpha(0.85f), cornerRadius: 20)).At(0, -82)),
        (upgrade.essenceIconAchieved = new Sprite("icons/essence").High(46).At(50, -52)),
        (upgrade.blackHoleIcon = new Node { new Sprite("leviathan/swirl").Sized(130).Spinning(-90), new Sprite("leviathan/black-hole").Sized(120) }.At(62, 62).Hidden()),
    };

    static Node Path(AscensionUpgrade from, AscensionUpgrade to)
    {
        // The box is as long as the distance, lies at the midpoint and is turned to the slope.
        // From (0, 0) to (30, 40) that gives length 50, centre (15, 20) and about 53 degrees.
        var way = Place(to.star) - Place(from.star);
        var light = new Sprite("gods/path").Filling().Additive();
        var path = new PathUnlock(from, to, light);
        // The path is kept by the upgrade it leads to, so an upgrade with three requirements ends
        // up with three leading paths.
        to.leadingPaths.Add(path);
        return new Node { new Box(Palette.Ether.WithAlpha(0.55f)).Anchored(Anchor.Across).High(5), light }
            .Sized(way.Length(), 40).At(Place(from.star) + way / 2).Rotated(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))).With(path);
    }
}
