namespace Tithe.Game;

/// <summary>Makes the sprite that it sits on cast shadows.</summary>
public sealed class SpriteShadowEnabler : Component
{
    protected override void Start() => ((Sprite)Node).CastsShadow = true;
}
