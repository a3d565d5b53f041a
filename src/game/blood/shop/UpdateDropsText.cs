namespace Tithe.Game;

/// <summary>Keeps the label that it sits on at the balance of drops.</summary>
public sealed class UpdateDropsText : Component
{
    int? shown;

    public void UpdateText()
    {
        if (shown != GameControl.control.GetDrops())
            ((Label)Node).Text = $"{shown = GameControl.control.GetDrops()}";
    }

    protected override void OnEnable() => UpdateText();

    protected override void Step() => UpdateText();
}
