/*
 * Builds a square node from a backing, a round-masked picture and a ring, added in that order.
 */
namespace Tithe.Game.Scenes;

/// <summary>A picture in a round brass frame.</summary>
public sealed class Portrait : Node
{
    public Portrait(string? art, float diameter = 150)
    {
        Size = new Vector2(diameter);
        Add(Back = new Sprite("ui/ring-back").Filling());
        // The mask's inset grows with the diameter: 150 gives 7.5.
        Add(new RoundMask { (Picture = new Sprite(art) { KeepsShape = true }.Filling()) }.Filling(diameter * 0.05f));
        Add(Frame = new Sprite("ui/ring").Filling());
    }

    public Sprite Back { get; }
    public Sprite Picture { get; }
    public Sprite Frame { get; }
}
