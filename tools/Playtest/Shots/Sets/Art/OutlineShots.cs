/*
 * Makes one cell for each value of the outline mode enum, so a new mode joins the sheet by itself.
 * HalfHidden builds pawn, outline and wall afresh for each.
 */
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Toolkit.Outlines;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>Each outline mode on a pawn that a wall half hides.</summary>
sealed class OutlineShots : IShotSet
{
    static readonly Mesh Pawn = (Box(1, 1.2f, 0.8f, Palette.Ours) + Ball(0.5f, Palette.Skin).Up(1.6f)).ToMesh();
    /// <summary>
    /// Stands in front of the pawn at z -1, shifted aside by half its width of 1.4 so that its edge
    /// runs down the pawn's middle.
    /// </summary>
    static readonly Mesh Wall = Box(1.4f, 2.4f, 0.2f, Palette.Stone).At(-0.7f, 0, -1).ToMesh();

    public string Name => "outline";

    public void Take(Studio studio) => studio.Sheet(
        "modes",
        Enum.GetValues<NormalMeshOutline.Mode>().Select(mode => new Exhibit($"{mode}", () => HalfHidden(mode))),
        new(Yaw: 10));

    static SceneObject HalfHidden(NormalMeshOutline.Mode mode)
    {
        var pawn = new MeshView { Mesh = Pawn };
        // Lists the pawn's view alone, so the wall hides part of the pawn without being outlined.
        var outline = new NormalMeshOutline
        {
            meshRenderers = [pawn],
            OutlineMode = mode,
            OutlineColor = Palette.Gold,
            OutlineWidth = 30,
        };
        return new SceneObject("Pawn").With(pawn, outline, new MeshView { Mesh = Wall });
    }
}
