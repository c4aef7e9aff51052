/*
 * Runs a launch as a chain of callbacks between loading components. When the ad services have had
 * their try, CountLaunch loads the launch counter and tells the loader and the app-open step that
 * local data is ready. If the app-open ad then loads while it is awaited, ShowIfAwaited shows it,
 * and its closing ends the step. The end of that step calls ShowScene on the loading of
 * AdStackScene, which has its own share in the progress bar.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Monetization.Loading;
using Velmo.Ad;
using Velmo.SharedAssets;
using Velmo.UI;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>
/// The loading steps strung together: the ad services start, the launch is counted, the app-open ad gets its chance, and
/// the <see cref="AdStackScene"/>, loaded meanwhile, takes over.
/// </summary>
public static class AdLoadingScene
{
    public const string Name = "AdLoading";

    public static IEnumerable<SceneObject> Build()
    {
        var (loader, sceneProgress, adProgress) = (new GameLoader(), new Progress(), new Progress());
        var curtain = AdDemo.Curtain(
            "Loading",
            UiLayer.Hud,
            Ui.Label("Step", Fonts.Button, "Starting the ad services...").Pinned(Align.Bottom, 0, 170).Out(out Label step),
            Ui.Bar("Progress", Hue.Green, 760, 60).Pinned(Align.Bottom, 0, 90).Out(out Slider bar));
        // Merges the scene's progress and the ads' progress into the one value that the bar shows.
        var whole = new ProgressGroup
        {
            Progresses = [sceneProgress, adProgress],
            OnValueChanged = new() { Wired = value => bar.Value = value },
        };
        var scene = new SceneLoading { SceneToLoad = AdStackScene.Name, Progress = sceneProgress };
        var launches = new IntVariable { SaveLoadKey = "sampleSessionCount" };
        // The step counts sessions through the same variable that CountLaunch loads. ShowScene
        // hangs on its EventDoneTry, so the next scene appears only once this step is done.
        var appOpen = new AppOpenLoading
        {
            RefAdDisabled = new(false),
            RefSessionCount = launches,
            EventDoneTry = new() { Wired = scene.ShowScene },
        };
        var adInit = new AdInitLoading { EventDoneTry = new() { Wired = CountLaunch } };
        var adLoaded = new AdResultGameEventListener
        {
            GameEvent = SampleAdStack.Current.AppOpenLoaded,
            Response = new() { Wired = result => ShowIfAwaited(appOpen, result) },
        };
        return
        [
            DemoStage.Camera(),
            curtain.With(sceneProgress, adProgress, whole),
            SampleAdStack.Current.Build(),
            new SceneObject("Loader").With(loader, scene),
            new SceneObject("AdInit").With(adInit),
            new SceneObject("AppOpen").With(appOpen, adLoaded),
        ];

        void CountLaunch()
        {
            (step.Text, adProgress.Value) = ("Waiting for the app-open ad...", 0.6f);
            // The counter is loaded before the two notifications because the app-open step refers
            // to it.
            launches.Load();
            loader.OnLocalDataLoaded();
            appOpen.OnLocalDataLoaded();
        }
    }

    static void ShowIfAwaited(AppOpenLoading step, AdResult loaded)
    {
        // An ad that loads after the step has stopped waiting is ignored, so it can't cover the
        // scene that follows. A failed result or a missing unit leaves the step as it was.
        if (!step.Waiting || loaded.Type != AdResultType.Success || VelmoAdManager.Instance.Selected.AppOpen is not { } unit)
            return;
        step.OnAppOpenLoaded();
        // DoneTry runs from the show callback whatever the result, so a failed show doesn't hold
        // up the launch.
        unit.Show("launch", _ => step.DoneTry());
    }
}
