using Hearthmarch.Engine.Physics;

namespace Hearthmarch.Game.Army;

/// <summary>A unit's eyes: how far and how often it looks for enemies, and whom it finds.</summary>
public sealed class UnitSearch(UnitBase seeker)
{
    const float Slack = 0.5f;

    static readonly RunLocal<List<Collider>> Found = new(() => []);

    float targetUpdateTimer;

    /// <summary>The half extents of the search box.</summary>
    public Vector3 findTargetBoxSize { get; set; } = new(5, 2, 5);

    public LayerMask targetLayerMask { get; set; }

    public float targetUpdateInterval { get; set; } = 0.2f;

    /// <summary>Counts the frame toward the next search, and says whether one is due.</summary>
    public bool IsDue()
    {
        targetUpdateTimer += GameTime.Delta;
        if (targetUpdateTimer < targetUpdateInterval)
            return false;
        targetUpdateTimer = 0;
        return true;
    }

    /// <summary>Whether a unit stands in the close box, which is half the search box in every axis.</summary>
    public bool IsTargetInBox(UnitBase? target) => target is not null
        && Vector3.LessThanOrEqualAll(Vector3.Abs(seeker.Transform.ToLocal(target.Transform.Position)), findTargetBoxSize / 2);

    /// <summary>The colliders in the search box, in a list that all units share. It is good until the next search.</summary>
    public List<Collider> InSearchBox(float within = float.MaxValue)
    {
        var (found, place) = (Found.Value, seeker.Transform);
        Colliders.InBox(place.Position, Vector3.Min(findTargetBoxSize, new(within)), place.Rotation, found, targetLayerMask);
        return found;
    }

    /// <summary>The nearest enemy in the box that has room for an attacker and is not too near; the first on a tie.</summary>
    public UnitBase? ClosestTarget() =>
        // Whoever is nearest is mostly no farther off than the present target, and that spares a look at the whole army.
        (seeker.CurrentTarget is null ? null : ClosestWithin(seeker.GetDistanceToTarget() + Slack))
        ?? ClosestWithin(float.MaxValue);

    UnitBase? ClosestWithin(float reach)
    {
        UnitBase? closest = null;
        var (from, least, best) = (seeker.Transform.Position, seeker.minAttackRange * seeker.minAttackRange, reach * reach);
        foreach (var collider in InSearchBox(reach))
        {
            var distance = Vector3.DistanceSquared(from, collider.Transform.Position);
            if (distance >= least && distance < best && UnitBase.Of(collider) is { } unit && IsTargetAvailable(unit))
                (closest, best) = (unit, distance);
        }

        return closest;
    }

    bool IsTargetAvailable(UnitBase target) => !target.IsDead && target.Team != seeker.Team && target.Attackers.HasRoom;
}
