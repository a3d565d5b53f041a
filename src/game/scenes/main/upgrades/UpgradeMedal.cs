/*
 * Draws the round picture of an upgrade level, used by the shop's cards and the journal alike. The
 * constructor layers drawing, coloured ring and rank; PictureOf chooses the drawing from the line,
 * and ColorOf the colour from the level's number, which counts from 0.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game.Scenes;

/// <summary>A level's picture: its line's drawing in a ring of the level's colour, with a rank from the sixth level on.</summary>
public sealed class UpgradeMedal : Node
{
    const int Ranks = 5;

    /// <summary>
    /// The first five colours belong to levels 0 to 4, and the sixth to levels from 10 on.
    /// </summary>
    static readonly Color[] LevelColors =
        [Color.Hex(0xE0D3B4), Color.Hex(0x8FE08A), Color.Hex(0x7CC0FF), Color.Hex(0xC9A6FF), Color.Hex(0xFFC457), Color.Hex(0xFF7280)];

    /// <summary>
    /// These arrays are read by the line's Index or candle tier, so their order must match it, and
    /// a new line needs a picture at its place.
    /// </summary>
    static readonly string[] BonusPictures = ["tomes", "brews", "relics", "pacts", "stars", "shadow-tree", "congregation", "geometries"];
    static readonly string[] EnablerPictures = ["sigils", "torches", "coin", "madness"];
    static readonly string[] CandlePictures = ["stub", "taper", "skull", "candelabrum", "hand", "beacon"];

    public UpgradeMedal(UpgradeLevel level)
    {
        Size = new Vector2(156);
        Add(new Portrait(PictureOf(level.Line), 146).Set(portrait => portrait.Frame.Hide()));
        Add(new Sprite("upgrades/ring").Colored(ColorOf(level)).Filling());
        // Ranks start over every five levels: level 5 shows rank 1, level 9 rank 5 and level 10
        // rank 1 again.
        if (level.Level >= Ranks)
            Add(new Sprite($"upgrades/rank-{level.Level % Ranks + 1}").At(Anchor.BottomRight, -22, 24));
    }

    /// <summary>
    /// Level 3 takes colour 3, levels 4 to 9 share colour 4, and level 12 takes colour 5.
    /// </summary>
    public static Color ColorOf(UpgradeLevel level) => LevelColors[level.Level >= 2 * Ranks ? Ranks : Math.Min(level.Level, Ranks - 1)];

    /// <summary>
    /// The arms are tried from the top. The first three go by kind, the next two by whether the
    /// line has a tap row or a candle tier, and the rest by the line itself. A line that matches
    /// none gets the surge picture without an error, so a new one needs its arm above the last.
    /// </summary>
    static string PictureOf(UpgradeLine line) => line.Kind switch
    {
        UpgradeKind.Minion => MinionRoster.All[line.Index].Portrait,
        UpgradeKind.Bonus => $"upgrades/{BonusPictures[line.Index]}",
        UpgradeKind.Enabler => $"upgrades/{EnablerPictures[line.Index]}",
        _ when line.LateTapRow() is { } row => $"upgrades/tap-{MinionRoster.All[row].Name}",
        _ when line.CandleTier() is { } tier => $"upgrades/candles-{CandlePictures[tier]}",
        _ when line == UpgradeLines.EtherShare => "upgrades/ether-share",
        _ when line == UpgradeLines.FlameColours => "upgrades/flame-colours",
        _ when line == UpgradeLines.Ravens => "upgrades/ravens",
        _ when line == UpgradeLines.FlameTransformation => "upgrades/flame-transformation",
        _ => "upgrades/surge",
    };
}
