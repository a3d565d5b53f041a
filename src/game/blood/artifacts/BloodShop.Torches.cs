namespace Tithe.Game;

// The dark torches let the player choose the flames' colour.
public sealed partial class BloodShop
{
    public const int PlainFlame = -1, WhiteFlame = 7;

    public readonly BloodTorchAnim bloodAnim0 = new(), bloodAnim1 = new();
    public readonly ColorPanelCode panelCode = new();

    /// <summary>By colour, the plain flame first.</summary>
    public readonly List<Toggle> flameToggles = [];

    public Node superTorchPanel = null!;

    int chosenColor;

    /// <summary>The colour that is picked in the menu, as an index of the toggles.</summary>
    public int ShownColor => Math.Max(0, chosenColor);

    /// <summary>Woken torches have room for a fourth level of the torch upgrade.</summary>
    public void CheckTorchTransFlame()
    {
        if (!Items.DarkTorches.Upgraded)
            return;

        // An exhausted line rests on its last level. One that is still waiting for that level must not skip it.
        var line = UpgradeLines.Torches.Memory;
        if (line is { maxed: true, limit: 2 })
            line.limit = 3;
        line.maxed = false;
        Upgrades.upgrades.CheckTriggerEnabler(UpgradeLines.Torches.Index);
    }

    public void EnableColorMenu()
    {
        UpdateChosenColor();
        if (!FlameMechanics.flames.Enabled)
        {
            Refusal.Show("bloodshop_soulflame_not_active");
            return;
        }

        // The colour that the menu opens on may be the first of the code.
        superTorchPanel.Get<UseScreen>().Open();
        panelCode.AddColor(ShownColor);
    }

    public void CloseColorMenu() => superTorchPanel.Get<UseScreen>().Close();

    public void SwitchFlameColor()
    {
        var color = flameToggles.FindIndex(toggle => toggle.IsOn);
        if (color < 0)
            return;

        chosenColor = color == 0 ? PlainFlame : color;
        panelCode.AddColor(color);
    }

    public void ConfirmFlameColor()
    {
        Hub.superFlameColor = Hub.superFlameColorStored = chosenColor;
        FlameMechanics.flames.EngageSuperTorches();
        Hub.Save();
        CloseColorMenu();
    }

    void UpdateChosenColor()
    {
        var unlocked = FlameMechanics.flames.colorPhase;
        for (var color = 0; color < WhiteFlame; color++)
            flameToggles[color].Interactable = color <= unlocked;

        chosenColor = Hub.superFlameColor != 0 ? Hub.superFlameColor : unlocked;
        flameToggles[ShownColor].SetWithoutNotice(true);
    }
}
