/*
 * Asks the collider queries about standing capsules at known places and checks which ones come
 * back, then does the same for trigger events. Figure makes the capsules, and the queries write
 * their hits into the shared list found. A query replaces what an earlier one left there, so tests
 * can call several in a row. Zone turns trigger calls into a string whose order can be matched.
 */
using Hearthmarch.Engine.Physics;

namespace Hearthmarch.Tests.Engine.Physics;

public sealed class PhysicsTests : DrivenTest
{
    readonly List<Collider> found = [];

    /// <summary>
    /// The capsule's core runs from y = 0.5 to 1.5 and its radius is 0.5, so a sphere of radius 1
    /// touches within 1.5 of that core. The last case is 1.2 across and 1 above the core's top,
    /// about 1.56 away, though a box test would let it pass.
    /// </summary>
    [Theory]
    [InlineData(1.49f, 1, true)]
    [InlineData(1.51f, 1, false)]
    [InlineData(0, 2.99f, true)]
    [InlineData(0, 3.01f, false)]
    [InlineData(1.2f, 2.5f, false)]
    public void A_sphere_finds_a_capsule_only_where_they_touch(float x, float y, bool touches)
    {
        Figure(default);
        Colliders.InSphere(new(x, y, 0), 1, found);
        Assert.Equal(touches, found.Count == 1);
    }

    [Fact]
    public void Queries_heed_layers_turns_moves_and_switched_off_colliders()
    {
        var rank = Enumerable.Range(0, 100).Select(i => Figure(new(i * 3, 0, 0), layer: i % 2)).ToList();
        rank[2].Enabled = false;

        // The quarter turn lays the half length of 13 along x, reaching figures 0 to 4. The mask
        // drops the odd ones and figure 2 is switched off.
        Colliders.InBox(default, new(1, 5, 13), Rotations.Yaw(90), found, LayerMask.Of(0));
        Assert.Equal([rank[0], rank[4]], found);
        // The sweep passes 0.7 beside the row; radii of 0.3 and 0.5 add up to 0.8, so it still
        // touches.
        Colliders.AlongSweep(new(8, 1, 0.7f), new(12, 1, 0.7f), 0.3f, found);
        Assert.Equal([rank[3], rank[4]], found);
        // The second point is where the ray heads, not a direction: from x = 29 towards 0 the
        // first capsule stands at 27.
        Assert.Same(rank[9], Colliders.FirstOnRay(new(29, 1, 0), new(0, 1, 0), found));

        rank[99].Transform.Position = new Vector3(0, 0, -50);
        Driver.Step();
        Colliders.InSphere(new(0, 1, -50), 1, found);
        Assert.Equal([rank[99]], found);
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    [InlineData(1e30f)]
    public void A_query_or_a_figure_far_off_the_map_ends_and_finds_only_what_it_touches(float far)
    {
        var near = Figure(default);
        var stray = Figure(new(far, 0, far));
        Driver.Step();

        // Returning at all is half of the test, as a walk over space up to such a coordinate might
        // not end. The stray itself may or may not be found here.
        Colliders.InSphere(new(far, 1, far), 1, found);
        Assert.DoesNotContain(near, found);
        Colliders.InSphere(new(0, 1, 0), 1, found);
        Assert.Equal([near], found);
        Assert.NotNull(stray);
    }

    [Fact]
    public void Every_enter_has_its_exit_even_when_the_visitor_is_switched_off()
    {
        var zone = Driver.Place(new Zone(), new BoxCollider { Size = new(4), IsTrigger = true });
        Figure(default);
        var visitor = Driver.Place(new SphereCollider { Radius = 0.5f, IsVisitor = true });

        // The zone reaches 2 and the visitor's radius is 0.5, so they touch up to 2.5: in at 2.4,
        // out at 2.6, in again at 0.
        foreach (var x in new[] { 2.4f, 2.6f, 0 })
        {
            visitor.Transform.Position = new Vector3(x, 0, 0);
            Driver.Step(6);
        }

        visitor.Enabled = false;
        Driver.Step(6);
        // Two complete visits, with at least one stay in each. The figure also stands in the zone
        // but is not marked as a visitor, so it must add nothing.
        Assert.Matches(@"^\(\.+\)\(\.+\)$", zone.Heard);
    }

    CapsuleCollider Figure(Vector3 place, int layer = 0)
    {
        // With its centre one unit up, a capsule of height 2 stands with its foot on the given
        // place.
        var collider = Driver.Place(new CapsuleCollider { Radius = 0.5f, Height = 2, Centre = Vector3.UnitY, Layer = layer });
        collider.Transform.Position = place;
        return collider;
    }

    sealed class Zone : Component, ITriggerListener
    {
        public string Heard { get; private set; } = "";

        public void OnVisitorEnter(Collider visitor) => Heard += "(";

        public void OnVisitorStay(Collider visitor) => Heard += ".";

        public void OnVisitorExit(Collider visitor) => Heard += ")";
    }
}
