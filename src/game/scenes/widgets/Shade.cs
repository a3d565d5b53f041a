namespace Tithe.Game.Scenes;

/// <summary>Darkens the whole screen and stops the pointer. It starts hidden.</summary>
public class Shade : Box
{
    public Shade(string name, float darkness = 0.8f) : base(Color.Hex(0x030206, darkness)) => this.Named(name).Filling().Solid().Hide();
}
