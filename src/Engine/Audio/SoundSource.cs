namespace Hearthmarch.Engine.Audio;

/// <summary>Plays a clip in real time, heard from the main camera. It falls silent while the app is in the background.</summary>
public sealed class SoundSource : Component
{
    const float WidestPan = 0.5f;
    const float OffScreenFade = 2;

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
        if (!IsSpatial || clip.IgnoresDistance || Camera.Main is not { } listener)
            return new Vector2(level);

        // From -1 to 1 across the screen. The camera hangs so high that distance alone cannot tell what is in sight.
        var view = listener.View;
        var seen = view.WorldToScreen(Transform.Position);
        var across = seen.AsVector2() / view.ScreenSize * 2 - Vector2.One;
        var offScreen = Vector2.Max(Vector2.Abs(across) - Vector2.One, Vector2.Zero).LengthSquared();
        level *= seen.Z < 0 ? 0 : RollOff(Vector3.Distance(Transform.Position, view.Position)) / (1 + OffScreenFade * offScreen);

        var pan = Math.Clamp(across.X, -1, 1) * WidestPan;
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * level;
    }

    // Falls off with distance, and is eased the rest of the way to nothing at the far limit.
    float RollOff(float distance) =>
        distance <= MinDistance ? 1 : MinDistance / distance * Maths.InverseLerp(MaxDistance, MinDistance, distance);
}
