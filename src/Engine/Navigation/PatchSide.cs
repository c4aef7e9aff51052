namespace Hearthmarch.Engine.Navigation;

/// <summary>An edge of a <see cref="Patch"/>, which lies to its left: a way into the next patch, or a wall.</summary>
sealed class PatchSide(Vector2 from, Vector2 to)
{
    public Vector2 From => from;

    public Vector2 To => to;

    public float Length { get; } = Vector2.Distance(from, to);

    public Vector2 Direction { get; } = (to - from).Normalized();

    public Vector2 Inward => new(-Direction.Y, Direction.X);

    /// <summary>The patch on the other side; null for a wall.</summary>
    public Patch? Beyond { get; set; }

    /// <summary>How far a point lies on the patch's side of this one's line.</summary>
    public float Depth(Vector2 point) => Vector2.Dot(point - from, Inward);

    public float Along(Vector2 point) => Vector2.Dot(point - from, Direction);

    /// <summary>The point that far along, kept a margin away from both ends.</summary>
    public Vector2 At(float along, float margin = 0)
    {
        margin = MathF.Min(margin, Length / 3);
        return from + Direction * Math.Clamp(along, margin, Length - margin);
    }
}
