namespace Tithe.Game;

/// <summary>What the main scene wants fitted to a broad screen. Pages and popups fit themselves.</summary>
public sealed class UIAdaptLink : Component
{
    public const string NodeName = "UIResAdaptees";

    const float Lifetime = 1;

    /// <summary>Shrunk where they stand, about their pivots.</summary>
    public readonly List<Node> scaled = [];

    /// <summary>Shrunk, and moved towards their anchors by the same factor on both axes.</summary>
    public readonly List<Node> scaledAndMoved = [];

    /// <summary>Shrunk, and moved towards their anchors vertically.</summary>
    public readonly List<Node> scaledAndRaised = [];

    /// <summary>Shades whose children are shrunk.</summary>
    public readonly List<Node> messageShades = [];

    /// <summary>Shrunk, and made higher by as much, so that they still reach from top to bottom.</summary>
    public readonly List<Node> sidePanels = [];

    public Node ToNode() => new Node(NodeName).With(this);

    protected override void Start() => After(Lifetime, Node.Destroy);
}
