/*
 * Traces straight lines over the triangles, from patch to patch through their sides, until the
 * target or a wall is reached. Walk does the tracing and reports the wall that stopped it. Sees
 * only asks whether the target was reached; Slide walks again with the target laid along that
 * wall.
 */
namespace Hearthmarch.Engine.Navigation;

/// <summary>A point on walkable ground, with the patch that holds it.</summary>
readonly record struct Spot(Patch Patch, Vector2 Point)
{
    const int MostPatchesCrossed = 512;
    const int MostWallsMet = 3;

    public bool IsConnectedTo(Spot other) => Patch.Region == other.Patch.Region;

    /// <summary>
    /// Exact equality works because Walk hands back the target itself, unrounded, when no wall
    /// stops it.
    /// </summary>
    public bool Sees(Vector2 point) => Walk(point, out _).Point == point;

    /// <summary>Moves toward a point, and along any wall that is in the way.</summary>
    public Spot Slide(Vector2 to)
    {
        var spot = this;
        for (var walls = 0; walls < MostWallsMet; walls++)
        {
            spot = spot.Walk(to, out var wall);
            if (wall is null)
                break;
            to = spot.Point + wall.Direction * Vector2.Dot(to - spot.Point, wall.Direction);
        }

        return spot;
    }

    /// <summary>Goes straight from patch to patch, as far as the first wall.</summary>
    Spot Walk(Vector2 to, out PatchSide? wall)
    {
        wall = null;
        var patch = Patch;
        for (var crossed = 0; crossed < MostPatchesCrossed; crossed++)
        {
            PatchSide? exit = null;
            var exitShare = float.MaxValue;
            foreach (var side in patch.Sides)
            {
                var (start, end) = (side.Depth(Point), side.Depth(to));
                if (end >= -Patch.Tolerance)
                    continue;

                // The share of the way at which the line leaves by this side: depths 3 and -1 give
                // 3 / 4 = 0.75.
                var share = start > 0 ? start / (start - end) : 0;
                // On a tie, as at a corner, a way through wins over a wall.
                if (share < exitShare || (share == exitShare && side.Beyond is not null))
                    (exit, exitShare) = (side, share);
            }

            if (exit is null)
                return new Spot(patch, to);
            if (exit.Beyond is null)
            {
                wall = exit;
                return new Spot(patch, patch.Nearest(Vector2.Lerp(Point, to, exitShare) + exit.Inward * 10 * Patch.Tolerance));
            }

            patch = exit.Beyond;
        }

        // Out of crossings: the spot stays put and wall is null, which also ends Slide.
        return this;
    }
}
