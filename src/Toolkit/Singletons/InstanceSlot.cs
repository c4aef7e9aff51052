namespace Hearthmarch.Toolkit.Singletons;

/// <summary>Holds one component for the length of a run. A component whose object was destroyed counts as absent.</summary>
public sealed class InstanceSlot<T> where T : Component
{
    readonly RunLocal<T?> held = new();

    public T? Value
    {
        get => held.Value.IfAlive();
        set => held.Value = value;
    }

    /// <summary>Fills the slot with a new component on a root object of its own.</summary>
    public T Create(string objectName)
    {
        var component = Activator.CreateInstance<T>();
        Stage.Place(new SceneObject(objectName).With(component));
        return Value = component;
    }

    /// <summary>Lets the first component to ask have the slot, and destroys the object of any later one.</summary>
    public bool ClaimOrDestroy(T candidate)
    {
        if ((Value ??= candidate) == candidate)
            return true;
        candidate.Object.Destroy();
        return false;
    }
}
