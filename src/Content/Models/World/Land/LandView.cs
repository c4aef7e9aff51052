namespace Hearthmarch.Content.Models.World;

/// <summary>Shows the chunks of a landscape that are in sight. Its object may be moved, but not turned or scaled.</summary>
public sealed class LandView(Landscape land) : View
{
    const int Size = Landscape.ChunkSize;

    /// <summary>From a chunk's middle, far enough to take in its tallest trees and their shadows.</summary>
    const float ShadowReach = 9;

    /// <summary>Chunks this near to the picture are built ahead, so that walking never waits for one.</summary>
    const float AheadReach = 15;

    readonly List<Vector2> corners = [];

    /// <summary>
    /// The ground that the first camera to see the land will take in: those chunks are built in the background as soon
    /// as the view wakes, for a land that wakes out of sight and then comes into it.
    /// </summary>
    public Rect? FirstSight { get; init; }

    public Landscape Land => land;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (FirstSight is { } ground)
            land.PrepareOver(ground);
    }

    public override void Draw(DrawList list)
    {
        Gather(list.View, ShadowReach);
        foreach (var corner in corners)
        {
            var chunk = land.ChunkAt(corner);
            Draw(list, chunk.Standing, Material.Lit);
            Draw(list, chunk.Ground, Material.LitGround);
            Draw(list, chunk.Water, Material.Water);
            if (chunk.Standing.TriangleCount > 0)
                list.ShadowCasters.Add(new(chunk.Standing, Transform.LocalToWorld));
        }

        Gather(list.View, AheadReach);
    }

    /// <summary>Lists the chunks within reach of the picture, and has those built that are new.</summary>
    void Gather(in Viewpoint view, float reach)
    {
        corners.Clear();
        var (extent, middle) = (land.Extent, Transform.Position + new Vector3(Size / 2f, 2, Size / 2f));
        for (var z = extent.Min.Y; z < extent.Max.Y; z += Size)
        {
            for (var x = extent.Min.X; x < extent.Max.X; x += Size)
            {
                if (!view.Sees(middle + new Vector3(x, 0, z), reach))
                    continue;

                corners.Add(new(x, z));
                land.Prepare(corners[^1]);
            }
        }
    }

    void Draw(DrawList list, Mesh mesh, Material material)
    {
        var origin = Transform.Position;
        // A box is tighter than a sphere, which around a flat square would let in nearly twice as many chunks.
        if (mesh.TriangleCount > 0 && list.View.Sees(mesh.Bounds with { Center = origin + mesh.Bounds.Center }))
            list.Meshes.Add(mesh, material, Transform.LocalToWorld, Color.White);
    }
}
