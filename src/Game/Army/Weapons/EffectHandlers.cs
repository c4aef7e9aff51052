using Hearthmarch.Game.Events;
using Kovra.Effect;

namespace Hearthmarch.Game.Army;

/// <summary>While enabled, plays a pooled effect at each place that an event names.</summary>
public abstract class EffectHandler(GameEvents heard, Template? effect) : Component
{
    public void ShowEffect(Vector3 position)
    {
        if (effect is not null)
            ParticleSystemCallMaster.Instance.PlayParticle(null, position, default, 1, effect);
    }

    protected override void OnEnable() => EventManager.RegisterEvent<Vector3>(heard, ShowEffect);

    protected override void OnDisable() => EventManager.UnRegisterEvent<Vector3>(heard, ShowEffect);
}

/// <summary>Marks each blow that strikes an area.</summary>
public sealed class AOEEffectHandler(Template? aoeEffectTemplate) : EffectHandler(GameEvents.UnitDealsAOE, aoeEffectTemplate);

/// <summary>Marks each hit on a unit.</summary>
public sealed class DamageEffectHandler(Template? singleEffectTemplate)
    : EffectHandler(GameEvents.UnitTakesDamage, singleEffectTemplate);

/// <summary>A death needs no effect beyond the unit's own fall, so this listens to nothing.</summary>
public sealed class DeathHandler : Component;
