/*
 * These tests cover the viewpoint's mathematics and the way CameraDirector moves the real camera.
 * Viewpoint is used directly to turn world points into pixels and back and to decide what is in
 * sight. For the rest, virtual cameras are placed on the stage and the director, placed together
 * with the camera, brings it to the leading one when the Driver steps. It may blend, cut or trail,
 * depending on the distance and on what is followed.
 */
namespace Hearthmarch.Tests.Engine.Drawing;

public sealed class CameraTests : DrivenTest
{
    readonly Camera camera;
    readonly CameraDirector director = new();

    public CameraTests() => camera = Driver.Place(new Camera(), director);

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void The_screen_the_world_and_the_renderer_agree_on_where_a_point_is(float orthographicSize)
    {
        var view = new Viewpoint(
            new(0, 30, -25), Rotations.Euler(50, 0, 0), new(35, OrthographicSize: orthographicSize), new(540, 960));
        var northEast = new Vector3(3, 0, 6);

        var pixel = view.WorldToScreen(northEast);
        var clip = Vector4.Transform(northEast, view.ToClip);

        // The view meets the ground close to the origin, which lands mid-screen at (270, 480). A
        // point to the right and further away must therefore lie right of and above it.
        Assert.True(pixel is { X: > 270, Y: > 480 });
        AssertNear(northEast, view.ScreenToWorld(pixel));
        // Dividing by W gives -1 to 1 across the screen, which is moved to 0 to 1 and scaled to
        // pixels. Depth is left out of the comparison.
        AssertNear(pixel with { Z = 0 }, new((clip.AsVector2() / clip.W + Vector2.One) / 2 * view.ScreenSize, 0));
    }

    // Looking straight down and turned by an eighth, the camera sees a square of ground as a diamond, here one just off
    // the screen's lower left corner: by how many pixels its middle is off each side, and whether any of it shows.
    [Theory]
    [InlineData(10, true)]
    [InlineData(20, false)]
    [InlineData(40, false)]
    public void A_box_is_in_sight_only_where_its_outline_meets_the_screen(float pixelsOff, bool seen)
    {
        const float Height = 50, HalfDiagonalInPixels = 30;
        var view = new Viewpoint(
            new(0, Height, 0), Rotations.Euler(90, 45, 0), new(35, OrthographicSize: 10), new(540, 960));
        var middle = view.ScreenToWorld(new(-pixelsOff, -pixelsOff, Height));
        // The view is 20 units high over 960 pixels, so 48 pixels make a unit, and a half diagonal
        // of 30 pixels needs a side of about 0.88. With the middle 10 off each side, the screen's
        // corner is 10 + 10 = 20 away along the axes, within 30. At 20 off it is 40 away, though
        // the diamond's bounding square still overlaps the screen.
        var side = 2 * HalfDiagonalInPixels / MathF.Sqrt(2) / (view.ScreenSize.Y / 20);

        Assert.Equal(seen, view.Sees(new Bounds(middle, new(side, 0.1f, side))));
    }

    [Fact]
    public void The_camera_glides_to_whichever_virtual_camera_takes_the_lead_even_while_the_game_is_frozen()
    {
        Fixed(new(0, 10, 0), priority: 10);
        var other = Fixed(new(20, 10, 0), priority: 5);
        Driver.Step();
        Assert.Equal(0, camera.Transform.Position.X);

        GameTime.Scale = 0;
        (other.Priority, other.FieldOfView) = (10, 60);
        Driver.StepSeconds(director.BlendSeconds / 2);
        Assert.InRange(camera.Transform.Position.X, 8, 12);

        Driver.StepSeconds(director.BlendSeconds);
        Assert.Equal((20, 60), (camera.Transform.Position.X, camera.Lens.FieldOfView));
    }

    [Fact]
    public void A_camera_on_the_far_side_of_the_world_is_cut_to()
    {
        Fixed(Vector3.Zero, priority: 5);
        Driver.Step();
        // The places are 500 apart, and a single step must cover all of it, where a blend would
        // stop partway.
        Fixed(new(500, 0, 0), priority: 10);
        Driver.Step();

        Assert.Equal(500, camera.Transform.Position.X);
    }

    [Fact]
    public void A_following_camera_trails_a_step_but_jumps_with_a_teleport()
    {
        var hero = Stage.Place(new SceneObject("Hero")).Transform;
        Stage.Place(VirtualCamera.Overhead("Follower", new() { Follow = hero }, pitch: 50, distance: 40));
        Driver.Step();

        hero.Position = new(4, 0, 0);
        Driver.Step();
        Assert.InRange(camera.Transform.Position.X, 0.1f, 1);
        Driver.StepSeconds(3);
        // The hero is back in the middle of the screen at a depth of 40, the distance given to the
        // follower.
        AssertNear(new(Screen.Size / 2, 40), camera.View.WorldToScreen(hero.Position));

        hero.Position = new(100, 0, 0);
        Driver.Step();
        // The jump of 96 or so is matched exactly in one step, while the move by 4 was only partly
        // followed.
        Assert.Equal(100, camera.Transform.Position.X);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.01f);

    static VirtualCamera Fixed(Vector3 place, int priority) =>
        Stage.Place(new SceneObject("Fixed").At(place)).Add(new VirtualCamera { Priority = priority });
}
