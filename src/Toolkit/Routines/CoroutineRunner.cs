using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Toolkit.Routines;

/// <summary>Hosts the routines of data assets. It goes with its scene; a second one destroys its own object.</summary>
public sealed class CoroutineRunner : Component
{
    static readonly InstanceSlot<CoroutineRunner> Slot = new();

    public static CoroutineRunner Instance
    {
        get => Slot.Value ?? throw new InvalidOperationException($"No loaded scene holds a {nameof(CoroutineRunner)}.");
        set => Slot.Value = value;
    }

    public Routine RunCoroutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void StopRunning(Routine? handle) => handle?.Stop();

    protected override void OnCreate() => Slot.ClaimOrDestroy(this);
}
