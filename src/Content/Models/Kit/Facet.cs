namespace Hearthmarch.Content.Models.Kit;

/// <summary>One corner of a facet.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>One triangle of a shape, wound clockwise as seen from its front.</summary>
public readonly record struct Facet(Corner A, Corner B, Corner C, int Bone = Facet.NoBone)
{
    public const int NoBone = -1;

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    /// <summary>Points out of the front; its length is twice the area.</summary>
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    /// <summary>A flat-lit triangle of one colour.</summary>
    public static Facet Flat(Vector3 a, Vector3 b, Vector3 c, Color color) =>
        new Facet(new(a, default, color), new(b, default, color), new(c, default, color)).Flattened();

    public Facet Map(Func<Corner, Corner> change) => new(change(A), change(B), change(C), Bone);

    /// <summary>The same triangle, lit by its own plane.</summary>
    public Facet Flattened()
    {
        var normal = Cross == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(Cross);
        return new(A with { Normal = normal }, B with { Normal = normal }, C with { Normal = normal }, Bone);
    }
}
