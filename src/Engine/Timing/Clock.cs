namespace Hearthmarch.Engine.Timing;

/// <summary>Which clock a wait or a tween counts.</summary>
public enum Clock
{
    /// <summary>Follows the time scale: stops at 0, runs faster in a sped-up battle.</summary>
    Game,

    /// <summary>Ignores the time scale.</summary>
    Real,
}
