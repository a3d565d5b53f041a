using Tithe.Game.Scenes;

namespace Tithe.Playtest;

/// <summary>
/// The room that a text keeps from the edges of the card, list row or plate that it is set on. Only texts whose nearest
/// frame is such a plate are measured: there a text's box is placed by hand among other things, and nothing stops it from
/// reaching the edge. A button's or a tab's caption, an id in its sunken field and the text of a window fill the room that
/// their frame pads for them, and shrink to fit it, so filling it is no fault.
/// </summary>
public static class Margins
{
    /// <summary>As far as the buttons on an adornment card keep from its edges.</summary>
    public const float OnAPlate = 18;

    /// <summary>A text set at the margin is not reported for the fraction of a unit that scaling and type leave.</summary>
    const float Rounding = 0.5f;

    /// <summary>The plate of a card or a row, and its lit form.</summary>
    static readonly string[] Plates = [Kit.PlateArt, Kit.LitPlateArt];

    /// <summary>The plate that a text comes too close to the edge of, with the room it keeps; null for a text that keeps enough.</summary>
    public static (Node Plate, float Room)? Crowding(Label label)
    {
        if (label.Text.Length == 0 || FrameOf(label) is not { } frame || !Plates.Contains(frame.Art))
            return null;

        var room = RoomWithin(label, frame.Node);
        return room < OnAPlate - Rounding ? (frame.Node, room) : null;
    }

    /// <summary>The nearest node above that draws a frame: a button's face, or a picture laid behind a node's children.</summary>
    static (Node Node, string Art)? FrameOf(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above is Button { Face: { ActiveInHierarchy: true, Art: { } face } })
                return (above, face);
            if (above.Children is [Sprite { IgnoresLayout: true, ActiveInHierarchy: true, Art: { } back }, ..])
                return (above, back);
        }

        return null;
    }

    /// <summary>The least distance from the text's lines to the frame's edges, in the frame's own units.</summary>
    static float RoomWithin(Label label, Node frame)
    {
        var text = label.TextBounds;
        var corners = new[] { text.Min, text.Max, new(text.Min.X, text.Max.Y), new(text.Max.X, text.Min.Y) }
            .Select(corner => frame.FromScreen(label.ToScreen(corner))).ToList();
        var (min, max, edges) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), frame.Bounds);
        return new[] { min.X - edges.Min.X, min.Y - edges.Min.Y, edges.Max.X - max.X, edges.Max.Y - max.Y }.Min();
    }
}
