namespace Tithe.Game;

public sealed partial class Shrine
{
    public Node showcase = null!;
    public Sprite showcaseImage = null!;
    public Label showcaseTitle = null!, showcaseDescription = null!;

    /// <summary>By slot: what the shown fetish would do there.</summary>
    public readonly Label[] effects = new Label[SaveLayout.ShrineSlots];

    /// <summary>The eye explains the fetish that was dropped on it, and hands it straight back.</summary>
    public void EnableShowcase()
    {
        var type = dragType;
        ClearDragSlot();
        showcaseImage.Art = Fetishes.Art(type);
        showcaseTitle.Text = Localize.Get(Fetishes.NameKey(type));
        showcaseDescription.Text = Localize.Get($"shrine_showcase_{type}_desc");
        for (var slot = 0; slot < effects.Length; slot++)
            effects[slot].Text = $"{Localize.Get(Fetishes.SlotEffectKey(type, slot), PercentageIn(slot, type))} {ShowTime(DurationIn(slot, type))}";

        showcase.Show();
        Audio.Play($"fetish-{Fetishes.FamilyOf(type)}");
    }

    public void CloseShowcase() => showcase.Hide();
}
