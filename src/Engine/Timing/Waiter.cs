namespace Hearthmarch.Engine.Timing;

/// <summary>Something that sleeps until its <see cref="Wait"/> is over: a routine or a task.</summary>
public abstract class Waiter
{
    internal Wait Wait { get; private protected set; }

    /// <summary>Called once a frame; goes on if it is time.</summary>
    internal abstract void Poll();
}
