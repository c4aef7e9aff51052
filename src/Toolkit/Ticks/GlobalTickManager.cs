using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Toolkit.Ticks;

/// <summary>Calls registered objects at three fixed rates, with a bound on the work of one frame.</summary>
public sealed class GlobalTickManager : Singleton<GlobalTickManager>
{
    readonly TickTier<ITickFast> fast = new((member, dt) => member.OnFastTick(dt));
    readonly TickTier<ITickMedium> medium = new((member, dt) => member.OnMediumTick(dt));
    readonly TickTier<ITickSlow> slow = new((member, dt) => member.OnSlowTick(dt));

    public float FastTickInterval { get; set; } = 0.02f;

    public float MediumTickInterval { get; set; } = 0.15f;

    public float SlowTickInterval { get; set; } = 0.5f;

    /// <summary>The most objects of one tier that are called in a frame.</summary>
    public int BatchSize { get; set; } = 40;

    public void RegisterFast(ITickFast member) => fast.Register(member);

    public void RegisterMedium(ITickMedium member) => medium.Register(member);

    public void RegisterSlow(ITickSlow member) => slow.Register(member);

    public void UnregisterFast(ITickFast member) => fast.Unregister(member);

    public void UnregisterMedium(ITickMedium member) => medium.Unregister(member);

    public void UnregisterSlow(ITickSlow member) => slow.Unregister(member);

    protected override void OnFrame()
    {
        fast.Advance(GameTime.Delta, FastTickInterval, BatchSize);
        medium.Advance(GameTime.Delta, MediumTickInterval, BatchSize);
        slow.Advance(GameTime.Delta, SlowTickInterval, BatchSize);
    }
}
