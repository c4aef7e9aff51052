namespace Hearthmarch.Engine.Timing;

/// <summary>A run's clocks, as <see cref="GameTime"/> shows them.</summary>
sealed class TimeState
{
    /// <summary>A longer frame counts as this long, so that a stall is no leap.</summary>
    const float LongestFrame = 0.1f;

    double owedToPhysics;

    public float Scale { get; set; } = 1;

    public float PhysicsStep { get; set; } = 0.02f;

    public bool InPhysicsStep { get; private set; }

    public float FrameDelta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    /// <summary>Game time as far as the physics steps have simulated it.</summary>
    public double PhysicsNow => Now - owedToPhysics;

    public long Frame { get; private set; }

    public void BeginFrame(float realSeconds, bool held)
    {
        Frame++;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        FrameDelta = held ? 0 : RealDelta * Scale;
        RealNow += realSeconds;
        Now += FrameDelta;
        owedToPhysics += FrameDelta;
    }

    public bool TakePhysicsStep()
    {
        InPhysicsStep = owedToPhysics >= PhysicsStep;
        if (InPhysicsStep)
            owedToPhysics -= PhysicsStep;
        return InPhysicsStep;
    }
}
