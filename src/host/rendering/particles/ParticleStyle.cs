namespace Wagonway.Host;

/// <summary>
/// How an effect emits its particles and how they move. Lengths are world units, or canvas units on a canvas.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle shows one of these; without any it is a soft dot.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>Particles emitted at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted in each second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles are born anywhere within this distance of the entity.</summary>
    public float Radius { get; init; }

    /// <summary>In degrees, counter-clockwise from the right.</summary>
    public Interval Direction { get; init; } = new(0, 360);

    public Interval Speed { get; init; } = 1;

    public Interval Lifetime { get; init; } = 1;

    /// <summary>The width at birth.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>In degrees per second.</summary>
    public Interval Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The last share of its life, over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>
    /// Whether particles stay behind when the entity moves on, as smoke does. Not for use on a canvas.
    /// </summary>
    public bool LeavesTrail { get; init; }
}
