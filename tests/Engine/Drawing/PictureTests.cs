/*
 * Picture.Compose gathers the placed views into a DrawList, and these tests read the list to see
 * what would be drawn and in which order. The constructor puts a camera at (0, 1, -20), so views
 * near the origin are in sight. Small private views and poses count calls or throw, to show when
 * Compose reaches them and how it copes with a failure.
 */
using Hearthmarch.Content.Models.Kit;

namespace Hearthmarch.Tests.Engine.Drawing;

public sealed class PictureTests : DrivenTest
{
    static readonly Mesh Crate = Shapes.Box(2, 2, 2, Color.White).ToMesh();

    readonly DrawList list = new();

    public PictureTests() => Driver.Place(new Camera()).Transform.Position = new(0, 1, -20);

    [Fact]
    public void Copies_in_sight_share_a_batch_and_those_out_of_sight_still_throw_shadows()
    {
        // The picture is 7 wide here, so the second crate only pokes into it.
        foreach (var x in new[] { 0, 4.3f, 30 })
            Driver.Place(new MeshView { Mesh = Crate, CastsShadow = true }).Transform.Position = new(x, 0, 0);
        // This crate would stand in plain sight at the origin, so a batch of 3 would mean that
        // inactive objects are drawn.
        Driver.Place(new MeshView { Mesh = Crate }).Object.SetActive(false);

        Picture.Compose(list);
        // The list is filled twice to show that each composing starts afresh: leftovers would
        // double the counts below.
        Picture.Compose(list);

        Assert.Equal(2, Assert.Single(list.Meshes.Batches.ToArray()).Count);
        Assert.Equal(3, list.ShadowCasters.Count);
    }

    [Fact]
    public void A_pose_is_asked_for_only_when_its_figure_is_drawn()
    {
        var pose = new CountedPose();
        var figure = Driver.Place(new SkinnedView { Mesh = Crate, Pose = pose });
        Driver.Step(5);
        Picture.Compose(list);
        // At z = -60 the figure is behind the camera. Neither the five steps nor this second
        // composing may ask for a pose, which leaves one request from the first.
        figure.Transform.Position = new(0, 0, -60);
        Picture.Compose(list);

        Assert.Equal(1, pose.Asked);
    }

    [Fact]
    public void See_through_meshes_come_after_solid_ones_and_higher_sprites_after_lower()
    {
        // The see-through crate and the higher sprite are placed ahead of their counterparts, so
        // keeping the order of placing would fail.
        Driver.Place(new MeshView { Mesh = Crate, Material = Material.Transparent });
        Driver.Place(new MeshView { Mesh = Crate });
        Driver.Place(new SpriteView { Sprite = Sprite.White, Color = Color.Green, DrawOrder = 1 });
        Driver.Place(new SpriteView { Sprite = Sprite.White, Color = Color.Black });

        Picture.Compose(list);

        Assert.Equal([Material.Lit, Material.Transparent], list.Meshes.Batches.ToArray().Select(batch => batch.Material));
        Assert.Equal(Color.Green, list.World.Vertices[^1].Color);
    }

    [Fact]
    public void A_view_that_throws_is_logged_and_the_rest_are_drawn()
    {
        // The faulty view is placed first, so the crate is drawn only if composing goes on after
        // the exception.
        Driver.Place(new FaultyView());
        Driver.Place(new MeshView { Mesh = Crate });

        Assert.Contains(nameof(FaultyView), Assert.Single(Driver.ErrorsOf(() => Picture.Compose(list))));
        Assert.Equal(1, list.Meshes.Batches.Length);
    }

    sealed class CountedPose : IPoseSource
    {
        public int Asked { get; private set; }

        public ReadOnlySpan<Matrix4x4> ComputePose()
        {
            Asked++;
            return new[] { Matrix4x4.Identity };
        }
    }

    sealed class FaultyView : View
    {
        public override void Draw(DrawList list) => throw new InvalidOperationException();
    }
}
