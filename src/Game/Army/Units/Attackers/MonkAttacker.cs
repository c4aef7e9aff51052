/*
 * Runs the ordinary shooter's update each frame and then counts time towards a heal. When the time
 * is up, only the heal animation starts; the healing itself waits for HealAlly, the animation's
 * heal frame, which picks the patient by the health that allies have at that moment. Both sphere
 * searches use the one list, one after the other.
 */
using Hearthmarch.Engine.Physics;

namespace Hearthmarch.Game.Army;

/// <summary>A shooter that now and then heals everyone round the most injured ally.</summary>
public sealed class MonkAttacker : RangedAttacker
{
    readonly List<Collider> near = [];
    float healTimer;

    public float healRadius { get; init; } = 3;

    public float healCooldown { get; init; } = 10.5f;

    /// <summary>Given twice by each heal.</summary>
    public float healAmount { get; init; }

    public float searchHealRadius { get; init; } = 20;

    public LayerMask allyLayer { get; init; }

    /// <summary>The heal frame of the heal animation.</summary>
    public void HealAlly()
    {
        if (MostInjuredAlly() is not { } patient)
            return;

        CombatFeedback.HealCircle(patient.Transform.Position);
        Colliders.InSphere(patient.Transform.Position, healRadius, near, allyLayer);
        // With base health 100 and helpings of 10, an ally at 85 takes both and glows; one at 95
        // is full after the first and does not.
        foreach (var collider in near)
        {
            // Only an ally who still needed the second helping glows.
            if (LivingAlly(collider) is { } ally && ally.Heal(healAmount) && ally.Heal(healAmount))
                CombatFeedback.Healed(ally, this);
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The early returns in the base update do not end this method, so the checks are made
        // again here.
        if (!isStartBattle || IsDead)
            return;

        healTimer += GameTime.Delta;
        if (healTimer < healCooldown)
            return;

        healTimer = 0;
        FadeTo(AnimState.Heal);
    }

    UnitBase? MostInjuredAlly()
    {
        UnitBase? worst = null;
        Colliders.InSphere(Transform.Position, searchHealRadius, near, allyLayer);
        foreach (var collider in near)
        {
            // Starting from 1 with a strict comparison passes over the unhurt and those buffed
            // above 1; of equals, the first found wins.
            if (LivingAlly(collider) is { } ally && ally.HealthFraction < (worst?.HealthFraction ?? 1))
                worst = ally;
        }

        return worst;
    }

    /// <summary>
    /// HasStats has to be asked as well: a unit without stats does not count as dead, and reading
    /// its HealthFraction would throw.
    /// </summary>
    UnitBase? LivingAlly(Collider collider) =>
        Of(collider) is { HasStats: true, IsDead: false } unit && unit.Team == Team ? unit : null;
}
