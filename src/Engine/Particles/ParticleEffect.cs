namespace Hearthmarch.Engine.Particles;

/// <summary>The description of an effect: layers, drawn first to last. It never changes, so all emitters share it.</summary>
public sealed record ParticleEffect(params ParticleLayer[] Layers)
{
    /// <summary>Emits until it is stopped.</summary>
    public bool Loops { get; init; }

    public Anchoring Anchoring { get; init; }

    /// <summary>Turns with its object. Otherwise it stands upright, however that is turned.</summary>
    public bool Turns { get; init; }

    /// <summary>Plays on a screen canvas, over the interface.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Metres by which it is drawn nearer the camera, so that the body it plays on does not swallow it.</summary>
    public float InFront { get; init; }

    /// <summary>It is never drawn at a smaller scale than this.</summary>
    public float SmallestScale { get; init; }

    /// <summary>From the start until the last particle of one pass is gone.</summary>
    public float Duration { get; } = Layers.Max(layer => layer.Delay + layer.Over + layer.Life.Max);

    internal float LongestLife { get; } = Layers.Max(layer => layer.Life.Max);
}
