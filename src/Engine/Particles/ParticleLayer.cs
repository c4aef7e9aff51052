namespace Hearthmarch.Engine.Particles;

/// <summary>One kind of particle within an effect. Figures are in metres, seconds and degrees, at scale 1.</summary>
public sealed record ParticleLayer(Sprite Sprite)
{
    public int Count { get; init; } = 1;

    public float Delay { get; init; }

    /// <summary>
    /// The time over which the particles are born; 0 is one burst. In a looping effect they keep coming at this pace.
    /// </summary>
    public float Over { get; init; }

    public Spread Life { get; init; } = 0.5f;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Course Opacity { get; init; } = Course.Steady;

    public Spread Size { get; init; } = 1;

    public Course Growth { get; init; } = Course.Steady;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    public Facing Facing { get; init; }

    public Spread Roll { get; init; }

    public Spread Spin { get; init; }

    /// <summary>The centre of the layer, from the effect's own.</summary>
    public Vector3 Offset { get; init; }

    public Outward Outward { get; init; }

    /// <summary>How far out from the centre a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>Outward speed at birth.</summary>
    public Spread Speed { get; init; }

    /// <summary>Upward speed at birth.</summary>
    public Spread Rise { get; init; }

    /// <summary>How quickly the speeds at birth die away, for each second.</summary>
    public float Drag { get; init; }

    public float Gravity { get; init; }

    /// <summary>How fast the particles circle the upright axis.</summary>
    public float Swirl { get; init; }

    internal float Interval => Over / Count;
}
