using Tithe.Game.Tuning;

namespace Tithe.Game.Scenes;

/// <summary>The dark torches' choice of colours.</summary>
static class FlameMenu
{
    public static void Add(MainFrame main, BloodShop shop)
    {
        var group = new ToggleGroup();
        for (var color = 0; color <= BloodShop.WhiteFlame; color++)
            shop.flameToggles.Add(Swatch(color, group, shop.SwitchFlameColor));
        shop.panelCode.reward = shop.flameToggles[BloodShop.WhiteFlame];

        Node[] texts =
        [
            new Grid(columns: 4, new Vector2(170), spacing: 16, lastRow: Align.Centre) { shop.flameToggles },
            new Caption("bloodshop_colour_hint", Type.Note),
            new Caption("bloodshop_colour_riddle", Type.Flavour.Sized(28)),
        ];
        var page = ItemParts.Sheet(
            new Caption("bloodshop_colour_title", Type.Title.Sized(66)), Palette.Ether, new Sprite(Items.DarkTorches.CurrentArt).Sized(680).At(0, 40), texts,
            ItemParts.Back(shop.CloseColorMenu), new TextButton("bloodshop_accept", Skin.Buy, shop.ConfirmFlameColor));
        shop.superTorchPanel = ItemParts.Screen(main, "Flame Menu", "ColorPanelFadeIn", "ColorPanelFadeOut", page).Node.With(shop.panelCode);
    }

    static Toggle Swatch(int color, ToggleGroup group, Action chosen)
    {
        var (flame, mark) = (new Sprite("blood/flame").Colored(FlameTuning.Colours[color]).High(110), new Ring(Palette.Soul, 170, 7));
        var toggle = new Toggle(Skin.Switch with { DisabledBrightness = 0.25f }, mark, group) { new Sprite("blood/socket").Sized(160), flame };
        toggle.Changed += on =>
        {
            if (on)
                chosen();
        };
        return toggle.Named($"Flame {color}");
    }
}
