namespace Tithe.Game;

/// <summary>One of a group of exclusive choices, which shows that it is chosen by its picture or by being drawn at all.</summary>
public sealed class ButtonSpriteSwapper(Graphic element, string? activeSprite = null, string? inactiveSprite = null) : Component
{
    public readonly List<ButtonSpriteSwapper> otherSwaps = [];

    public void SelectActivate()
    {
        ActivateObject();
        otherSwaps.ForEach(other => other.DeactivateObject());
    }

    public void SelectEnable() => After(Time.Delta, () =>
    {
        EnableObject();
        otherSwaps.ForEach(other => other.DisableObject());
    });

    public void ActivateObject() => ((Sprite)element).Art = activeSprite;

    public void DeactivateObject() => ((Sprite)element).Art = inactiveSprite;

    public void EnableObject() => element.Drawn = true;

    public void DisableObject() => element.Drawn = false;
}
