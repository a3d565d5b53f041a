namespace Tithe.Game;

/// <summary>One layer of the sky's banshees. Its node's children are the figures, which are used over and over.</summary>
public sealed class BansheeMovement : Component
{
    Banshee[] figures = [];
    bool scattering;
    bool? lastSpawnedRight;

    /// <summary>How often this layer is chosen, against the others.</summary>
    public required float Weight { get; init; }

    public required Rect SpawnArea { get; init; }
    public required (float Min, float Max) Scale { get; init; }

    public bool HasRoom => Array.Exists(figures, figure => !figure.Node.Active);

    public bool AnyActive() => Array.Exists(figures, figure => figure.Node.Active);

    /// <summary>Figures come from the two halves of the sky in turn, and fly towards the other.</summary>
    public void SpawnBanshee()
    {
        var right = !lastSpawnedRight ?? Dice.Value > 0.5f;
        lastSpawnedRight = right;
        var place = SpawnArea.PointAt(new Vector2(Dice.Value / 2 + (right ? 0.5f : 0), Dice.Value));
        Array.Find(figures, figure => !figure.Node.Active)?.Appear(place, Dice.Range(Scale.Min, Scale.Max), facingLeft: right);
    }

    /// <summary>Keeps the figures from fading, although the spell is over.</summary>
    public void HoldForScatter() => scattering = AnyActive();

    public void Scatter() => Array.ForEach(figures, figure => figure.Flee());

    protected override void OnCreate() => figures = [.. Node.Children.Select(child => child.Get<Banshee>())];

    protected override void Step()
    {
        if (scattering)
            scattering = AnyActive();
        else if (GameControl.control.banshees <= 0)
            Array.ForEach(figures, static figure => figure.FadeOut());
    }
}
