/*
 * Follows scenes as they are added, closed, held back and swapped, along with the navigation area,
 * curtain and flash that go with them. The constructor adds an empty scene, Room, to the game's
 * catalog, and the tests load that one. Callbacks and events write words into calls, so a single
 * comparison checks both their order and their number. Asynchronous requests go through Finish,
 * which steps the game until the task is done.
 */
using Hearthmarch.Content;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Toolkit.Scenes;
using Kovra.Common;

namespace Hearthmarch.Tests.Toolkit.Transitions;

public sealed class SceneChangeTests() : DrivenTest(new() { Catalog = GameCatalog.Create().Scene(Room, () => []) })
{
    const string Room = "Room";

    // The test framework builds a new object for each test case, so the list starts empty.
    readonly List<string> calls = [];

    [Fact]
    public void A_ground_loader_takes_its_area_away_with_it()
    {
        var area = WalkableArea.Bake([new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)], [], clearance: 0.1f);
        Walkable.Add(area);
        var loader = Driver.Place(new RuntimeNavigationMeshLoader { NavigationMeshInstance = area });
        Assert.NotNull(Walkable.Nearest(Vector3.Zero, 1));

        // Only the loader's object is destroyed here. The area was added to Walkable by hand, so
        // its removal must be the loader's doing.
        loader.Object.Destroy();
        Driver.Step();
        Assert.Null(Walkable.Nearest(Vector3.Zero, 1));
    }

    [Fact]
    public void A_scene_keeps_its_data_while_open_and_repeated_requests_only_warn()
    {
        Finish(SceneManagerWrapper.Add(Room, 7));
        // The request still completes, but the data stays 7 and a warning is logged.
        Finish(SceneManagerWrapper.Add(Room, 8));
        Assert.Equal(7, SceneManagerWrapper.GetData<int>(Room));

        Finish(SceneManagerWrapper.Close(Room));
        Finish(SceneManagerWrapper.Close(Room));

        Assert.Equal(["Scene Room is already loaded.", "Scene Room is not loaded."], Driver.Warnings);
        // Closing the scene dropped its data, so the read throws with its own message instead of
        // returning a default.
        var error = Assert.Throws<NullReferenceException>(() => SceneManagerWrapper.GetData<int>(Room));
        Assert.Equal("No data found for scene: Room", error.Message);
    }

    [Fact]
    public void A_held_back_scene_opens_only_when_allowed()
    {
        SceneOperation? held = null;
        // The task ends while the scene is still waiting at 0.9, and hands over the operation that
        // can release it. The ten steps after it show that time alone does not open the scene.
        Finish(Hold());
        Driver.Step(10);
        Assert.Equal(["0.9", "ready"], calls);
        Assert.False(Stage.IsLoaded(Room));

        SceneManagerWrapper.AllowSceneActivation(held);
        Driver.Step();
        Assert.True(Stage.IsLoaded(Room));

        async Task Hold() => held = await SceneManagerWrapper.LoadWithProgress(
            Room, progress => calls.Add($"{progress}"), () => calls.Add("ready"));
    }

    // The default type ignores the curtain and the done callback, though both are passed. The
    // animated type puts the swap between cover and uncover, and announces ready last.
    [Theory]
    [InlineData(LoadSceneManager.LoadType.Default, "exit loaded")]
    [InlineData(LoadSceneManager.LoadType.LoadSceneAnim, "cover exit half loaded done uncover ready")]
    public void A_managed_load_announces_each_step_once(LoadSceneManager.LoadType type, string steps)
    {
        LoadSceneManager.BeforeExitScene += () => calls.Add("exit");
        LoadSceneManager.OnLoadingScene += () => calls.Add("half");
        LoadSceneManager.OnLoadSceneDone += _ => calls.Add("loaded");
        LoadSceneManager.OnSceneReady += _ => calls.Add("ready");
        var curtain = new Template("Curtain", () => new SceneObject("").With(new Curtain(calls)));

        LoadSceneManager.Instance.LoadScene(Room, curtain, () => calls.Add("done"), type);
        Driver.Step(10);

        Assert.Equal(steps.Split(' '), calls);
    }

    [Fact]
    public void A_flash_covers_the_screen_half_way_and_then_goes()
    {
        var image = FlashScene.Instance.Image;
        FlashScene.OnLoadComplete += () => calls.Add("complete");

        FlashScene.Instance.PlayFlash(1, Note, Note);
        Driver.StepSeconds(3);

        // The first argument is the length of each half: full alpha at 1 second, clear again at 2,
        // then the completion event.
        Assert.Equal(["1 at 1.0", "0 at 2.0", "complete"], calls);
        Assert.False(image.Object.IsActive);

        void Note() => calls.Add($"{image.Alpha} at {GameTime.Now:F1}");
    }

    // A task that fails or is cancelled does not satisfy this condition.
    void Finish(Task task) => Driver.Until(() => task.IsCompletedSuccessfully);

    sealed class Curtain(List<string> calls) : AnimLoadSceneBase
    {
        public override void StartLoad(string sceneName) => calls.Add("cover");

        /// <summary>
        /// Calls onComplete at once, so this curtain adds no waiting time of its own.
        /// </summary>
        public override void EndLoad(string sceneName, Action onComplete)
        {
            calls.Add("uncover");
            onComplete();
        }
    }
}
