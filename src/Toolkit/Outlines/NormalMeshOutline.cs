/*
 * Supplies the base class with rigid renderers, a fill material and smoothed meshes.
 */
namespace Hearthmarch.Toolkit.Outlines;

/// <summary>An outline around rigid meshes.</summary>
public sealed class NormalMeshOutline() : MeshOutline<NormalMeshOutline.Mode>(OutlineMaterials.NormalFill)
{
    public required MeshView[] meshRenderers;

    /// <summary>
    /// The base class looks up its passes by these values, so their order matters.
    /// </summary>
    public enum Mode { OutlineAll, OutlineVisible, OutlineHidden, OutlineAndSilhouette, SilhouetteOnly }

    protected override IReadOnlyList<MeshView> Views => meshRenderers;

    protected override Mesh Smoothed(Mesh source) => SmoothMeshManager.CreateOrGetAsNormalMesh(source);
}
