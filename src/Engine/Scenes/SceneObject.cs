namespace Hearthmarch.Engine.Scenes;

/// <summary>
/// A named node of a scene, holding components. It lies dormant until it is put under a live object or placed on the
/// <see cref="Stage"/>, so a builder can wire a whole tree before any hook runs.
/// </summary>
public sealed class SceneObject : IMortal
{
    readonly List<Component> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Asks tools that list the scene to leave this object out. The game treats it like any other.</summary>
    public bool IsUnlisted { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a loaded scene and switched on, as are all objects above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene that holds the object; null while it is dormant.</summary>
    public Scene? Scene => Transform.Parent is { } parent ? parent.Object.Scene : RootOf;

    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    internal Scene? RootOf { get; set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateIfDue();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;

        ActiveSelf = active;
        Transform.Parent?.OnChildrenChanged();
        Activation.Refresh(this);
    }

    /// <summary>Makes this a root object that no scene load takes away.</summary>
    public void KeepAcrossScenes() => Stage.Place(this, Stage.Persistent);

    /// <summary>Switches the object and all below it off for good; they are taken away at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Activation.Refresh(this);
        Stage.BuryLater(this);
    }

    public override string ToString() => Path;

    /// <summary>Works <see cref="IsActive"/> out anew and says whether it changed.</summary>
    internal bool UpdateActive()
    {
        var was = IsActive;
        IsActive = ActiveSelf && !IsDestroyed && (Transform.Parent?.Object.IsActive ?? RootOf is not null);
        return IsActive != was;
    }

    internal void Detach(Component component) => components.Remove(component);

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in Transform.Children)
            child.Object.MarkDestroyed();
    }
}
