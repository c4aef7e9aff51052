using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Toolkit.Pools;

/// <summary>A registry of templates by key, with a pool for each.</summary>
public sealed class PoolingManager : Singleton<PoolingManager>
{
    readonly Dictionary<string, object> poolGroups = [];
    readonly Dictionary<string, Template> templateCache = [];
    readonly SceneObject waitingParent = new("Pool_Waiting");

    /// <summary>The first template registered under a key keeps it.</summary>
    public void RegisterTemplate(string key, Template template) => templateCache.TryAdd(key, template);

    /// <summary>A copy of the key's template, or null when none is registered.</summary>
    /// <exception cref="InvalidCastException">The template is of another component type.</exception>
    public T? Spawn<T>(string key, Vector3 pos, Quaternion rot, Transform? parent) where T : Component
    {
        if (!templateCache.TryGetValue(key, out var template))
            return null;
        var typed = (Template<T>)template;
        return PoolOf<T>(key).GetObject(key, typed, pos, rot, parent);
    }

    public void Return<T>(string key, T obj) where T : Component =>
        PoolOf<T>(key).ReturnObject(key, obj, waitingParent.Transform);

    protected override void OnCreate() => Object.AddChild(waitingParent);

    PoolingObj<T> PoolOf<T>(string key) where T : Component
    {
        if (!poolGroups.TryGetValue(key, out var pool))
            poolGroups[key] = pool = new PoolingObj<T>();
        return (PoolingObj<T>)pool;
    }
}
