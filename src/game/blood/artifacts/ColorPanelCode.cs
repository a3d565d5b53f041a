using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Listens to the colours chosen in the flame menu for the order that reveals the white flame.</summary>
public sealed class ColorPanelCode : Component
{
    /// <summary>The white flame's toggle.</summary>
    public Node reward = null!;

    string codeEntered = "";

    public void AddColor(int color) => AddCharacter((char)('0' + color));

    /// <summary>A colour chosen twice in a row counts once.</summary>
    public void AddCharacter(char digit)
    {
        if (!codeEntered.EndsWith(digit))
            codeEntered += digit;
        if (!codeEntered.EndsWith(BloodTuning.WhiteFlameCode, StringComparison.Ordinal))
            return;

        GameControl.control.whiteFlameUnlocked = true;
        reward.Show();
        Achievements.achievements.CheckAchievement(Secret.Ghostfire);
    }

    protected override void OnEnable()
    {
        codeEntered = "";
        reward.Active = GameControl.control.whiteFlameUnlocked;
    }
}
