namespace Velmo.SharedAssets;

/// <summary>A shared number, which can be clamped. Not-a-number sorts below everything and becomes the minimum.</summary>
public abstract class NumericVariable<T, TEvent> : BaseVariable<T, TEvent>
    where T : INumber<T>
    where TEvent : CallbackList<T>, new()
{
    public override bool Clampable => true;

    protected override T ClampValue(T value)
    {
        if (value.CompareTo(MinClampValue) < 0)
            return MinClampValue;
        return value.CompareTo(MaxClampValue) > 0 ? MaxClampValue : value;
    }
}
