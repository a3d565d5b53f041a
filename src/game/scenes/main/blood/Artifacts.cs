/*
 * Brings the blood shop's items into the main scene. Artifacts.Add fetches the BloodShop that
 * BloodShopTabs.Add puts among the managers, so that has to run first, and then passes it to the
 * builders of the screens. Things on the table go through Place, which hides them and pairs them
 * with their item in shop.inScene.
 */
namespace Tithe.Game.Scenes;

/// <summary>Everything that the blood shop's items bring to the main screen.</summary>
public static class Artifacts
{
    /// <summary>
    /// InBackRow reads the thing's height, so it must be sized beforehand: one 230 high goes to 400
    /// + 115 - 12 = 503.
    /// </summary>
    const float BackRow = 400;

    public static void Add(MainFrame main)
    {
        var shop = main.Get<BloodShop>();
        Showcase.Add(main, shop);
        BladeScreen.Add(main, shop);
        TrapezScreen.Add(main, shop);
        FlameMenu.Add(main, shop);
        DarkTorchDress.Add(main, shop);
        BloodMoonSky.Add(main, shop);
        ShrineScreen.Add(main, shop);
        LostPageScreen.Add(main, shop);
        Journeys.Add(main, shop);
        Gifts.Add(main);

        shop.ravens.AddRange(main.Get("Ravens").Children);
        shop.inScene.Add((Items.Whistle, main.Get("Whistle In Scene")));

        // The lambda looks up the meter at the click, not while the scene is being built.
        var antidote = new Button(Skin.Bare, () => MadnessTracking.meter.TryUseAntidote())
        {
            new Glow(Color.Hex(0xB8F060, 0.35f), 220).Pulsing(0.5f, 1, 2.4f),
            Standing(Items.Antidote, 170),
        };
        Place(main, shop, Items.Antidote, antidote.Sized(130, 170).At(-455, 140));
    }

    /// <summary>Stands a thing in the table's back row, from the moment its item is owned.</summary>
    public static void InBackRow(MainFrame main, BloodShop shop, Item item, float x, Node thing) =>
        Place(main, shop, item, thing.At(x, BackRow + thing.Size.Y / 2 - 12));

    public static Sprite Standing(Item item, float side) => new Sprite(item.CurrentArt) { Lit = true }.Sized(side);

    static void Place(MainFrame main, BloodShop shop, Item item, Node thing)
    {
        main.TableItems.Add(thing.Named($"{item.Name} On Table").Hidden());
        shop.inScene.Add((item, thing));
    }
}
