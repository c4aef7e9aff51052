namespace Hearthmarch.Engine.Physics;

/// <summary>A shape that queries find and triggers notice while it is enabled. Nothing bounces off it.</summary>
public abstract class Collider : Component
{
    Volume volume;
    int transformVersion = -1;

    /// <summary>The middle of the shape, in the object's space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public int Layer
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                ColliderGrid.Current.Use(value);
        }
    }

    /// <summary>Tells the <see cref="ITriggerListener"/>s on its object about visitors.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Sets triggers off. Only these are tested against them, which keeps an army from costing anything.</summary>
    public bool IsVisitor { get; init; }

    /// <summary>The grid's list that holds the collider.</summary>
    internal List<Collider>? Shelf { get; set; }

    internal int ShelvedVersion { get; set; }

    internal ref readonly Volume Volume
    {
        get
        {
            if (transformVersion != Transform.Version)
            {
                transformVersion = Transform.Version;
                var (halfSize, skin) = Measure(Vector3.Abs(Transform.WorldScale));
                volume = new Volume(Transform.ToWorld(Centre), Transform.Rotation, halfSize, skin);
            }

            return ref volume;
        }
    }

    protected abstract (Vector3 HalfSize, float Skin) Measure(Vector3 scale);

    private protected void Reshape(ref Vector3 measure, Vector3 value) =>
        (measure, transformVersion, ShelvedVersion) = (value, -1, -1);

    protected override void OnEnable()
    {
        ColliderGrid.Current.Add(this);
        if (IsVisitor)
            TriggerWatch.Current.Visitors.Add(this);
    }

    protected override void OnDisable()
    {
        ColliderGrid.Current.Remove(this);
        if (IsVisitor)
            TriggerWatch.Current.Visitors.Remove(this);
    }
}
