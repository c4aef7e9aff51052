/*
 * Checks small helpers for numbers, vectors, enumerators, scene trees, materials, cooldowns and
 * vibration at their edges. The tests are independent of one another; those that need a screen,
 * stage or driver use the one that DrivenTest sets up.
 */
using Hearthmarch.Engine.Physics;
using Hearthmarch.Toolkit.Common;
using Hearthmarch.Toolkit.Device;
using Hearthmarch.Toolkit.Routines;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Tests.Toolkit.Common;

public sealed class CommonExtensionTests : DrivenTest
{
    [Fact]
    public void Numbers_and_vectors_keep_to_their_edge_cases()
    {
        Screen.Size = new(200, 100);
        var extents = new Camera { Lens = new(FieldOfView: 90, Near: 1) }.GetViewportExtentsWithMargin();

        // At 90 degrees and distance 1 the view reaches 1 up and, on a screen twice as wide as
        // high, 2 sideways; the margin adds 0.2 to each.
        Assert.True(extents.InRangeOf(new(2.2f, 1.2f), 0.001f));
        Assert.Equal((0, -2, 5), (MathfExtension.Min(), MathfExtension.Min(3, -2, 5), MathfExtension.Max(3, 5, -2)));
        // The result is a share and not a number out of a hundred, and a total of zero gives 0
        // instead of a division by zero.
        Assert.Equal((0.25f, 0), (1.PercentageOf(4), 3.PercentageOf(0)));
        // NaN fails every comparison, so a plain one could let it through; here both limits
        // replace it with the bound.
        Assert.Equal((2, 2, 7), (float.NaN.AtLeast(2), double.NaN.AtMost(2), 7.AtLeast(2)));
        // The vector becomes (1, 5, 4), exactly 4 away from the target, so the range includes its
        // edge.
        Assert.True(Vector3.One.With(y: 5).Add(z: 3).InRangeOf(new(1, 5, 0), 4));
    }

    [Fact]
    public void An_enumerator_goes_on_where_its_last_walk_stopped()
    {
        var numbers = Enumerable.Range(1, 3).GetEnumerator().ToEnumerable();

        Assert.Equal(1, numbers.First());
        // Both walks draw from the same enumerator: First used up the 1, and ending that walk must
        // not dispose or reset it.
        Assert.Equal([2, 3], numbers.ToList());
    }

    [Fact]
    public void A_tree_is_named_put_on_a_layer_and_emptied()
    {
        var leaf = new SceneObject("B").With(new SphereCollider { Radius = 1 });
        var root =
            Stage.Place(new SceneObject("R").With(new SceneObject("A").With(leaf), new SceneObject("C"), new SceneObject("D")));
        // The full path ends with the object's own name a second time.
        Assert.Equal("/R/A/B/B", leaf.PathFull());

        root.SetLayersRecursively(9);
        List<Collider> found = [];
        Colliders.InSphere(Vector3.Zero, 1, found, LayerMask.Of(9));
        // The leaf sits two levels down, so finding it by layer 9 shows that the change went past
        // the direct children.
        Assert.Same(leaf, Assert.Single(found).Object);

        root.DisableChildren();
        // Path leaves out inactive objects: with A disabled only the root is still active.
        Assert.Equal("/R", SceneObjectExtensions.Path(leaf));

        root.DestroyChildrenImmediate();
        Assert.Empty(root.Transform.Children);
        // Holds before any frame is stepped, because the children are destroyed at once.
        Assert.Null(leaf.OrNull());
        Driver.Step();
        Assert.Equal([root], Stage.Main.Roots);
    }

    [Fact]
    public void Depth_writing_changes_on_copies_of_the_materials_that_have_a_colour()
    {
        var shared = new Material();
        shared.SetColor("_Color", Color.Red);
        var view = new MeshView { Mesh = new Mesh([], []), Materials = { shared } };

        view.DisableZWrite();

        // The initializer adds to a list that already holds Material.Lit, so the shared material
        // is at index 1. Lit has no "_Color" and stays the same object.
        Assert.Same(Material.Lit, view.Materials[0]);
        // Only the copy stops writing depth; changing the shared material would alter everything
        // else drawn with it.
        Assert.Equal((false, 3100, true), (view.Materials[1].WritesDepth, view.Materials[1].Queue, shared.WritesDepth));
    }

    [Fact]
    public void A_cooldown_runs_down_to_zero_and_remembers_its_first_duration()
    {
        var cooldowns = new CooldownManager();
        cooldowns.SetCooldown("a", 5);
        cooldowns.UpdateCooldowns(2);
        Assert.Equal((3, true), (cooldowns.GetCooldownTime("a"), cooldowns.IsOnCooldown("a")));

        cooldowns.UpdateCooldowns(4);
        // Four seconds off the remaining three stop at 0 and do not go negative.
        Assert.Equal((0, false), (cooldowns.GetCooldownTime("a"), cooldowns.IsOnCooldown("a")));

        cooldowns.SetCooldown("a", 10);
        // Setting the key again renews the time to 10 but keeps the first duration of 5, and an
        // unknown key reads as 0.
        Assert.Equal(
            (10, 5, 0), (cooldowns.GetCooldownTime("a"), cooldowns.GetCooldownDuration("a"), cooldowns.GetCooldownTime("b")));
    }

    [Fact]
    public void Vibration_reaches_a_motor_only_where_there_is_one()
    {
        // Called before a motor is set, this must simply do nothing.
        VibrationController.OnVibration();
        var motor = new Motor();
        VibrationController.Vibrator = motor;

        VibrationController.OnVibration(500, 1);
        VibrationController.CancelVibration();

        Assert.Equal(["500 1 True", "cancel"], motor.Calls);
    }

    /// <summary>
    /// Writes each call down as text, so a test can compare order and arguments in one assertion.
    /// </summary>
    sealed class Motor : IVibrator
    {
        public List<string> Calls { get; } = [];

        public void Vibrate(long milliseconds, int amplitude, bool cancelFirst) =>
            Calls.Add($"{milliseconds} {amplitude} {cancelFirst}");

        public void Cancel() => Calls.Add("cancel");
    }
}
