namespace Tithe.Game;

/// <summary>Fog that drifts in from the right for ever: each strip calls one successor, and is gone when it has crossed.</summary>
public sealed class TranscensionFog(Func<Node> createStrip) : Component
{
    /// <summary>In hundredths of the screen's width per second.</summary>
    const float speed = 4;

    // Along the node's own x axis, whose origin lies beyond the right edge of the screen.
    const float CallsSuccessorAt = -150, GoneAt = -2300, Spacing = 350;

    Node newest = null!;

    protected override void Start()
    {
        for (float x = GoneAt + Spacing; x < 0; x += Spacing)
            CreateNewFog(x);
    }

    protected override void Step()
    {
        foreach (var strip in Node.Children)
            strip.X -= ScreenCoordinates.PercentageToResolutionX(0.01f) * speed * Time.Delta;

        if (newest.X < CallsSuccessorAt)
            CreateNewFog(Dice.Range(100f, 300f));
        if (Node.Children[0].X < GoneAt)
            Node.Children[0].Destroy();
    }

    void CreateNewFog(float x) => Node.Add(newest = createStrip().At(x, Dice.Range(-800f, 640f)));
}
