using Velmo.SharedAssets.Listeners;

namespace Velmo.SharedAssets;

/// <summary>A component's field that holds either a constant of its own or a link to a shared variable.</summary>
public abstract class BaseReference
{
    /// <summary>A reference of the same class, mode and constant, linked to the same variable.</summary>
    public BaseReference CreateCopy() => (BaseReference)MemberwiseClone();
}

/// <inheritdoc cref="BaseReference"/>
public abstract class BaseReference<T, TVariable>(Constant<T>? constant) : BaseReference where TVariable : BaseVariable<T>
{
    bool useConstant = constant is not null;
    T constantValue = constant.GetValueOrDefault().Value;

    public TVariable? Variable { get; init; }

    /// <summary>The linked variable's value, or else the constant. Writing with nothing linked sets the constant.</summary>
    public T Value
    {
        get => useConstant || Variable is null ? constantValue : Variable.Value;
        set
        {
            if (useConstant || Variable is null)
                (useConstant, constantValue) = (true, value);
            else
                Variable.Value = value;
        }
    }

    public bool IsValueDefined => useConstant || Variable is not null;

    public void AddListener(IGameEventListener listener) => Variable?.AddListener(listener);

    public void RemoveListener(IGameEventListener listener) => Variable?.RemoveListener(listener);

    public void AddListener(Action action) => Variable?.AddListener(action);

    public void RemoveListener(Action action) => Variable?.RemoveListener(action);

    public override string ToString() => Value?.ToString() ?? "null";
}
