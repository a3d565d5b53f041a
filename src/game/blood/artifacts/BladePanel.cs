namespace Tithe.Game;

/// <summary>Keeps a blade's marks and texts true for as long as they are in view, on its own screen or in the showcase.</summary>
public sealed class BladePanel(Blade blade) : Component
{
    public Label description = null!;
    public Label? progress;
    public Button? unlockButton;
    public Particles? bloodPfx;
    public Node[] marks = [];

    public Blade Blade => blade;

    public void Celebrate()
    {
        bloodPfx?.Play();
        Audio.Play("blade");
    }

    protected override void OnEnable() => Step();

    protected override void Step()
    {
        var moon = BloodShop.shop.moon;
        description.Text = blade == Blade.Second && moon.rageUsed
            ? $"{blade.Description}\n{Localize.Get("bloodshop_blood_rage_used", Shrine.ShowTime(moon.CooldownLeft))}"
            : blade.Description;
        progress?.Text = blade.Progress;
        unlockButton?.Interactable = blade.CanRise;
        for (var i = 0; i < marks.Length; i++)
            marks[i].Active = i < blade.Marks;
    }
}
