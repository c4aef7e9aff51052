namespace Hearthmarch.Toolkit.Singletons;

/// <summary>
/// A singleton that is found or created under a lock. Once any instance has been destroyed there is none for the rest
/// of the run, so that nothing makes a new one while the game shuts down.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly InstanceSlot<T> Slot = new();
    static readonly RunLocal<Gate> Access = new(() => new Gate());

    public static T? Instance
    {
        get
        {
            var access = Access.Value;
            if (access.ApplicationIsQuitting)
                return null;
            lock (access.Lock)
                return Slot.Value ??= Stage.Find<T>() ?? Create();
        }
    }

    protected override void OnDestroy() => Access.Value.ApplicationIsQuitting = true;

    static T Create()
    {
        var instance = Slot.Create($"(singleton) {typeof(T).FullName}");
        instance.Object.KeepAcrossScenes();
        return instance;
    }

    sealed class Gate
    {
        public Lock Lock { get; } = new();

        public bool ApplicationIsQuitting { get; set; }
    }
}
