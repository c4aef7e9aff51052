using Hearthmarch.Content.Models.Kit;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>How far inside each of the valley's regions an (x, z) lies, in metres; negative outside it.</summary>
static class ValleyRelief
{
    public const float SquareRadius = 5.2f;
    const float RoadHalfWidth = 1.75f;
    const float TrackHalfWidth = 1.05f;
    const float RiverHalfWidth = 2.9f;

    static readonly Vector2[] Rim = [.. ValleyGround.Outline, ValleyGround.Outline[0]];
    static readonly Vector2[] River = Rounded(Rounded(ValleyGround.River));
    static readonly Vector2[] Road = Rounded(Rounded(ValleyGround.Road));
    static readonly Vector2[][] Ways = [Road, .. ValleyGround.Tracks.Select(Rounded)];
    static readonly Plot[] Plots = [.. ValleyPlan.Buildings, ValleyPlan.TrainingGround, ValleyPlan.Sword, ValleyPlan.Gate];

    /// <summary>The tracks, and a spur from every zone to the nearest of them.</summary>
    static readonly Vector2[][] Tracks = [.. Ways.Skip(1), .. Plots.Select(plot => Spur(plot.Zone.OnMap()))];

    static readonly (Vector2 Centre, float Radius)[] Clearings =
    [
        (ValleyPlan.Square.OnMap(), SquareRadius + 0.5f),
        (ValleyPlan.BearCave.Zone.OnMap(), 4),
        .. Plots.Select(plot => (plot.Zone.OnMap(), 2.1f)),
    ];

    static readonly Vector2[] Deposits =
        [.. ValleyPlan.Nodes.Where(node => node.Kind is NodeKind.Stone or NodeKind.Gold).Select(node => node.Place.OnMap())];

    static readonly Vector2[][] Footprints = [.. Plots.Select(plot => plot.Footprint)];
    static readonly Vector2[] Fields =
        [.. ValleyPlan.Nodes.Where(node => node.Kind == NodeKind.Field).Select(node => node.Place.OnMap())];

    public static float Wilds(Vector2 point) =>
        Outlines.Distance(Rim, point) * (Outlines.Contains(ValleyGround.Outline, point) ? -1 : 1);

    public static float Stream(Vector2 point) => RiverHalfWidth - Outlines.Distance(River, point) + 0.3f * Wobble(point);

    public static float Trodden(Vector2 point)
    {
        var depth = RoadHalfWidth - Outlines.Distance(Road, point);
        foreach (var track in Tracks)
            depth = Merged(depth, TrackHalfWidth - Outlines.Distance(track, point), 0.9f);
        foreach (var (centre, radius) in Clearings)
            depth = Merged(depth, radius - Vector2.Distance(centre, point), 1.6f);
        return depth + 0.3f * Wobble(point);
    }

    /// <summary>The gravel around the deposits.</summary>
    public static float Diggings(Vector2 point)
    {
        var depth = float.MinValue;
        foreach (var deposit in Deposits)
            depth = Merged(depth, 2.7f - Vector2.Distance(deposit, point), 4);
        return depth + 0.8f * Wobble(point);
    }

    /// <summary>Whether a yard, a field or the paving would cover whatever grew here.</summary>
    public static bool IsBuiltOn(Vector2 point) =>
        Vector2.Distance(point, ValleyPlan.Square.OnMap()) < SquareRadius
        || Footprints.Any(footprint => Outlines.Contains(footprint, point))
        || Plots.Any(plot => Vector2.Distance(plot.Zone.OnMap(), point) < Plot.ZoneRadius)
        || Fields.Any(field => Vector2.Distance(field, point) < 2.4f);

    /// <summary>Whether the wilds here are cliffs: the east ridge, the crags of the cave, the head of the valley.</summary>
    public static bool IsRocky(Vector2 point) =>
        point is { X: > 29, Y: > -36 and < 16 } or { X: > -42 and < -18, Y: > 38 and < 54 } or { Y: > 66 and < 76 };

    public static float Wobble(Vector2 point) => 2 * Scatter.Noise(point / 2.2f, 4) - 1;

    /// <summary>The greater of two depths, with the crease between them filled in.</summary>
    static float Merged(float a, float b, float fillet)
    {
        var closeness = MathF.Max(0, 1 - MathF.Abs(a - b) / fillet);
        return MathF.Max(a, b) + closeness * closeness * fillet / 4;
    }

    static Vector2[] Spur(Vector2 zone) => [zone, Ways.SelectMany(way => way).MinBy(corner => Vector2.Distance(corner, zone))];

    /// <summary>Cuts every corner of a line off.</summary>
    static Vector2[] Rounded(Vector2[] line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1))
            .SelectMany(leg => (Vector2[])[(3 * leg.First + leg.Second) / 4, (leg.First + 3 * leg.Second) / 4]),
        line[^1],
    ];
}
