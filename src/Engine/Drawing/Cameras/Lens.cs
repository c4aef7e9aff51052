namespace Hearthmarch.Engine.Drawing;

/// <summary>What a camera takes in.</summary>
/// <param name="FieldOfView">Degrees from the bottom of the picture to its top.</param>
/// <param name="OrthographicSize">Half the picture's height in world units for a view without perspective; else 0.</param>
public readonly record struct Lens(float FieldOfView, float Near = 1, float Far = 300, float OrthographicSize = 0)
{
    public static readonly Lens Default = new(35);

    public bool IsOrthographic => OrthographicSize > 0;

    public static Lens Lerp(Lens from, Lens to, float t) => new(
        float.Lerp(from.FieldOfView, to.FieldOfView, t),
        float.Lerp(from.Near, to.Near, t),
        float.Lerp(from.Far, to.Far, t),
        from.IsOrthographic && to.IsOrthographic
            ? float.Lerp(from.OrthographicSize, to.OrthographicSize, t)
            : to.OrthographicSize);

    /// <summary>Half the picture's height, in world units, at a distance in front of the camera.</summary>
    public float HalfHeightAt(float depth) =>
        IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
