namespace Hearthmarch.Engine.Particles;

/// <summary>Plays an effect at its object, in game time, at the scale that the object has when it starts.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Component
{
    readonly Wake? wake = effect.Anchoring == Anchoring.Trails ? new Wake(effect.LongestLife) : null;
    Vector3 startedAt;
    float endsAt;

    /// <summary>Raised once for each run, in the frame in which its last particle goes.</summary>
    public event Action? Stopped;

    public ParticleEffect Effect => effect;

    /// <summary>Starts by itself whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether it is emitting, or any of its particles is still alive.</summary>
    public bool IsPlaying => Age < endsAt;

    internal float Age { get; private set; }

    internal float EmitsUntil { get; private set; }

    internal float Scale { get; private set; }

    internal int Seed { get; private set; }

    /// <summary>Starts from the beginning. On an inactive object it shows nothing and reports its stop straight away.</summary>
    public void Play()
    {
        (Age, EmitsUntil) = (0, float.PositiveInfinity);
        endsAt = !IsActiveAndEnabled ? 0 : effect.Loops ? float.PositiveInfinity : effect.Duration;
        Scale = MathF.Max(MathF.Abs(Transform.WorldScale.Y), effect.SmallestScale);
        startedAt = Transform.Position;
        wake?.Begin(startedAt);
        Seed = Emitters.Current.Join(this);
    }

    /// <summary>Emits no more; the live particles finish.</summary>
    public void Stop()
    {
        EmitsUntil = MathF.Min(EmitsUntil, Age);
        endsAt = MathF.Min(endsAt, EmitsUntil + effect.LongestLife);
    }

    /// <summary>Stops, and takes the live particles away too.</summary>
    public void Clear() => endsAt = 0;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    /// <summary>The centre of the effect for a particle born at that time.</summary>
    internal Vector3 OriginAt(float birth) =>
        wake?.At(birth) ?? (effect.Anchoring == Anchoring.Stays ? startedAt : Transform.Position);

    internal void Advance(float seconds)
    {
        Age += seconds;
        if (IsPlaying)
        {
            wake?.Extend(Age, Transform.Position);
            return;
        }

        Emitters.Current.Leave(this);
        if (!IsDestroyed)
            Stopped?.Invoke();
    }
}
