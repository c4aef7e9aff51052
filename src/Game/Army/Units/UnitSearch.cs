using Hearthmarch.Engine.Physics;

namespace Hearthmarch.Game.Army;

/// <summary>Searches among the units round a seeker, in a list that the whole run shares.</summary>
static class UnitSearch
{
    static readonly RunLocal<List<Collider>> Found = new(() => []);

    /// <summary>The colliders in a unit's search box. The list is good until the next search.</summary>
    public static List<Collider> InSearchBoxOf(UnitBase seeker)
    {
        var (found, place) = (Found.Value, seeker.Transform);
        Colliders.InBox(place.Position, seeker.findTargetBoxSize, place.Rotation, found, seeker.targetLayerMask);
        return found;
    }

    /// <summary>The nearest enemy in the box that has room for an attacker and is not too near; the first on a tie.</summary>
    public static UnitBase? ClosestTarget(UnitBase seeker)
    {
        UnitBase? closest = null;
        var (from, least, best) = (seeker.Transform.Position, seeker.minAttackRange * seeker.minAttackRange, float.MaxValue);
        foreach (var collider in InSearchBoxOf(seeker))
        {
            var distance = Vector3.DistanceSquared(from, collider.Transform.Position);
            if (distance >= least && distance < best && UnitBase.Of(collider) is { } unit && seeker.IsTargetAvailable(unit))
                (closest, best) = (unit, distance);
        }

        return closest;
    }
}
