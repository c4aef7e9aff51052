namespace Hearthmarch.Toolkit.Singletons;

/// <summary>An asset of which the first to be initialised is the shared one, until it is reset.</summary>
public abstract class SingletonAsset<TSelf> : DataAsset where TSelf : SingletonAsset<TSelf>
{
    static readonly RunLocal<TSelf?> Shared = new();

    public static TSelf? Instance => Shared.Value;

    /// <summary>Becomes the shared instance, unless there is one.</summary>
    public virtual void Initialize() => Shared.Value ??= (TSelf)this;

    /// <summary>Stops its work, and leaves the place to the next asset that is initialised.</summary>
    public void ResetInstance()
    {
        Dispose();
        Shared.Value = null;
    }

    /// <summary>Stops whatever <see cref="Initialize"/> started.</summary>
    public virtual void Dispose() { }
}
