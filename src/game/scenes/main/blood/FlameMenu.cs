/*
 * Builds the menu where the dark torches' colour is picked: one toggle for each colour, and a
 * preview of both torches. The toggles report to the shop, and the preview reads the choice back
 * from shop.ShownColor through tickers, so the two are not tied to each other.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game.Scenes;

/// <summary>The dark torches' choice of colours.</summary>
static class FlameMenu
{
    public static void Add(MainFrame main, BloodShop shop)
    {
        var group = new ToggleGroup();
        // The loop includes WhiteFlame, and a toggle's place in flameToggles is its colour number;
        // the lookup of the reward below depends on that. FlameTuning.Colours needs an entry for
        // each of these numbers.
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
            new Caption("bloodshop_colour_title", Type.Title.Sized(66)), Palette.Ether, Preview(main, shop), texts,
            ItemParts.Back(shop.CloseColorMenu), new TextButton("bloodshop_accept", Skin.Buy, shop.ConfirmFlameColor));
        shop.superTorchPanel = ItemParts.Screen(main, "Flame Menu", "ColorPanelFadeIn", "ColorPanelFadeOut", page).Node.With(shop.panelCode);
    }

    /// <summary>The two torches, burning in the colour that is picked.</summary>
    static Node Preview(MainFrame main, BloodShop shop)
    {
        var flames = main.Get<FlameMechanics>();
        return new Node { Torch(-1), Torch(1) }.Scaled(1.15f).At(0, -50);

        Node Torch(int side)
        {
            // Glow and flame share a parent, so one tint colours both.
            var fire = new Node { new Glow(Color.White.WithAlpha(0.5f), 420), new Sprite("blood/flame").High(210).Swaying(3, 1.7f, side * 0.3f) };
            return new Node { fire.At(0, 255), new Sprite(Items.DarkTorches.Upgraded ? flames.uberTorch : flames.superTorch) }
                .At(side * 150, 0).With(new Ticker(() => fire.Tint = FlameTuning.Colours[shop.ShownColor]));
        }
    }

    static Toggle Swatch(int color, ToggleGroup group, Action chosen)
    {
        var (flame, mark) = (new Sprite("blood/flame").Colored(FlameTuning.Colours[color]).High(110), new Ring(Palette.Soul, 170, 7));
        var padlock = new Sprite("ui/lock").High(64).At(42, -42);
        var toggle = new Toggle(Skin.Switch with { DisabledBrightness = 0.45f }, mark, group) { new Sprite("blood/socket").Sized(160), flame, padlock };
        // The click passes on no colour number, so the shop has to find out for itself which
        // toggle was chosen.
        toggle.Clicked += chosen;
        // The padlock follows Interactable, whoever changes it.
        return toggle.Named($"Flame {color}").With(new Ticker(() => padlock.Active = !toggle.Interactable));
    }
}
