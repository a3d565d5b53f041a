namespace Tithe.Game.Scenes;

/// <summary>A 1080 by 1920 area in the middle of the screen. It shrinks on broad screens, so that all of it is always in view.</summary>
public class Page : Node
{
    public Page(string name = "") : base(name) => this.Sized(1080, 1920).Scaled(ResolutionAdapter.InterfaceScale);
}
