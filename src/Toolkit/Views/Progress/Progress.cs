using Velmo.SharedAssets;

namespace Velmo.UI;

/// <summary>How far one piece of work is, from 0 to 1. A value outside that range is ignored.</summary>
public sealed class Progress : Component
{
    public CallbackList<float> OnValueChanged { get; init; } = new();

    public float Value
    {
        get;
        set
        {
            if (value is not (>= 0 and <= 1))
                return;

            field = value;
            OnValueChanged.Invoke(value);
        }
    }

    protected override void OnStart() => Value = 0;
}
