namespace Hearthmarch.Engine.Audio;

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
