namespace Hearthmarch.Toolkit.Singletons;

/// <summary>A singleton that is found, inactive or not, or else created with a warning. The first to wake wins.</summary>
public abstract class SGTMB<T> : Component where T : SGTMB<T>
{
    static readonly InstanceSlot<T> Slot = new();
    static readonly RunLocal<bool> InstanceExisting = new();

    public static T Instance => Slot.Value ?? FindOrCreate();

    /// <summary>True from the waking of any instance until the destruction of any, a duplicate's included.</summary>
    public static bool IsInstanceExisting => InstanceExisting.Value;

    public bool DontDestroyOnLoad { get; init; } = true;

    protected override void OnCreate()
    {
        InstanceExisting.Value = true;
        if (Slot.ClaimOrDestroy((T)this))
            KeepIfAsked();
    }

    protected override void OnDestroy() => InstanceExisting.Value = false;

    static T FindOrCreate()
    {
        var instance = Slot.Value = Stage.Objects.Select(found => found.Get<T>()).OfType<T>().FirstOrDefault();
        if (instance is null)
        {
            instance = Slot.Create(typeof(T).Name);
            Log.Warning($"Create new instance of {typeof(T).Name}");
        }
        instance.KeepIfAsked();
        return instance;
    }

    void KeepIfAsked()
    {
        if (DontDestroyOnLoad)
            Object.KeepAcrossScenes();
    }
}
