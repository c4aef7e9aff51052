namespace Velmo.Common;

/// <summary>The newest instance wins and outlives its scene; it destroys those that woke in an earlier frame.</summary>
public abstract class RegulatorSingleton<T> : AutoSingleton<T> where T : RegulatorSingleton<T>
{
    // Until it wakes, an instance is younger than any other.
    public float InitializationTime { get; private set; } = float.PositiveInfinity;

    protected override void InitializeSingleton()
    {
        InitializationTime = (float)GameTime.Now;
        Object.KeepAcrossScenes();
        foreach (var older in Stage.FindAll<T>().Where(other => other.InitializationTime < InitializationTime))
            older.Object.Destroy();
        Slot.Value ??= (T)this;
    }
}
