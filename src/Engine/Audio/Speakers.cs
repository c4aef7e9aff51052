namespace Hearthmarch.Engine.Audio;

/// <summary>The run's sound output. Until a host connects a device, sources only keep time and no samples are made.</summary>
public static class Speakers
{
    static readonly RunLocal<State> OfRun = new(() => new State());

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused
    {
        get => OfRun.Value.IsPaused;
        set
        {
            OfRun.Value.IsPaused = value;
            Mixer?.IsPaused = value;
        }
    }

    internal static Mixer? Mixer => OfRun.Value.Mixer;

    internal static Roster<SoundSource> Playing => OfRun.Value.Playing;

    /// <summary>Gives the mixer for an output device to pull from.</summary>
    public static Mixer Connect() => OfRun.Value.Mixer ??= new Mixer { IsPaused = IsPaused };

    /// <summary>Has the clips made in the background, in this order, if there is a device to hear them on.</summary>
    public static void Prepare(IEnumerable<SoundClip> clips)
    {
        if (Mixer is null)
            return;

        foreach (var clip in clips)
            _ = clip.Prepare();
    }

    sealed class State
    {
        public State()
        {
            FrameLoop.Add(FramePhase.Audio, () => Advance(IsPaused ? 0 : GameTime.RealDelta));

            // A minimised window runs no more frames, so the sources must fall silent at once.
            Run.Current.PauseChanged += _ => Advance(0);
        }

        public Roster<SoundSource> Playing { get; } = new();

        public Mixer? Mixer { get; set; }

        public bool IsPaused { get; set; }

        void Advance(float seconds)
        {
            for (int place = 0, count = Playing.Tidy(); place < count; place++)
                Playing[place]?.Advance(seconds);
        }
    }
}
