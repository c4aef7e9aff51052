/*
 * Checks the outline component and the smoothed mesh copies behind it. An enabled outline appends
 * a mask and a fill material to the view's own, so index 1 is the mask and index 2 the fill. The
 * mesh tests call the manager directly on a small creased mesh, whose normals are simple enough to
 * average by hand.
 */
using Hearthmarch.Toolkit.Outlines;
using static Hearthmarch.Toolkit.Outlines.NormalMeshOutline.Mode;

namespace Hearthmarch.Tests.Toolkit.Outlines;

public sealed class MeshOutlineTests : DrivenTest
{
    [Theory]
    [InlineData(OutlineAll, 8, 8, 5)]
    [InlineData(OutlineVisible, 8, 4, 5)]
    [InlineData(OutlineHidden, 8, 5, 5)]
    [InlineData(OutlineAndSilhouette, 4, 8, 5)]
    [InlineData(SilhouetteOnly, 4, 5, 0)]
    public void Each_mode_sets_its_depth_tests_and_width(NormalMeshOutline.Mode mode, float mask, float fill, float width)
    {
        var (view, outline) = Outlined();
        // SilhouetteOnly sets the width to 0, so going through it first proves that the next mode
        // restores the 5. The materials are read without a step, so the setter itself must update
        // them.
        outline.OutlineMode = SilhouetteOnly;
        outline.OutlineMode = mode;

        Assert.Equal(
            (mask, fill, width),
            (view.Materials[1].GetFloat("_ZTest"), view.Materials[2].GetFloat("_ZTest"),
            view.Materials[2].GetFloat("_OutlineWidth")));
    }

    [Fact]
    public void An_outline_has_one_pair_of_materials_of_its_own_and_only_while_enabled()
    {
        var (view, outline) = Outlined();
        // A second outline in red must not colour the first, which would happen if both used the
        // same material.
        Outlined().Outline.OutlineColor = Color.Red;
        Driver.Step();

        outline.Enabled = false;
        Assert.Equal([Material.Lit], view.Materials);
        // Disabling takes back the materials only; the smoothed normals stay on the mesh.
        Assert.NotNull(view.Mesh.Uv3);

        outline.Enabled = true;
        Assert.Equal(
            ["Lit", "OutlineMask (Instance)", "OutlineFill (Instance)"], view.Materials.Select(material => material.Name));
        Assert.Equal(Color.White, view.Materials[2].GetColor("_OutlineColor"));
    }

    [Fact]
    public void Normals_at_one_position_are_averaged_or_cancel_and_the_copy_gains_a_whole_sub_mesh()
    {
        var smoothed = SmoothMeshManager.CreateOrGetAsNormalMesh(Creased());

        var diagonal = Vector3.Normalize(new(1, 1, 0));
        // X and Y average to the diagonal, which is normalized to length one. Z and -Z sum to
        // zero, which has no direction and must stay zero rather than turn into NaN.
        Assert.Equal([diagonal, diagonal, Vector3.Zero, Vector3.Zero], smoothed.Uv3!);
        // The added range covers all six indices, while the first two keep their halves.
        Assert.Equal([new(0, 3), new(3, 3), new(0, 6)], smoothed.SubMeshes);
    }

    [Fact]
    public void A_mesh_is_copied_once_whichever_kind_asks_first()
    {
        var source = Creased();
        var skinned = SmoothMeshManager.CreateOrGetAsSkinnedMesh(source);

        Assert.Same(skinned, SmoothMeshManager.CreateOrGetAsNormalMesh(source));
        // The skinned kind stores the smoothed normal in the tangents with a fourth component of
        // 1, and gains no sub-mesh.
        Assert.Equal(new(Vector3.Normalize(new(1, 1, 0)), 1), skinned.Tangents![0]);
        Assert.Equal(source.SubMeshes, skinned.SubMeshes);
    }

    /// <summary>
    /// Two pairs of vertices share a position but not a normal; each call builds a new mesh.
    /// </summary>
    static Mesh Creased() => new(
        [
            new(Vector3.Zero, Vector3.UnitX, Color.White), new(Vector3.Zero, Vector3.UnitY, Color.White),
            new(Vector3.One, Vector3.UnitZ, Color.White), new(Vector3.One, -Vector3.UnitZ, Color.White),
        ],
        [0, 1, 2, 1, 2, 3])
    { SubMeshes = [new(0, 3), new(3, 3)] };

    (MeshView View, NormalMeshOutline Outline) Outlined()
    {
        var view = new MeshView { Mesh = Creased() };
        return (view, Driver.Place(new NormalMeshOutline { meshRenderers = [view], OutlineWidth = 5 }, view));
    }
}
