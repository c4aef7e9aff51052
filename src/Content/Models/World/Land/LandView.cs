using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Engine.Drawing;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>Shows the chunks of a landscape that are in sight. Its object may be moved, but not turned or scaled.</summary>
public sealed class LandView(Landscape land) : View
{
    /// <summary>Takes in the tallest trees of a chunk, and their shadows.</summary>
    const float ChunkReach = 10;

    readonly List<Vector2> inSight = [];

    public override void Draw(DrawList list)
    {
        var missing = FindInSight(list.View);
        if (missing > 1)
            Parallel.ForEach(inSight, corner => land.ChunkAt(corner));

        foreach (var corner in inSight)
        {
            var chunk = land.ChunkAt(corner);
            Draw(list, chunk.Standing, Material.Lit);
            Draw(list, chunk.Ground, Material.Lit);
            Draw(list, chunk.Water, Material.Water);
            if (chunk.Standing.TriangleCount > 0)
                list.ShadowCasters.Add(new(chunk.Standing, Transform.LocalToWorld));
        }
    }

    /// <summary>Returns how many of the chunks in sight have yet to be built.</summary>
    int FindInSight(in Viewpoint view)
    {
        inSight.Clear();
        var (missing, extent) = (0, land.Extent);
        var middle = Transform.Position + new Vector3(Landscape.ChunkSize / 2f, 2, Landscape.ChunkSize / 2f);
        for (var z = extent.Min.Y; z < extent.Max.Y; z += Landscape.ChunkSize)
        {
            for (var x = extent.Min.X; x < extent.Max.X; x += Landscape.ChunkSize)
            {
                if (!view.Sees(middle + new Vector3(x, 0, z), ChunkReach))
                    continue;

                inSight.Add(new(x, z));
                missing += land.IsBuilt(inSight[^1]) ? 0 : 1;
            }
        }

        return missing;
    }

    void Draw(DrawList list, Mesh mesh, Material material)
    {
        if (mesh.TriangleCount > 0 && list.View.Sees(Transform.Position + mesh.Bounds.Center, mesh.Bounds.Radius))
            list.Meshes.Add(mesh, material, Transform.LocalToWorld, Color.White);
    }
}
