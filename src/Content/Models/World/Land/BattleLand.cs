using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Engine.Drawing;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>A clearing in the woods, with each side's camp at its own end.</summary>
sealed class BattleLand(Season season) : Landscape
{
    public override Rect Extent { get; } = Rect.FromCorners(new(-56, -80), new(56, 112));

    public override Color Turf => season.Turf;

    public override IReadOnlyList<GroundLayer> Layers { get; } =
    [
        new(TrodAt, new Band(0.7f, season.Earth.Lighten(0.08f)), new Band(0, season.Earth), new Band(-0.3f, Color.Lerp(season.Earth, season.Turf, 0.55f))),
        new(point => StepsIntoWood(point) + Wobble(point), new Band(1, season.DeepTurf.Darken(0.14f))),
        .. season.Patches,
    ];

    public override IReadOnlyList<(Vector3, Func<Shape>)> Features { get; } = [.. Camp(Ours, -1), .. Camp(Theirs, 1)];

    public override Shape? StandingAt(Vector2 point, Scatter scatter) =>
        MathF.Abs(point.X) < 13 && MathF.Abs(point.Y) < Battlefields.Size.Y / 2 + 7 || TrodAt(point) > -1
            ? null
            : season.Wood(StepsIntoWood(point) - 0.8f, scatter);

    public override Shape? LitterAt(Vector2 point, Scatter scatter) =>
        StepsIntoWood(point) > 3 ? null
        : TrodAt(point) < -0.3f ? season.Growth(point, scatter)
        : scatter.OneIn(6) ? Season.Vary(Rocks.Pebble(season.Earth.Darken(0.14f)), scatter)
        : null;

    static float StepsIntoWood(Vector2 point)
    {
        var beyond = Vector2.Abs(point) - Battlefields.Size / 2;
        return MathF.Max(beyond.X, beyond.Y);
    }

    static float Wobble(Vector2 point) => 2 * Scatter.Noise(point / 2.5f, 5) - 1;

    /// <summary>A winding road from camp to camp, and ground trampled bare where the armies meet.</summary>
    static float TrodAt(Vector2 point) => 0.5f * Wobble(point) + MathF.Max(
        1.7f - MathF.Abs(point.X - 3.5f * MathF.Sin(point.Y / 9)),
        7 * Scatter.Noise(point / 5, 6) - 4.2f - MathF.Abs(point.Y) / 7);

    static IEnumerable<(Vector3, Func<Shape>)> Camp(Color side, int end)
    {
        var edge = Battlefields.Size / 2;
        foreach (var flank in (int[])[-1, 1])
        {
            yield return (new(flank * 9.5f, 0, end * (edge.Y + 3.5f)), () => Ornaments.WarTent(side).Turn(180 + flank * 20));
            yield return (new(flank * 6, 0, end * (edge.Y + 1.5f)), Ornaments.Stores);
            for (var z = 6; z < edge.Y; z += 11)
                yield return (new(flank * (edge.X + 0.3f), 0, end * z), () => Ornaments.Standard(side).Turn(180));
        }
    }
}
