namespace Hearthmarch.Engine.Audio;

/// <summary>Plays a clip in real time, heard from the main camera. It falls silent while the app is in the background.</summary>
public sealed class SoundSource : Component
{
    const float WidestPan = 0.6f;

    // The lens is narrow, so the edge of the screen lies only a few degrees off its axis.
    const float PanPerSine = 2.5f;

    SoundClip? playing;
    float elapsed;
    long ticket;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public SoundChannel? Channel { get; set; }

    /// <summary>Whether its place decides how loud it is, and in which ear.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>Up to this far from the listener it is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>From this far on it is silent.</summary>
    public float MaxDistance { get; set; } = 100;

    public bool IsPlaying => playing is not null;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        (playing, elapsed) = (Clip, 0);
        Speakers.Playing.Add(this);
        ticket = Speakers.Mixer?.Start(playing, Loops, Gain(playing)) ?? 0;
    }

    public void Stop()
    {
        if (playing is null)
            return;

        playing = null;
        Speakers.Playing.Remove(this);
        Speakers.Mixer?.Stop(ticket);
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (playing is null || (!Loops && elapsed >= playing.Length))
            Stop();
        else if (ticket == 0 && Loops)
            ticket = Speakers.Mixer?.Start(playing, Loops, Gain(playing)) ?? 0;
        else
            Speakers.Mixer?.SetGain(ticket, Gain(playing));
    }

    Vector2 Gain(SoundClip clip)
    {
        var level = Run.Current.IsPaused ? 0 : Channel?.Gain ?? 1;
        if (!IsSpatial || clip.IgnoresDistance || Camera.Main?.Transform is not { } listener)
            return new Vector2(level);

        var offset = Transform.Position - listener.Position;
        var pan = Math.Clamp(Vector3.Dot(offset.Normalized(), listener.Right) * PanPerSine, -WidestPan, WidestPan);
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * level * RollOff(offset.Length());
    }

    // Falls off with distance, and is eased the rest of the way to nothing at the far limit.
    float RollOff(float distance) =>
        distance <= MinDistance ? 1 : MinDistance / distance * Maths.InverseLerp(MaxDistance, MinDistance, distance);
}
