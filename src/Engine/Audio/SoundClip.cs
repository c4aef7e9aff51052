namespace Hearthmarch.Engine.Audio;

/// <summary>The samples of a clip at <see cref="Mixer.SampleRate"/>. A mono clip has the same array on both sides.</summary>
public sealed record Waveform(float[] Left, float[] Right);

/// <summary>A named sound. Its length is known at once; its samples are made in the background when first wanted.</summary>
public sealed class SoundClip(string name, float length, Func<Waveform> synthesise)
{
    // One clip at a time, so that making sound never takes more than one core from the frame.
    static readonly TaskFactory Workshop = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    readonly Lazy<Task<Waveform>> samples = new(() => Workshop.StartNew(synthesise));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Heard in full wherever it is played, as suits a reward chime.</summary>
    public bool IgnoresDistance { get; init; }

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<Waveform> Prepare() => samples.Value;

    public override string ToString() => name;
}
