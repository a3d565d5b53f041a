/*
 * Builds the blood counter as one large button and hands its backing, icon and label to a
 * BloodCounter, which is attached to that same button.
 */
namespace Tithe.Game.Scenes;

/// <summary>The elder blood in the top left corner. A click on it leads to the blood shop.</summary>
public static class BloodCounterView
{
    public const string Name = "Blood Counter", PlusName = "Drops Plus";

    public static void Add(MainFrame main)
    {
        // Drop is passed as a method, not as a node, so each call yields a fresh one.
        var counter = new BloodCounter(main.Hud, main.Front, Drop);
        // The lambda looks up ShopManager.shop at the click, so the shop may be created after this
        // counter.
        var button = new Button(Skin.Bare, () => ShopManager.shop.OpenBloodSection())
        {
            (counter.backing = Kit.Plate().Filling(-8).FadingIn(0.15f).Hidden()),
            (counter.icon = new Sprite("icons/blood").High(76).At(Anchor.Left, 44, 0)),
            new Sprite("ui/button-round") { new Sprite("ui/plus").Sized(34) }.Named(PlusName).Sized(40).At(Anchor.Left, 66, -30),
            (counter.dropsText = new Label(Type.Number.Left().Sized(44).In(Palette.Bone)).Filling(new Padding(92, 0, 0, 0))),
        }.Named(Name).Sized(204, 100).Anchored(Anchor.TopLeft, 16, -22).With(counter);
        main.Hud.Add(button);
        main.Adapt.scaledAndMoved.Add(button);
    }

    static Node Drop() => new Node { new Glow(Palette.Blood.WithAlpha(0.7f), 130), new Sprite("icons/blood").High(60) };
}
