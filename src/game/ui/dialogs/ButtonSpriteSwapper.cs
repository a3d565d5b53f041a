namespace Tithe.Game;

/// <summary>One of a group of exclusive choices, which shows by its picture that it is chosen.</summary>
public sealed class ButtonSpriteSwapper(Sprite image, string activeSprite, string inactiveSprite) : Component
{
    public readonly List<ButtonSpriteSwapper> otherSwaps = [];

    public void SelectActivate()
    {
        image.Art = activeSprite;
        otherSwaps.ForEach(other => other.DeactivateObject());
    }

    void DeactivateObject() => image.Art = inactiveSprite;
}
