/*
 * On enable, looks up one component per tier on its own object and hands it to GlobalTickManager;
 * on disable, the same lookup takes it out again.
 */
namespace Hearthmarch.Toolkit.Ticks;

/// <summary>Keeps the tickable components of its own object registered while it is enabled.</summary>
public sealed class TickRegistrationHelper : Component
{
    public bool RegisterFast { get; init; } = true;

    public bool RegisterMedium { get; init; } = true;

    public bool RegisterSlow { get; init; } = true;

    protected override void OnEnable()
    {
        // With no manager at this moment nothing is registered, and only the next enable tries
        // again.
        if (GlobalTickManager.Instance is { } manager)
            ForEachTier(manager.RegisterFast, manager.RegisterMedium, manager.RegisterSlow);
    }

    protected override void OnDisable()
    {
        if (GlobalTickManager.Instance is { } manager)
            ForEachTier(manager.UnregisterFast, manager.UnregisterMedium, manager.UnregisterSlow);
    }

    /// <summary>
    /// The flags are fixed at construction, so disabling visits the same tiers that enabling did.
    /// </summary>
    void ForEachTier(Action<ITickFast> onFast, Action<ITickMedium> onMedium, Action<ITickSlow> onSlow)
    {
        if (RegisterFast && Object.Get<ITickFast>() is { } fast)
            onFast(fast);
        if (RegisterMedium && Object.Get<ITickMedium>() is { } medium)
            onMedium(medium);
        if (RegisterSlow && Object.Get<ITickSlow>() is { } slow)
            onSlow(slow);
    }
}
