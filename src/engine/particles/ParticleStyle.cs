namespace Tithe.Engine;

/// <summary>A value drawn evenly between two bounds. A single number, or a pair, converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}

/// <summary>How particles are born, move and die. Distances are logical pixels, times seconds, angles degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>The drawing of one particle; null for a soft dot.</summary>
    public string? Art { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles released at once by <see cref="Particles.Play"/>.</summary>
    public int Burst { get; init; }

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>0 is to the right, 90 up.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Size { get; init; } = 24;

    /// <summary>The size at death, as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Length over width; a stretched particle points where it is going, like a raindrop or a spark.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Degrees a second. Spinning particles start at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>The rectangle around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Born this far out along their direction; with a negative speed they fall inwards.</summary>
    public Between Radius { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Wobble { get; init; }

    /// <summary>Degrees a second by which the particles circle the emitter.</summary>
    public float Swirl { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public (float In, float Out) Fade { get; init; } = (0.15f, 0.5f);

    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Whether the system is in full flow from the moment it is shown.</summary>
    public bool Prewarm { get; init; }
}
