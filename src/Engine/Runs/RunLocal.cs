namespace Hearthmarch.Engine;

/// <summary>
/// The home of process-wide state: keep one in a static field, and each run gets a value of its own on first use.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    readonly int slot = RunSlots.Reserve();

    /// <summary>A holder whose value starts as the type's default.</summary>
    public RunLocal() : this(() => default!)
    {
    }

    public T Value
    {
        get => (Find() ?? Fill(create)).Value;
        set => (Find() ?? Fill(() => default!)).Value = value;
    }

    Box? Find() => (Box?)Run.Current.Slots[slot];

    Box Fill(Func<T> first) => (Box)Run.Current.Slots.Fill(slot, () => new Box { Value = first() });

    sealed class Box
    {
        public required T Value;
    }
}
