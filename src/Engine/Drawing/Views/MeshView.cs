namespace Hearthmarch.Engine.Drawing;

/// <summary>Shows a mesh at its object's place.</summary>
public class MeshView : View
{
    public required Mesh Mesh { get; set; }

    /// <summary>One for each sub-mesh; any further ones draw the last sub-mesh again.</summary>
    public List<Material> Materials { get; } = [Material.Lit];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Multiplies the mesh's colours. Its alpha counts only with a material that blends.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>For things that mostly stand still: a shadow is drawn anew each time its caster moves.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>The box around the unposed mesh, in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>How many times its own radius the mesh can reach when it is posed.</summary>
    protected virtual float Reach => 1;

    public override void Draw(DrawList list)
    {
        if (CastsShadow)
            list.ShadowCasters.Add(new(Mesh, Transform.LocalToWorld));

        var bounds = Bounds;
        if (!list.View.Sees(bounds.Center, bounds.Radius * Reach))
            return;

        var pose = ComputePose();
        for (var i = 0; i < Materials.Count; i++)
            list.Meshes.Add(
                Mesh, Materials[i], Transform.LocalToWorld, Tint, pose, Math.Min(i, Mesh.SubMeshes.Length - 1));
    }

    /// <summary>Where every vertex is now, pose included.</summary>
    public IEnumerable<Vector3> WorldPoints()
    {
        var pose = ComputePose().ToArray();
        return Mesh.Vertices.Select(vertex =>
            Transform.ToWorld(pose.Length == 0 ? vertex.Position : Vector3.Transform(vertex.Position, pose[vertex.Bone])));
    }

    protected virtual ReadOnlySpan<Matrix4x4> ComputePose() => default;
}
