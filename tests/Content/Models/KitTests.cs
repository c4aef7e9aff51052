/*
 * Checks the shape kit through the meshes it yields: enclosed volume, bones within groups, and the
 * welding of corners. The solids are judged by the signed volume that Volume computes, which is
 * wrong if a face is missing or turned inward.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Tests.Content.Models;

public sealed class KitTests
{
    static readonly Color Any = Color.White;

    [Fact]
    public void Solids_are_closed_and_face_outward_however_they_are_placed()
    {
        (Shape Solid, float Volume)[] cases =
        [
            (Box(1, 2, 3, Any), 6),
            (Cone(MathF.Sqrt(2), 3, Any, sides: 4), 4),
            (Beam(new(1, 1, 1), new(1, 4, 5), 1, Any), 5),
            (Extrude(2, Any, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 6),
            (Extrude(2, Any, (0, 2), (1, 2), (1, 1), (2, 1), (2, 0), (0, 0)), 6),
        ];

        // The cone's base is a square of side 2, so it holds 4 * 3 / 3 = 4. The beam is 5 long,
        // from steps of 3 and 4. The L has area 3 and depth 2, and is listed in both windings.
        foreach (var (solid, volume) in cases)
        {
            Assert.Equal(volume, Volume(solid.At(3, 4, 5).ToMesh()), 0.01f);
            // Mirroring reverses the winding, so the volume would turn negative if the corners
            // were not reordered.
            Assert.Equal(volume, Volume(solid.Turn(30).At(3, 4, 5).Mirrored().ToMesh()), 0.01f);
        }
    }

    [Fact]
    public void A_part_keeps_its_own_bone_and_place_inside_a_group()
    {
        var hand = Box(0.1f, 0.1f, 0.1f, Any).At(0, 0, 2).OnBone(5);
        var mesh = (hand + Box(0.1f, 0.1f, 0.1f, Any)).Turn(90).OnBone(2).ToMesh();

        Assert.All(mesh.Vertices, vertex => Assert.Equal(vertex.Position.X > 1 ? 5 : 2, vertex.Bone));
        // Without this, the check above would also pass if the turn had carried the hand to
        // negative X.
        Assert.Contains(mesh.Vertices, vertex => vertex.Bone == 5);
    }

    [Fact]
    public void A_mesh_has_every_corner_of_its_shape_and_welds_each_quad_however_large()
    {
        // Far more corners than the mesh builder holds in one piece, so that quads straddle the pieces.
        var shape = Box(0.5f, 0.5f, 0.5f, Any).Row(300, 1);
        var mesh = shape.ToMesh();
        var facets = shape.Facets();

        // Four corners for each of 6 faces on 300 boxes, 7200 in all; unwelded triangles would
        // need 10800.
        Assert.Equal(300 * 6 * 4, mesh.Vertices.Length);
        Assert.Equal(3 * facets.Length, mesh.Indices.Length);
        for (var i = 0; i < facets.Length; i++)
        {
            Assert.Equal(facets[i].A.Position, mesh.Vertices[mesh.Indices[3 * i]].Position);
            Assert.Equal(facets[i].B.Position, mesh.Vertices[mesh.Indices[3 * i + 1]].Position);
            Assert.Equal(facets[i].C.Position, mesh.Vertices[mesh.Indices[3 * i + 2]].Position);
        }
    }

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle; outward faces make the
    /// total positive.
    /// </summary>
    static float Volume(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
