/*
 * Answers where an animal may be and where it can go, from a box fixed at construction. Both
 * searches try random points, snap them to walkable ground and accept one with a complete path, or
 * give null when their tries run out.
 */
using Hearthmarch.Engine.Navigation;

namespace Hearthmarch.Game.Village;

/// <summary>The box round its home that an animal keeps to, and the places in it that it can walk to.</summary>
sealed class Territory(Vector3 defaultPos, Vector3 halfSize)
{
    const int RoamTries = 10;
    const int FlightTries = 5;
    const float RoamSnap = 2;
    const float FlightSnap = 1;
    const float FlightLength = 10;
    const float FlightSpread = 90;

    public bool Contains(Vector3 place) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs((place - defaultPos).OnMap()), halfSize.OnMap());

    public Vector3? RoamPoint(Vector3 from)
    {
        for (var i = 0; i < RoamTries; i++)
        {
            var offset = new Vector3(Chance.Range(-halfSize.X, halfSize.X), 0, Chance.Range(-halfSize.Z, halfSize.Z));
            if (Walkable.Nearest(defaultPos + offset, RoamSnap) is { } point && Walkable.HasCompletePath(from, point))
                return point;
        }

        return null;
    }

    public Vector3? FlightPoint(Vector3 from, Vector3 threat)
    {
        for (var i = 0; i < FlightTries; i++)
        {
            var away = Rotations.Yaw(Chance.Range(-FlightSpread, FlightSpread)).Rotate((from - threat).Normalized());
            // With home at 0, a half size of 5 and a flight from 3 straight along X, the aim of 13
            // is cut back to 5. Where nothing walkable is near, home is the refuge.
            var inside = Vector3.Clamp(from + away * FlightLength, defaultPos - halfSize, defaultPos + halfSize);
            var point = Walkable.Nearest(inside, FlightSnap) ?? defaultPos;
            if (Walkable.HasCompletePath(from, point))
                return point;
        }

        return null;
    }
}
