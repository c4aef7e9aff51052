/*
 * Picks the units that a blow strikes and a multiplier for each, and leaves the hit points to
 * DamageSystem. DealDamage is the way in and chooses between a single target, the melee sphere and
 * the area with falloff. Both sphere searches refill one list per weapon, and both raise
 * UnitDealsAOE afterwards, even if nobody was struck.
 */
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Army;

/// <summary>Decides who a blow strikes: one target, everyone in a melee sphere, or an area with falloff.</summary>
public class WeaponBase : BaseEventBehaviour
{
    const float SingleTargetReach = 5;
    const float FriendlyMeleeFactor = 0.5f;
    const float StrongestAreaFactor = 0.5f;

    readonly List<Collider> struck = [];

    /// <summary>Where the reach of a single hit is measured from, and the centre of the melee sphere.</summary>
    public required Transform checkPoint { get; init; }

    public DamageTypeByTarget DameTypeByTarget { get; init; }

    /// <summary>Always strike the melee sphere, whatever <see cref="DameTypeByTarget"/> says.</summary>
    public bool Melee { get; init; }

    public float aoeRadius { get; init; }

    public float minDamagePercentage { get; init; } = 0.2f;

    public DamageTypeByTeam DamageTypeByTeam { get; init; }

    /// <summary>
    /// Melee is tested first and so overrides the target type. Only the single-target way uses the
    /// given target; the others strike whoever is in the sphere.
    /// </summary>
    public void DealDamage(UnitBase damageDealer, UnitBase? target)
    {
        if (Melee)
            DealMeleeAreaDamageHandle(damageDealer, checkPoint.Position);
        else if (DameTypeByTarget == DamageTypeByTarget.AOE)
            DealAreaDamage(damageDealer);
        else if (DameTypeByTarget == DamageTypeByTarget.SingleTarget)
            DealSingleTargetDamage(damageDealer, target);
    }

    void DealSingleTargetDamage(UnitBase damageDealer, UnitBase? target)
    {
        // Reach is tested at the moment of the blow, so a target that has moved beyond it takes
        // nothing.
        if (target.IsAlive() && Vector3.Distance(checkPoint.Position, target.TargetPoint.Position) <= SingleTargetReach)
            DamageSystem.DealDamage(damageDealer, target, 1);
    }

    void DealMeleeAreaDamageHandle(UnitBase damageDealer, Vector3 center)
    {
        Colliders.InSphere(center, aoeRadius, struck);
        foreach (var collider in struck)
        {
            // With NoneFriendly, the dealer's own side still takes half here, whereas
            // DealAreaDamageHandle leaves it out entirely.
            if (UnitBase.Of(collider) is { } unit)
                DamageSystem.DealDamage(damageDealer, unit, Spares(damageDealer, unit) ? FriendlyMeleeFactor : 1);
        }

        EventManager.TriggerEvent(GameEvents.UnitDealsAOE, center);
    }

    /// <summary>
    /// The area is centred on the weapon itself, not on checkPoint as the melee sphere is.
    /// </summary>
    void DealAreaDamage(UnitBase damageDealer) => DealAreaDamageHandle(damageDealer, Transform.Position);

    void DealAreaDamageHandle(UnitBase damageDealer, Vector3 center)
    {
        Colliders.InSphere(center, aoeRadius, struck);
        foreach (var collider in struck)
        {
            if (UnitBase.Of(collider) is not { } unit || Spares(damageDealer, unit))
                continue;

            // With radius 4 and the default minimum, a unit at distance 1 has closeness 0.75,
            // capped to 0.5; at 2.8 it takes 0.3; at 3.6 its 0.1 is raised to 0.2. A collider can
            // touch the sphere while its unit's position lies outside, and the minimum covers that
            // negative closeness too.
            var closeness = 1 - Vector3.Distance(center, unit.Transform.Position) / aoeRadius;
            var factor = closeness < minDamagePercentage ? minDamagePercentage : MathF.Min(closeness, StrongestAreaFactor);
            DamageSystem.DealDamage(damageDealer, unit, factor);
        }

        EventManager.TriggerEvent(GameEvents.UnitDealsAOE, center);
    }

    bool Spares(UnitBase damageDealer, UnitBase unit) =>
        DamageTypeByTeam == DamageTypeByTeam.NoneFriendly && unit.Team == damageDealer.Team;
}
