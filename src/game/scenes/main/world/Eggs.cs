namespace Tithe.Game.Scenes;

/// <summary>The hiding spots of the egg hunt, and the eggs themselves.</summary>
public static class Eggs
{
    /// <summary>On the table, between the things that stand there; the first five along its front edge.</summary>
    static readonly Vector2[] LowerSpots =
    [
        new(-125, 80), new(125, 80), new(-350, 74), new(350, 74), new(0, 50),
        new(-215, 385), new(-372, 340), new(-125, 290), new(215, 385), new(372, 340), new(125, 290), new(0, 410),
    ];

    /// <summary>Twelve that suit either statue, five on the first alone, and five on the second alone.</summary>
    static readonly Vector2[] HigherSpots =
    [
        new(-215, -270), new(215, -270), new(-325, -270), new(325, -270), new(-230, 10), new(230, 10),
        new(-165, -80), new(165, -80), new(-160, 140), new(160, 140), new(-70, -250), new(70, -250),
        new(0, 468), new(-290, 440), new(290, 440), new(-340, 190), new(340, 190),
        new(-334, 404), new(334, 404), new(-370, 126), new(370, 126), new(0, -10),
    ];

    static readonly ParticleStyle Shell = new()
    {
        Art = "events/petal",
        Speed = (150, 480),
        Gravity = new(0, -900),
        Spin = (-400, 400),
        Size = (14, 28),
        Blend = Blend.Normal,
    };

    public static void Add(MainFrame main, PublicEvents events)
    {
        var hunt = new EggHunt
        {
            eggLocationsLower = [.. LowerSpots.Select(Spot)],
            eggLocationsHigher = [.. HigherSpots.Select(Spot)],
            makeEgg = Make,
            bonusText = new Label(Type.Number.Sized(46)).Faded(0),
            shell = new Particles(Shell),
        };
        hunt.bonusAnim = new ClipPlayer(new Clip("Payout").Move(hunt.bonusText, new(0, 40), new(0, 170), 2).Fade(hunt.bonusText, 1, 0, 2, Ease.InCubic));

        // Over whatever else is put on the table or the statue, so that no egg is out of reach.
        main.Wire(() =>
        {
            main.Table.Add(new Node("Lower Eggs") { hunt.eggLocationsLower }.Anchored(Anchor.Bottom));
            main.Air.Add(new Node("Higher Eggs") { hunt.eggLocationsHigher });
        });
        main.Encounters.With(hunt.shell, new Node { hunt.bonusText }.With(hunt.bonusAnim));
        main.Managers.Add(hunt);
        Basket.Add(main, hunt, events);
    }

    static Node Spot(Vector2 place) => new Node().Sized(20, 8).At(place);

    static Egg Make(EggHunt.SpawnedEgg record)
    {
        var egg = new Egg(record) { veil = new Sprite("events/egg-veiled").Swaying(7, 1.3f) };
        egg.shell = record.rare
            ? new Node { new Glow(Palette.Ether, 260).Pulsing(0.5f, 0.9f, 1.6f), new Sprite($"events/egg-rare-{record.index}").Wide(100) }.EasingIn()
            : new Sprite($"events/egg-common-{record.index}");
        var tilt = record is { rare: true, index: RareEggs.Herald } ? 15 : 45;

        new Button(Skin.Bare.Silent(), egg.ClickEgg)
        {
            Scenery.Shadow(110, 34).At(0, -36).Set(shadow => shadow.Active = record.locationsGroup == EggHunt.Lower),
            new Node { egg.veil, egg.shell }.Rotated(Dice.Range(-tilt, tilt)),
        }.Named(record.rare ? "Rare Egg" : "Egg").Sized(88, 100).Pivoted(0.5f, 0.12f).Add(egg);
        return egg;
    }
}
