using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Engine.Drawing;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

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
    static readonly Vector2[] Road = Rounded(ValleyGround.Road);
    static readonly Vector2[][] Tracks = [.. ValleyGround.Tracks.Select(Rounded)];

    static readonly Plot[] Plots = [.. ValleyPlan.Buildings, ValleyPlan.TrainingGround, ValleyPlan.Sword, ValleyPlan.Gate];

    /// <summary>Round patches of bare earth: every zone, and the ground that is dug or trampled.</summary>
    static readonly (Vector2 Centre, float Radius)[] Clearings =
    [
        (ValleyPlan.Square.OnMap(), SquareRadius + 0.6f),
        (ValleyPlan.BearCave.Zone.OnMap(), 4),
        .. Plots.Select(plot => (plot.Zone.OnMap(), 2.3f)),
        .. ValleyPlan.Nodes.Where(node => node.Kind is NodeKind.Stone or NodeKind.Gold).Select(node => (node.Place.OnMap(), 2.4f)),
    ];

    public static float Wilds(Vector2 point) => Outlines.Distance(Rim, point) * (Outlines.Contains(ValleyGround.Outline, point) ? -1 : 1);

    public static float Stream(Vector2 point) => RiverHalfWidth - Outlines.Distance(River, point) + 0.3f * Wobble(point);

    public static float Trodden(Vector2 point)
    {
        var depth = RoadHalfWidth - Outlines.Distance(Road, point);
        foreach (var track in Tracks)
            depth = MathF.Max(depth, TrackHalfWidth - Outlines.Distance(track, point));
        foreach (var (centre, radius) in Clearings)
            depth = MathF.Max(depth, radius - Vector2.Distance(centre, point));
        return depth + 0.3f * Wobble(point);
    }

    /// <summary>Whether the wilds here are cliffs: the ridge in the east, the crags around the cave, the head of the valley.</summary>
    public static bool IsRocky(Vector2 point) =>
        point is { X: > 29, Y: > -36 and < 16 } or { X: > -42 and < -18, Y: > 38 and < 54 } or { Y: > 62 and < 76 };

    public static float Wobble(Vector2 point) => 2 * Scatter.Noise(point / 2.2f, 4) - 1;

    /// <summary>Cuts every corner of a line off.</summary>
    static Vector2[] Rounded(Vector2[] line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1)).SelectMany(leg => (Vector2[])[Vector2.Lerp(leg.First, leg.Second, 0.25f), Vector2.Lerp(leg.First, leg.Second, 0.75f)]),
        line[^1],
    ];
}
