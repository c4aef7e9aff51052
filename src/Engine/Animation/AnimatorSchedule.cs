namespace Hearthmarch.Engine.Animation;

/// <summary>Moves every enabled animator on, once a frame.</summary>
sealed class AnimatorSchedule
{
    const float GoldenFraction = 0.618034f;

    static readonly RunLocal<AnimatorSchedule> Local = new(() => new());

    float stagger;

    AnimatorSchedule() => FrameLoop.Add(FramePhase.Animation, AdvanceAll);

    public static AnimatorSchedule Current => Local.Value;

    public Roster<Animator> Animators { get; } = new();

    /// <summary>Fractions of a loop that are spread evenly however many are drawn.</summary>
    public float NextStagger() => stagger = (stagger + GoldenFraction) % 1;

    void AdvanceAll()
    {
        var (count, seconds) = (Animators.Tidy(), GameTime.Delta);
        for (var i = 0; i < count; i++)
            Animators[i]?.Advance(seconds);
    }
}
