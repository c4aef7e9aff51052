namespace Hearthmarch.Engine.Timing;

/// <summary>The clocks of the current run, in seconds.</summary>
public static class GameTime
{
    static readonly RunLocal<HashSet<object>> Holders = new(() => []);

    /// <summary>The game time of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => State is { InPhysicsStep: true } state ? state.PhysicsStep : State.FrameDelta;

    public static float RealDelta => State.RealDelta;

    /// <summary>Game time since launch or, inside a physics step, up to that step.</summary>
    public static double Now => State is { InPhysicsStep: true } state ? state.PhysicsNow : State.Now;

    public static double RealNow => State.RealNow;

    public static long Frame => State.Frame;

    public static DateTime UtcNow => Run.Current.Settings.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Game seconds for each real second, from the next frame on.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0);
    }

    /// <summary>The game time between two physics steps.</summary>
    public static float PhysicsStep
    {
        get => State.PhysicsStep;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            State.PhysicsStep = value;
        }
    }

    public static bool IsHeld => Holders.Value.Count > 0;

    static TimeState State => Run.Current.Time;

    public static float DeltaOf(Clock clock) => clock == Clock.Game ? State.FrameDelta : RealDelta;

    public static double NowOf(Clock clock) => clock == Clock.Game ? State.Now : RealNow;

    /// <summary>Stops game time until the holder lets go, without touching <see cref="Scale"/>.</summary>
    public static void Hold(object holder) => Holders.Value.Add(holder);

    public static void Release(object holder) => Holders.Value.Remove(holder);
}
