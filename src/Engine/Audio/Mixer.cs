namespace Hearthmarch.Engine.Audio;

/// <summary>
/// Sums the playing clips into one stereo stream. The game steers it; the output device pulls from its own thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int VoiceLimit = 24;

    readonly Lock gate = new();
    readonly Limiter limiter = new();

    // Twice the limit, so that a stopped voice can fade out beside the one that took its place.
    readonly Voice[] voices = [.. Enumerable.Range(0, 2 * VoiceLimit).Select(_ => new Voice())];
    long lastTicket;

    /// <summary>While set, the stream is silent and every clip keeps its place.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Overwrites the buffer with the next samples, left and right in turn.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        if (IsPaused)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);

            limiter.Apply(stereo);
        }
    }

    /// <summary>Starts a clip and returns the ticket to steer it by; 0 when louder clips leave no room for it.</summary>
    public long Start(SoundClip clip, bool loops, Vector2 gain)
    {
        var samples = clip.Prepare();
        lock (gate)
        {
            if (!MakeRoom(loops ? float.MaxValue : gain.X + gain.Y) || Array.Find(voices, v => v.IsFree) is not { } voice)
                return 0;

            voice.Start(++lastTicket, samples, loops, gain);
            return lastTicket;
        }
    }

    public void SetGain(long ticket, Vector2 gain)
    {
        lock (gate)
            Holder(ticket)?.GlideTo(gain);
    }

    public void Stop(long ticket)
    {
        lock (gate)
            Holder(ticket)?.FadeOut();
    }

    Voice? Holder(long ticket)
    {
        foreach (var voice in voices)
        {
            if (ticket != 0 && voice.Ticket == ticket)
                return voice;
        }

        return null;
    }

    // At the limit the quietest one-shot gives way to a louder newcomer. Loops never do: they would not come back.
    bool MakeRoom(float loudness)
    {
        var playing = 0;
        Voice? quietest = null;
        foreach (var voice in voices)
        {
            if (voice.Ticket == 0)
                continue;

            playing++;
            if (!voice.Loops && voice.Loudness < (quietest?.Loudness ?? loudness))
                quietest = voice;
        }

        if (playing < VoiceLimit)
            return true;

        quietest?.FadeOut();
        return quietest is not null;
    }
}
