/*
 * Supplies the base outline with the skinned views, the skinned fill material and pooled mesh
 * copies, whose smoothed normals are stored in the tangents rather than in Uv3.
 */
namespace Hearthmarch.Toolkit.Outlines;

/// <summary>An outline around skinned meshes.</summary>
public sealed class SkinnedMeshOutline() : MeshOutline<SkinnedMeshOutline.Mode>(OutlineMaterials.SkinnedFill)
{
    public required SkinnedView[] skinnedMeshRenderers;

    public enum Mode { OutlineAll, OutlineVisible, OutlineHidden, OutlineAndSilhouette, SilhouetteOnly }

    protected override IReadOnlyList<MeshView> Views => skinnedMeshRenderers;

    protected override Mesh Smoothed(Mesh source) => SmoothMeshManager.CreateOrGetAsSkinnedMesh(source);
}
