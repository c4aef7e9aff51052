namespace Kovra.Common;

/// <summary>A pooled effect that may still be playing after it has been taken back.</summary>
public interface IPooledEffect
{
    /// <summary>True while the effect plays.</summary>
    bool Able { get; }
}

/// <summary>The copies of one template, in use or free. It neither activates nor deactivates them.</summary>
public sealed class ObjectPool(Template template, Transform spawnerTrans)
{
    public event Action<SceneObject>? OnObjRemoved;

    public List<SceneObject> ListCurrent { get; } = [];

    public List<SceneObject> ListAvailable { get; } = [];

    /// <summary>The first free copy that is not still playing, or else a new one.</summary>
    public SceneObject GetObjInPool()
    {
        // A copy that was destroyed with the object it played on never comes back.
        ListCurrent.RemoveAll(static used => used.IsDestroyed);
        var obj = ListAvailable.Find(static free => free.Get<IPooledEffect>() is not { Able: true })
            ?? template.Spawn(spawnerTrans);
        ListAvailable.Remove(obj);
        ListCurrent.Add(obj);
        return obj;
    }

    /// <summary>Adds one free copy ahead of need.</summary>
    public void InitantiateObj() => ListAvailable.Add(template.Spawn(spawnerTrans));

    /// <summary>Takes back a copy that is in use.</summary>
    public void RemoveObj(SceneObject obj)
    {
        if (!ListCurrent.Remove(obj))
            return;
        ListAvailable.Add(obj);
        obj.Transform.SetParent(spawnerTrans);
        OnObjRemoved?.Invoke(obj);
    }

    public void RemoveAllCurrentObj()
    {
        while (ListCurrent is [var first, ..])
            RemoveObj(first);
    }

    public void DestroyListAvailable()
    {
        while (ListAvailable is [var first, ..])
        {
            ListAvailable.RemoveAt(0);
            first.Destroy();
        }
    }
}
