/*
 * Builds the altar's line for one achievement and ties it to an OfferingObject. For creates that
 * object first, then Niche, Goal and Reward lay out the three parts, the last two storing in it
 * the nodes that change with progress. The line starts hidden, and a click on it asks the altar
 * for the reward.
 */
namespace Tithe.Game.Scenes;

/// <summary>One offering: its niche, its goal and stars, and its reward.</summary>
static class OfferingRow
{
    const float StarSize = 38;

    static readonly ParticleStyle Glitter = new()
    {
        Rate = 9,
        Lifetime = (0.9f, 1.6f),
        Speed = (20, 55),
        Direction = (70, 110),
        Size = (10, 24),
        Area = new(170, 130),
        Color = Palette.Soul,
        Prewarm = true,
    };

    public static Node For(Achievement achievement, Achievements altar)
    {
        // A DisabledBrightness of 1 keeps the line at full brightness while it cannot be clicked.
        var button = new Button(Skin.Row with { DisabledBrightness = 1, ClickSound = null }, () => altar.GetReward(achievement));
        var offering = achievement.offering = new OfferingObject(achievement, button);
        return button.Named(achievement.nameKey).High(244).Hidden().With(offering).With(
            offering.plate = Kit.LitPlate().Filling(),
            Niche(achievement).At(Anchor.Left, 112, 0),
            Goal(achievement, offering).Filling(new Padding(222, 16, 214, 18)),
            Reward(offering).At(Anchor.Right, -110, 0));
    }

    /// <summary>
    /// Achievements of minions show a portrait over a dish; the others show their own art alone.
    /// </summary>
    static Node Niche(Achievement achievement) => new Sprite("offerings/niche").Wide(180).With(achievement is MinionAchievement
        ? [new Portrait(achievement.tuning.Art, 124).At(0, 6), new Sprite("offerings/dish").Wide(140).At(0, -64)]
        : [new Sprite(achievement.tuning.Art).Sized(150).At(0, -18)]);

    static Node Goal(Achievement achievement, OfferingObject offering)
    {
        // The stars are made once and kept in a collection, so that the sprites in the sockets are
        // the very ones the offering holds. A count of 5 gives five stars; without GivesStars
        // there are none, and the empty row still keeps its height of 42.
        offering.stars = [.. Enumerable.Range(0, achievement.GivesStars ? achievement.count : 0).Select(_ => new Sprite("icons/star").Filling())];
        return new Column(spacing: 2, justify: Align.Centre)
        {
            (offering.nameText = new Label(Type.Name.Left().OneLine().Sized(38)).High(48)),
            (offering.description = new Label(Type.Note.Left()).High(80)),
            new Row(spacing: 4, justify: Align.Start) { offering.stars.Select(Socket) }.High(StarSize + 4),
            (offering.progressBar = Kit.Bar(Palette.Blood, out offering.foreground)),
        };
    }

    /// <summary>
    /// The dark star lies under the bright one, so hiding the bright one leaves an empty socket in
    /// its place.
    /// </summary>
    static Node Socket(Node star) => new Node { new Sprite("icons/star").Colored(Color.Grey(0.1f, 0.7f)).Filling(), star }.Sized(StarSize);

    /// <summary>
    /// The check mark, seal and particles come after the reward box and so lie over it, while the
    /// glow lies beneath. bloodAnim is not set here: the offering must already have it.
    /// </summary>
    static Node Reward(OfferingObject offering) => new Node
    {
        (offering.particles_ersatz = new Glow(Palette.Soul.WithAlpha(0.3f), 240)),
        (offering.rewardBox = new Column(spacing: 4, justify: Align.Centre)
        {
            Kit.Amount("icons/blood", offering.offeringReward = new Label(Type.Number.Sized(44).In(Palette.Bone))),
            (offering.essenceBox = Kit.Amount("icons/essence", offering.essenceText = new Label(Type.Number.In(Palette.Bone)))),
            (offering.rewardReadyText = new Caption("altar_collect", Type.Small.In(Palette.Soul).OneLine()).Pulsing(0.6f, 1, 1.2f)),
        }.Sized(176, 180).Backed(Kit.Well())),
        (offering.checkmark = new Sprite("ui/check").Wide(56).At(70, 78)),
        (offering.cross = new Sprite("offerings/seal").Sized(116).Rotated(-8)),
        (offering.particles = new Particles(Glitter)),
    }.With(offering.bloodAnim);
}
