/*
 * ShadowPlanner.Plan is tested for which patches of ground need their shadows drawn again when the
 * camera or the casters change. The planner remembers the previous call, so every answer is
 * relative to the plan before it. The constructor makes the first plan, with posts at -8 and 8,
 * and drops its result; each test then goes on from there.
 */
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Desktop.Rendering;

namespace Hearthmarch.Tests.Desktop;

public sealed class ShadowPlannerTests
{
    static readonly Mesh Post = Shapes.Box(1, 3, 1, Color.White).ToMesh();

    readonly ShadowPlanner planner = new();

    public ShadowPlannerTests() => Plan(0, -8, 0, 8);

    [Fact]
    public void The_map_is_kept_until_the_view_leaves_it()
    {
        Assert.Empty(Plan(cameraX: 3, -8, 0, 8));

        // Moving the camera by 3 stayed within the map, but 40 leaves it, so the whole new area is
        // stale even though no post moved.
        var stale = Assert.Single(Plan(cameraX: 40, -8, 0, 8));
        Assert.Equal(planner.Area, stale);
        Assert.True(stale.Contains(new(40, 0)));
    }

    [Fact]
    public void Only_the_ground_around_a_caster_that_moved_or_went_is_drawn_again()
    {
        // The shadows where it stood and where it stands overlap, so they are drawn again as one.
        var moved = Assert.Single(Plan(0, -8, 2, 8));
        // The post went from 0 to 2, and the patch must reach x = 4 because its shadow falls
        // beyond the post itself.
        Assert.True(moved.Contains(new(0, 0)) && moved.Contains(new(4, 0)));
        Assert.InRange(moved.Width, 0, 6);

        var went = Assert.Single(Plan(0, 2, 8));
        Assert.True(went.Contains(new(-8, 0)));
        Assert.InRange(went.Width, 0, 4);
    }

    [Fact]
    public void Casters_that_moved_far_apart_leave_the_ground_between_them_alone()
    {
        // Each post shifts by 1, so its old and new shadows merge into one patch, while the two
        // patches 16 apart must stay separate.
        var stale = Plan(0, -9, 0, 9);

        Assert.Equal(2, stale.Count);
        Assert.All(stale, ground => Assert.InRange(ground.Width, 0, 5));
        Assert.Contains(stale, ground => ground.Contains(new(-8.5f, 0)));
        Assert.Contains(stale, ground => ground.Contains(new(8.5f, 0)));
        Assert.DoesNotContain(stale, ground => ground.Contains(new(0, 0)));
    }

    /// <summary>
    /// The first number is the camera's x and the rest are post positions, so Plan(0, 2, 8) means a
    /// camera at 0 and posts at 2 and 8.
    /// </summary>
    IReadOnlyList<Rect> Plan(float cameraX, params float[] posts) => planner.Plan(
        new Viewpoint(new(cameraX, 30, -25), Rotations.Euler(50, 0, 0), Lens.Default, Screen.DefaultSize),
        [.. posts.Select(x => new ShadowCaster(Post, Matrix4x4.CreateTranslation(x, 0, 0)))],
        texels: 512);
}
