using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>A motion in the making: a pose for every phase from 0 to 1. It is baked into a clip once it is composed.</summary>
sealed record Act(float Length, Func<float, BonePose[]> PoseAt)
{
    const float KeysPerSecond = 40;
    const int MostKeys = 64;

    public ClipEvent[] Events { get; init; } = [];

    public bool Loops { get; init; }

    /// <summary>A loop, from the posture at each phase.</summary>
    public static Act Cycle<T>(float length, Func<float, T> postureAt) where T : IPosture<T> =>
        new(length, phase => postureAt(phase).ToBones()) { Loops = true };

    /// <summary>A motion that sets out from one posture and passes through the keys.</summary>
    public static Act Through<T>(T start, params PoseKey<T>[] keys) where T : IPosture<T> => new(keys[^1].Time, phase =>
    {
        var time = phase * keys[^1].Time;
        var next = Array.FindIndex(keys, key => key.Time >= time);
        var (from, to) = (next == 0 ? new(0, start) : keys[next - 1], keys[next]);
        return from.Posture.Toward(to.Posture, Eased(to.Pace, (time - from.Time) / (to.Time - from.Time))).ToBones();
    });

    /// <summary>Swings between -1 and 1, a whole number of times in a cycle.</summary>
    public static float Wave(float phase, int times = 1, float lag = 0) => float.SinPi(2 * (phase * times - lag));

    /// <summary>Rises from 0 to 1, stays, and falls again between two phases.</summary>
    public static float Spell(float phase, float from, float to, float ramp = 0.1f) =>
        Eased(Pace.Smooth, Math.Clamp(Math.Min(phase - from, to - phase) / ramp, 0, 1));

    public Act Cue(string name, float time) => this with { Events = [.. Events, new(time, name)] };

    /// <summary>Adds a rider's bones after these, keeping this length and the events of both.</summary>
    public Act With(Act rider) =>
        this with { PoseAt = phase => [.. PoseAt(phase), .. rider.PoseAt(phase)], Events = [.. Events, .. rider.Events] };

    public Clip Bake()
    {
        var steps = Math.Min((int)MathF.Ceiling(Length * KeysPerSecond), MostKeys);
        var keys = new BonePose[steps + 1][];
        for (var step = 0; step <= steps; step++)
            keys[step] = PoseAt((float)step / steps);
        return new(Length, keys, Events) { Loops = Loops };
    }

    static float Eased(Pace pace, float t) => pace switch
    {
        Pace.Quickening => t * t,
        Pace.Slowing => t * (2 - t),
        _ => t * t * (3 - 2 * t),
    };
}
