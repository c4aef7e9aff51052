namespace Hearthmarch.Engine.Animation;

/// <summary>
/// Plays a figure's motions. A frame only moves the time on and reports events; bones are worked out when a view asks for
/// them. A clip that has been left reports nothing more, and disabling the animator puts it back to rest.
/// </summary>
public sealed class Animator(MotionSet motions) : Component, IPoseSource
{
    /// <summary>The length of the fades that the animator starts by itself.</summary>
    const float OwnFadeSeconds = 0.12f;

    readonly MotionParameters parameters = new();
    readonly Dictionary<string, Action> listeners = [];
    readonly Matrix4x4[] bones = new Matrix4x4[motions.Skeleton.Count];
    Playhead playing = new(motions.Resting.Variants[0], 0);
    Playhead leaving;
    float fadeSeconds, fadeLeft, stagger;
    bool bonesAreFresh;

    public MotionSet Motions => motions;

    public MotionState State { get; private set; } = motions.Resting;

    public float Speed { get; set; } = 1;

    /// <summary>Has <paramref name="listener"/> called whenever a clip passes an event of that name.</summary>
    public void On(string clipEvent, Action listener) =>
        listeners[clipEvent] = listeners.GetValueOrDefault(clipEvent) + listener;

    /// <summary>Starts a state anew, with no fade.</summary>
    public void Play(string state) => Enter(motions[state], 0);

    /// <summary>Starts a state anew and blends into it over a fraction of its length.</summary>
    public void FadeTo(string state, float fraction)
    {
        var next = motions[state];
        Enter(next, fraction * parameters.VariantOf(next).Length);
    }

    public void SetNumber(string name, float value) => parameters.Set(name, value);

    public void SetFlag(string name, bool on) => parameters.Raise(name, on);

    public void Trigger(string name) => parameters.Raise(name, true);

    /// <summary>Takes back a trigger that has not been acted on yet.</summary>
    public void ResetTrigger(string name) => parameters.Raise(name, false);

    /// <summary>Acts on the parameters and moves on by game seconds. The engine calls it every frame.</summary>
    public void Advance(float seconds)
    {
        if (parameters.TakeRequest(motions, State) is { } asked)
            Enter(asked, OwnFadeSeconds);

        seconds *= Speed;
        playing.Time += seconds;
        leaving.Time += seconds;
        fadeLeft -= seconds;
        bonesAreFresh = false;

        // A listener may start another state, whose events at time 0 are then reported too.
        while (playing.TakeEvent() is { } name)
            Log.Guard("An animation event failed", listeners.GetValueOrDefault(name));
        if (playing.Finished && !State.Holds)
            Enter(parameters.Flagged(motions) ?? motions.Resting, OwnFadeSeconds);
    }

    public ReadOnlySpan<Matrix4x4> ComputePose()
    {
        if (bonesAreFresh)
            return bones;

        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        playing.Clip.Sample(playing.Time, pose);
        if (fadeLeft > 0)
        {
            Span<BonePose> old = stackalloc BonePose[bones.Length];
            leaving.Clip.Sample(leaving.Time, old);
            for (var i = 0; i < pose.Length; i++)
                pose[i] = BonePose.Blend(pose[i], old[i], fadeLeft / fadeSeconds);
        }

        motions.Skeleton.Solve(pose, bones);
        bonesAreFresh = true;
        return bones;
    }

    protected override void OnCreate()
    {
        stagger = AnimatorSchedule.Current.NextStagger();
        Enter(State, 0);
    }

    protected override void OnEnable() => AnimatorSchedule.Current.Animators.Add(this);

    protected override void OnDisable()
    {
        AnimatorSchedule.Current.Animators.Remove(this);
        parameters.Clear();
        Enter(motions.Resting, 0);
    }

    void Enter(MotionState state, float fade)
    {
        var clip = parameters.VariantOf(state);

        // Early in a fade the figure still looks like the clip before, so that is the one to go on fading from.
        if (fadeLeft <= fadeSeconds / 2)
            leaving = playing;
        playing = new(clip, state.Staggered ? stagger * clip.Length : 0);
        (State, fadeSeconds, fadeLeft, bonesAreFresh) = (state, fade, fade, false);
    }
}
