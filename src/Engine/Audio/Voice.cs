namespace Hearthmarch.Engine.Audio;

/// <summary>One clip on its way through the mixer. Gains glide to their targets, so that no change of level clicks.</summary>
sealed class Voice
{
    const float GlidePerSample = 1f / (0.02f * Mixer.SampleRate);

    readonly WaveReader reader = new();

    Task<Waveform>? samples;
    int position;
    Vector2 gain;
    Vector2 target;

    /// <summary>Names the play that holds this voice; 0 once it is fading out or free.</summary>
    public long Ticket { get; private set; }

    public bool Loops { get; private set; }

    public bool IsFree => samples is null;

    public float Loudness => target.X + target.Y;

    public void Start(long ticket, Task<Waveform> clipSamples, bool loops, Vector2 startGain)
    {
        (Ticket, samples, Loops, position) = (ticket, clipSamples, loops, 0);
        gain = target = startGain;
    }

    public void GlideTo(Vector2 newGain) => target = newGain;

    public void FadeOut() => (Ticket, target) = (0, Vector2.Zero);

    public void AddTo(Span<float> stereo)
    {
        if (samples is { IsCompletedSuccessfully: true })
            Play(samples.Result, stereo);
        else if (Ticket == 0)
            samples = null;
    }

    void Play(Waveform wave, Span<float> stereo)
    {
        var step = new Vector2(GlidePerSample);
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (position == wave.Length && Loops)
                position = 0;

            if (position == wave.Length || (Ticket == 0 && gain == Vector2.Zero))
            {
                (samples, Ticket) = (null, 0);
                return;
            }

            gain += Vector2.Clamp(target - gain, -step, step);
            var heard = reader.Read(wave, position++) * gain;
            stereo[i] += heard.X;
            stereo[i + 1] += heard.Y;
        }
    }
}
