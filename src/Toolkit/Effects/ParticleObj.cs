using Hearthmarch.Engine.Particles;
using Kovra.Common;

namespace Kovra.Effect;

/// <summary>A pooled copy of an effect, which hands itself back when its emitter has stopped.</summary>
public sealed class ParticleObj : Component, IPooledEffect
{
    public Action<ParticleObj>? OnStop { get; set; }

    /// <summary>The template that this copy was made from.</summary>
    public Template? Sample { get; set; }

    /// <summary>True while the copy is in use.</summary>
    public bool Able { get; set; }

    public ParticleEmitter Par => field ??= Listen(Object.Require<ParticleEmitter>());

    ParticleEmitter Listen(ParticleEmitter emitter)
    {
        emitter.Stopped += OnStopped;
        return emitter;
    }

    void OnStopped()
    {
        if (!Able)
            return;

        Able = false;
        OnStop?.Invoke(this);
    }
}
