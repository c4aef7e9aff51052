namespace Hearthmarch.Engine.Timing;

/// <summary>The points of a frame at which the engine's systems work, in order.</summary>
public enum FramePhase
{
    /// <summary>Before scenes load and components start.</summary>
    Input,

    /// <summary>In each physics step, after its hooks.</summary>
    Physics,

    /// <summary>After the frame hooks, routines and tasks.</summary>
    Tweens,
    Agents,
    Animation,

    /// <summary>After the late hooks.</summary>
    Particles,
    Cameras,
    Layout,
    Audio,
    Drawing,

    /// <summary>After the end-of-frame routines and the deferred destruction.</summary>
    End,
}
