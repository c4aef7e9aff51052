/*
 * Pairs shapes with functions that turn a time in seconds into a matrix, which MoverView evaluates
 * for its pose. No pose depends on an earlier one, so times may be asked for in any order. In each
 * product the left matrix acts first: a shape is scaled and turned about its own origin, then
 * carried to its place. MoverView allows 3 units of travel from the place at time 0, so larger
 * motions need a larger Play there.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>A part of a model that never rests, and where it is at a given second.</summary>
public sealed record Mover(Shape Shape, Func<float, Matrix4x4> PlaceAt)
{
    /// <summary>
    /// Built once, in the constructor. A copy made using "with" keeps this mesh even if it names
    /// another Shape.
    /// </summary>
    public Mesh Mesh { get; } = Shape.ToMesh();
}

/// <summary>The small motions that keep buildings alive.</summary>
public static class Movers
{
    /// <summary>Turns for ever about an axis through the pivot.</summary>
    public static Mover Spinning(Shape shape, Vector3 pivot, Vector3 axis, float secondsPerTurn) => new(
        shape, time => Matrix4x4.CreateFromAxisAngle(axis, time * MathF.Tau / secondsPerTurn)
            * Matrix4x4.CreateTranslation(pivot));

    /// <summary>
    /// The angle starts at zero and runs between plus and minus degrees: 10 degrees over 4 seconds
    /// gives +10 at 1 second and -10 at 3.
    /// </summary>
    public static Mover Swinging(Shape shape, Vector3 pivot, Vector3 axis, float degrees, float secondsPerSwing) => new(
        shape,
        time => Matrix4x4.CreateFromAxisAngle(axis,
            float.DegreesToRadians(degrees) * MathF.Sin(time * MathF.Tau / secondsPerSwing))
            * Matrix4x4.CreateTranslation(pivot));

    /// <summary>Hangs in the air, rising, sinking and rocking from side to side.</summary>
    public static Mover Hovering(Shape shape, float height) => new(
        shape,
        time => Matrix4x4.CreateRotationY(0.5f * MathF.Sin(time * 1.3f))
            * Matrix4x4.CreateTranslation(0, height + 0.15f * MathF.Sin(time * 2.4f), 0));

    /// <summary>Motes of light that circle the Y axis.</summary>
    public static Mover Sparkles(Color color, float radius, float height) => Spinning(
        Many(5, index => Ball(0.11f, color.Lighten(0.6f), 4, 2).At(radius, index % 3 * 0.3f, 0).Turn(index * 72)).LitFromAbove(),
        new(0, height, 0), Vector3.UnitY, 4);

    /// <summary>
    /// The two sines add up to at most 0.26, so the height stays between 0.74 and 1.26 of normal
    /// while the foot, at y = 0, holds still. Adding at.X keeps fires at different X out of step.
    /// </summary>
    public static Mover Fire(Vector3 at, float size) => new(
        Lathe(Flame, 5, (0.3f, 0), (0.5f, 0.35f), (0, 1.4f)).Fading(Gold.Lighten(0.3f), 0.1f, 1.2f).Scaled(size).LitFromAbove(),
        time => Matrix4x4.CreateScale(1, 1 + 0.16f * MathF.Sin(time * 11 + at.X) + 0.1f * MathF.Sin(time * 17), 1)
            * Matrix4x4.CreateRotationY(time * 3) * Matrix4x4.CreateTranslation(at));

    public static IEnumerable<Mover> Smoke(Vector3 chimney)
    {
        const int Puffs = 4;
        const float Seconds = 4;
        var puff = Ball(0.36f, Snow, 6, 4).Smooth();
        // Evaluated lazily, so each pass over the result builds new movers and meshes.
        return Enumerable.Range(0, Puffs).Select(index => new Mover(puff, time =>
        {
            // Puffs are a quarter of a cycle apart. At 3 seconds puff 1 has 0.75 + 0.25, which
            // wraps to 0 and starts it again at the chimney.
            var age = (time / Seconds + (float)index / Puffs) % 1;
            // The size is 0.02 at both ends of the cycle, which hides the jump back.
            return Matrix4x4.CreateScale(0.02f + MathF.Sin(age * MathF.PI))
                * Matrix4x4.CreateTranslation(chimney + new Vector3(-age * age, age * 2, 0));
        }));
    }

    /// <summary>A pole with a pennant, whose three hinged strips pass a wave from hoist to tip.</summary>
    public static IEnumerable<Mover> Flag(Vector3 foot, float height, Color color, float size = 1)
    {
        const int Strips = 3;
        var length = 0.5f * size;
        var hoist = foot + new Vector3(0, height - 0.5f * size, 0);
        var pole = Cylinder(0.05f, height, DarkTimber, 5) + Ball(0.11f, Gold, 5, 3).Up(height);
        yield return new(pole, _ => Matrix4x4.CreateTranslation(foot));
        // Each pass has its own strip for the closure to capture; the counter of a for loop would
        // be shared by all three.
        foreach (var strip in Enumerable.Range(0, Strips))
        {
            // One strip's far edge is as tall as the next one's near edge, so they join: at size
            // 1, 0.42 to 0.3, then 0.3 to 0.18.
            var (near, far) = (size * (0.42f - 0.12f * strip), size * (0.3f - 0.12f * strip));
            yield return new(Extrude(0.04f, color, (0, -near), (0, near), (-length, far), (-length, -far)), time =>
            {
                var place = Matrix4x4.CreateTranslation(hoist);
                for (var hinge = 0; hinge <= strip; hinge++)
                {
                    // Multiplying on the left nests each hinge in those before it, so a strip
                    // inherits their turns. Every hinge lags the last by 1.5 radians and swings
                    // wider.
                    place = Matrix4x4.CreateRotationY((0.2f + 0.18f * hinge) * MathF.Sin(time * 4 - hinge * 1.5f + foot.X))
                        * Matrix4x4.CreateTranslation(hinge == 0 ? 0 : -length, 0, 0) * place;
                }

                return place;
            });
        }
    }
}
