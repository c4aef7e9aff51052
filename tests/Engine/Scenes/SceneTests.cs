/*
 * Follows scenes from loading to quitting by the order of entries in one diary. The catalog made
 * in the constructor maps names to builders and preparation steps, and both the probes in those
 * scenes and the builders themselves write to that diary. Tests request a load through Stage, step
 * the game a known number of frames and compare the entries or the state of the load. The test
 * framework makes a new instance for each test, so driver and diary start fresh.
 */
namespace Hearthmarch.Tests.Engine.Scenes;

public sealed class SceneTests : IDisposable
{
    readonly List<string> diary = [];
    readonly Driver game;

    public SceneTests() => game = new Driver(new DriverSettings
    {
        Catalog = new Catalog()
            .Scene("Field", () => [Probed("a").With(Probed("b")), Probed("asleep").Inactive()])
            .Scene("Popup", () => [Probed("popup")])
            .Scene("Battle", () =>
            {
                // Written by the builder itself, which tells the frame of building apart from the
                // frame in which the probes wake.
                diary.Add("battle built");
                return [Probed("battle")];
            })
            .Preparation("Battle", () => Enumerable.Range(1, 3).Select(step => (Action)(() => diary.Add($"step {step}"))))
            .Scene("Ruin", () => throw new InvalidOperationException("no plan"))
            .Preparation("Ruin", () => [() => diary.Add("surveyed")]),
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_scene_is_created_whole_before_any_of_it_is_enabled_and_hears_the_quit_before_any_is_disabled()
    {
        Stage.Load("Field");
        game.Step();
        game.Run.Quit();

        // The inactive object leaves no entry, not even a create. Each hook goes through the whole
        // scene before the next one begins, parent before child, so any object can rely on the
        // others having been created when it is enabled.
        Assert.Equal(
            ["a create", "b create", "a enable", "b enable", "a start", "b start",
                "a quit", "b quit", "a disable", "b disable", "a destroy", "b destroy"],
            diary);
    }

    [Fact]
    public void A_single_load_waits_while_held_back_and_then_spares_only_what_is_kept()
    {
        var (kept, stray) = (Probed("kept"), Stage.Place(Probed("stray")));
        kept.KeepAcrossScenes();
        Stage.Load("Popup", LoadMode.Additive);
        var load = Stage.Load("Field");
        // Has to be set before the first step, or the scene could open in it.
        load.AllowActivation = false;

        // The popup was asked for earlier and opens, while the held load stops at ReadyProgress
        // however many frames pass.
        game.Step(5);
        Assert.Equal(
            (SceneOperation.ReadyProgress, true, false), (load.Progress, Stage.IsLoaded("Popup"), Stage.IsLoaded("Field")));
        load.AllowActivation = true;
        game.Step();
        // A load without a mode replaces what is open, so the popup goes along with the stray
        // object.
        Assert.Equal(["Field"], Stage.Scenes.Select(scene => scene.Name));
        Assert.Equal((true, false), (kept.IsActive, stray.IsAlive()));
    }

    [Fact]
    public void A_prepared_scene_takes_a_step_a_frame_is_built_in_the_next_and_wakes_in_the_one_after()
    {
        var load = Stage.Load("Battle", LoadMode.Additive);

        // Frames 1 to 3 run one preparation step each, frame 4 calls the builder and frame 5 opens
        // the scene. In between the scene is built but does not yet count as loaded.
        game.Step(3);
        Assert.Equal(["step 1", "step 2", "step 3"], diary);
        Assert.InRange(load.Progress, 0.5f, SceneOperation.ReadyProgress);
        game.Step();
        Assert.Equal(["step 1", "step 2", "step 3", "battle built"], diary);
        Assert.False(Stage.IsLoaded("Battle"));
        game.Step();
        Assert.True(load.IsDone);
        Assert.Equal(["step 1", "step 2", "step 3", "battle built", "battle create", "battle enable", "battle start"], diary);
    }

    [Fact]
    public void A_prepared_scene_whose_builder_throws_fails_as_it_opens_as_any_other_would()
    {
        var load = Stage.Load("Ruin", LoadMode.Additive);

        // Frame 1 runs the single preparation step and frame 2 the builder. Its exception is kept
        // back until frame 3, when the scene would have opened.
        Assert.Empty(game.ErrorsOf(() => game.Step(2)));
        Assert.Contains("'Ruin' could not be loaded", Assert.Single(game.ErrorsOf(() => game.Step())));
        // A failed load still completes and its scene counts as loaded, so code that waits for
        // either does not wait forever.
        Assert.Equal((true, true), (load.IsDone, Stage.IsLoaded("Ruin")));
    }

    [Fact]
    public void A_hook_that_throws_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var frames = 0;
        var well = new SceneObject("Well").With(new Probe("", diary) { EachFrame = () => throw new("dry") });
        Stage.Place(new SceneObject("Yard").With(well));
        // A second object counts frames; its one call shows that the exception next door did not
        // cut the frame short.
        game.Place(new Probe("", diary) { EachFrame = () => frames++ });

        Assert.Contains("Yard/Well", Assert.Single(game.ErrorsOf(() => game.Step())));
        Assert.Equal(1, frames);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_follows_the_new_parent_afterwards()
    {
        var cart = Stage.Place(new SceneObject("Cart").At(5, 0, 0).Turned(90).Scaled(2));
        var sack = Stage.Place(new SceneObject("Sack").At(7, 0, 0).Turned(30, pitch: 20)).Transform;

        // The sack is 2 to the right of the cart. Undoing the cart's quarter turn makes that 2
        // forwards, and undoing its scale of 2 leaves (0, 0, 1).
        sack.SetParent(cart.Transform);
        Assert.InRange(Vector3.Distance(sack.LocalPosition, Vector3.UnitZ), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(sack.Rotation.ToEuler(), new(20, 30, 0)), 0, 1e-2f);
        Assert.Equal(Vector3.One, sack.WorldScale);
        // With the turn gone, the local (0, 0, 1) doubles to (0, 0, 2) and is added to the cart's
        // place at x = 5.
        cart.Turned(0);
        Assert.InRange(Vector3.Distance(sack.Position, new(5, 0, 2)), 0, 1e-4f);
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(name, diary));
}
