using Kovra.Common;

namespace Kovra.Effect;

/// <summary>The pool of one effect template.</summary>
public sealed class ParticleHolder(Template sample, Transform trans, bool keepOnLoadScene)
{
    readonly ObjectPool pool = new(sample, trans);

    public Template Sample => sample;

    public bool KeepOnLoadScene => keepOnLoadScene;

    Action<ParticleObj> Park => field ??= Remove;

    /// <summary>Plays a copy at a place and Euler angles local to the parent; without a parent they are the world's.</summary>
    public ParticleObj Play(Transform? parent, Vector3 pos, Vector3 rotation, float scale)
    {
        var copy = pool.GetObjInPool();
        var parObj = copy.Get<ParticleObj>() ?? copy.Add(new ParticleObj());
        (parObj.Sample, parObj.Able, parObj.OnStop) = (sample, true, Park);

        copy.Transform.SetParent(parent, keepWorld: false);
        copy.Transform.LocalEuler = rotation;
        copy.At(pos).Scaled(scale).SetActive(true);
        parObj.Par.Play();
        return parObj;
    }

    /// <summary>Lets the live particles finish; the copy comes back when they have.</summary>
    public void Stop(ParticleObj parObj)
    {
        if (parObj.IsAlive() && parObj.Able)
            parObj.Par.Stop();
    }

    /// <summary>Destroys the parked copies.</summary>
    public void DestroyPool() => pool.DestroyListAvailable();

    void Remove(ParticleObj parObj)
    {
        parObj.Able = false;
        parObj.Object.SetActive(false);
        pool.RemoveObj(parObj.Object);
    }
}
