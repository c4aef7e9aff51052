namespace Hearthmarch.Content.Models.Kit;

/// <summary>
/// Joins the corners of a shape's triangles into a mesh, where a corner is the twin of one just before it. The corners
/// wait in pieces below the size of a large object: a chunk of land has thousands, and large garbage soon sets off a
/// full collection, where small garbage goes with the next young one.
/// </summary>
struct MeshWelder(int triangles) : IFacetSink
{
    /// <summary>How far back a corner looks for its twin: the two halves of a quad always follow each other.</summary>
    const int WeldReach = 6;

    const int PieceLength = 1024;

    readonly int[] indices = new int[3 * triangles];
    readonly List<MeshVertex[]> pieces = [];
    int corners;
    int count;

    public void Add(in Facet facet)
    {
        var bone = Math.Max(facet.Bone, 0);
        indices[corners++] = Weld(facet.A, bone);
        indices[corners++] = Weld(facet.B, bone);
        indices[corners++] = Weld(facet.C, bone);
    }

    public readonly Mesh ToMesh(string name)
    {
        var vertices = new MeshVertex[count];
        for (var (piece, at) = (0, 0); at < count; (piece, at) = (piece + 1, at + PieceLength))
            pieces[piece].AsSpan(0, Math.Min(PieceLength, count - at)).CopyTo(vertices.AsSpan(at));
        return new(vertices, indices) { Name = name };
    }

    static bool IsTwin(in MeshVertex a, in MeshVertex b) =>
        a.Position == b.Position && a.Color == b.Color && a.Bone == b.Bone && Vector3.Dot(a.Normal, b.Normal) > 0.9999f;

    int Weld(in Corner corner, int bone)
    {
        MeshVertex vertex = new(corner.Position, corner.Normal, corner.Color, bone);
        for (var i = count - 1; i >= 0 && i >= count - WeldReach; i--)
        {
            if (IsTwin(At(i), vertex))
                return i;
        }

        if (count % PieceLength == 0)
            pieces.Add(new MeshVertex[PieceLength]);
        At(count) = vertex;
        return count++;
    }

    readonly ref MeshVertex At(int index) => ref pieces[index / PieceLength][index % PieceLength];
}
