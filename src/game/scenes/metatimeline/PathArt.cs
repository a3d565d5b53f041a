/*
 * Looks up a path's picture and colour by its Id and builds the seal for its level. Names and Hues
 * are parallel arrays, so an Id must lie between 0 and 4, and a new path needs an entry in both.
 */
namespace Tithe.Game.Scenes;

/// <summary>How a transcension path and its level look, wherever they are shown.</summary>
public static class PathArt
{
    static readonly string[] Names = ["cult", "lore", "flesh", "vigil", "relics"];
    static readonly uint[] Hues = [0xD04038, 0x30A890, 0x9050E0, 0xE08828, 0x4080D0];

    public static string Of(TranscensionPath path) => $"metatimeline/path-{Names[path.Id]}";

    public static Color HueOf(TranscensionPath path) => Color.Hex(Hues[path.Id]);

    public static Node Seal(out Label numeral) =>
        new Sprite("metatimeline/level-seal") { (numeral = new Label(Type.Name.Sized(40).In(Color.Hex(0xFFE090)).OneLine())) };
}
