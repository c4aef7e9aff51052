/*
 * Stages a few plain meshes by hand in one run, snaps them as a scene, then shows the three solid
 * ones on a contact sheet. The scene has to be snapped first, because the sheet opens a new run
 * for each of its cells.
 */
using Hearthmarch.Content.Models.Kit;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>Plain shapes under the sun, for judging light, shadow, water and see-through surfaces.</summary>
sealed class LightShots : IShotSet
{
    static readonly Mesh Hut = (Box(4, 3, 4, Palette.Plaster) + Cone(3.8f, 2.5f, Palette.Tile, 4).Turn(45).Up(3)).ToMesh();
    static readonly Mesh Tree = (Cylinder(0.3f, 2, Palette.Timber) + Ball(1.5f, Palette.Leaf).Up(3)).ToMesh();
    static readonly Mesh Block = Bevelled(1.5f, 1.5f, 1.5f, Palette.Stone).ToMesh();

    public string Name => "light";

    public void Take(Studio studio)
    {
        studio.Open();
        Place(new() { Mesh = Disc(80, Palette.Grass).ToMesh() }, 0, 0);
        // The water lies 0.02 above the grass, as two discs at the same height would compete for
        // the same pixels.
        Place(new() { Mesh = Disc(4.5f, Palette.Water, 16).Up(0.02f).ToMesh(), Material = Material.Water }, 1, -7);
        Place(new() { Mesh = Hut, CastsShadow = true }, -2, 4);
        Place(new() { Mesh = Block, CastsShadow = true }, 2.5f, 5.5f);
        Place(new() { Mesh = Tree, CastsShadow = true }, -3.5f, -6);
        // Half transparent, and without a cast shadow, unlike the block before it.
        Place(new() { Mesh = Block, Material = Material.LitTransparent, Tint = Palette.Ours.WithAlpha(0.5f) }, 0, -1);
        // Gets a blob shadow in place of a cast one, so both kinds can be compared in one picture.
        Place(new() { Mesh = Block, Flash = Color.White.WithAlpha(0.6f) }, 3.5f, 0).Add(new BlobShadow { Radius = 1.6f });
        Studio.Aim(Vector3.Zero);
        studio.Snap("scene");
        studio.Sheet("shapes", [new Exhibit("Hut", Hut), new Exhibit("Tree", Tree), new Exhibit("Block", Block)]);
    }

    /// <summary>
    /// The turn of 25 degrees shows two sides of a box, which catch the light differently.
    /// </summary>
    static SceneObject Place(MeshView view, float x, float z) =>
        Stage.Place(new SceneObject("Shape").At(x, 0, z).Turned(25).With(view));
}
