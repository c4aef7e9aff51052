namespace Hearthmarch.Toolkit.Pools;

/// <summary>Queues of parked, inactive copies by key. A queue that is empty grows by one new copy.</summary>
public sealed class PoolingObj<T> where T : Component
{
    readonly Dictionary<string, Queue<T>> pools = [];

    /// <summary>A parked copy, which keeps its parent, or else a new one under <paramref name="parent"/>.</summary>
    public T GetObject(string key, Template template, Transform? parent)
    {
        if (TakeParked(key) is not { } reused)
            return template.Spawn(parent).Require<T>();
        reused.Object.SetActive(true);
        return reused;
    }

    /// <summary>The same with a pose, which is local for a parked copy and in world space for a new one.</summary>
    public T GetObject(string key, Template template, Vector3 pos, Quaternion rotation, Transform? parent)
    {
        if (TakeParked(key) is not { } reused)
            return template.Spawn(parent, pos, rotation).Require<T>();
        (reused.Transform.LocalPosition, reused.Transform.LocalRotation) = (pos, rotation);
        reused.Object.SetActive(true);
        return reused;
    }

    /// <summary>Parks a copy where it is, whatever the waiting parent. Return each copy only once.</summary>
    public void ReturnObject(string key, T obj, Transform? waitingParent = null)
    {
        if (!pools.TryGetValue(key, out var queue))
            pools[key] = queue = new Queue<T>();
        obj.Object.SetActive(false);
        queue.Enqueue(obj);
    }

    // A copy dies with its parent, which may have been in a scene that has closed since.
    T? TakeParked(string key)
    {
        var queue = pools.GetValueOrDefault(key);
        while (queue is not null && queue.TryDequeue(out var parked))
        {
            if (!parked.IsDestroyed)
                return parked;
        }
        return null;
    }
}
