namespace Hearthmarch.Engine.Scenes;

/// <summary>An object's place in the tree and in space. World values are worked out when they are asked for.</summary>
public class Transform : IMortal
{
    readonly List<Transform> children = [];
    SceneObject? owner;
    Matrix4x4 world;
    Quaternion worldRotation;
    int version;
    bool isStale = true;

    public SceneObject Object => owner ?? throw new InvalidOperationException("The transform is on no object yet.");

    public bool IsDestroyed => Object.IsDestroyed;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh.world.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact unless a turned object lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh.world;

    /// <summary>Changes whenever the world matrix does, so that a cache can tell that it is out of date.</summary>
    public int Version => Fresh.version;

    Transform Fresh => isStale ? Recompute() : this;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin while the transform is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        LocalToWorld.IsIdentity ? worldPoint
        : Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse)
        : Vector3.Zero;

    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Moves the object under another, or with null to the root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"'{Object.Path}' cannot be put under itself.");

        var scene = Object.Scene;
        Relink(parent, keepWorld);
        if (parent is null)
            scene?.AddRoot(Object);
        if (parent is { IsDestroyed: true })
            Object.Destroy();
        Activation.Refresh(Object);
    }

    /// <summary>The transform has been moved under another parent, or to none.</summary>
    protected virtual void OnParentChanged(Transform? oldParent, bool keptWorld) { }

    /// <summary>A child came, went, was switched on or off, or changed its place in the order.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void AttachTo(SceneObject sceneObject) => owner = sceneObject;

    internal void Relink(Transform? parent, bool keepWorld)
    {
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        var oldParent = Parent;
        Object.RootOf?.RemoveRoot(Object);
        oldParent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
            var above = parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = scale / above;
        }

        OnParentChanged(oldParent, keepWorld);
        oldParent?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    void Change<T>(ref T stored, T value) where T : struct, IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkStale();
    }

    void MarkStale()
    {
        // Everything under a stale transform is stale already.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    Transform Recompute()
    {
        world = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            world = Matrix4x4.CreateScale(LocalScale) * world;
        world.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            world *= Parent.LocalToWorld;
            worldRotation = Parent.worldRotation * LocalRotation;
        }

        version++;
        isStale = false;
        return this;
    }
}
