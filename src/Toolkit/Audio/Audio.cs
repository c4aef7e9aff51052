using Hearthmarch.Engine.Audio;

namespace Kovra.Audio;

/// <summary>One pooled source of the audio player.</summary>
public sealed class Audio(SoundSource source)
{
    float maxDistanceSqr;
    bool shouldCheckDistance;

    public SoundSource Source { get; set; } = source;

    /// <summary>The pending release; kept after it has run.</summary>
    public Routine? Corou { get; set; }

    public string? NameClip => Source.Clip?.Name;

    public void EnableDistanceCulling(float maxDistance) =>
        (maxDistanceSqr, shouldCheckDistance) = (maxDistance * maxDistance, true);

    public void DisableDistanceCulling() => shouldCheckDistance = false;

    /// <summary>Stops the source if culling is on and the listener is out of its range.</summary>
    public void UpdateDistanceCheck(Vector3 listenerPos)
    {
        if (!shouldCheckDistance || !Source.IsPlaying || DistanceSqrTo(listenerPos) <= maxDistanceSqr)
            return;

        Source.Stop();
        DisableDistanceCulling();
    }

    internal float DistanceSqrTo(Vector3 point) => Vector3.DistanceSquared(Source.Transform.Position, point);
}
