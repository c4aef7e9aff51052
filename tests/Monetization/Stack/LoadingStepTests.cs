using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Monetization.Loading;
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;
using Velmo.UI;

namespace Hearthmarch.Tests.Monetization.Stack;

public sealed class LoadingStepTests() : DrivenTest(
    new() { Catalog = GameCatalog.Create(), FirstScene = AdLoadingScene.Name, FrameSeconds = 0.05f })
{
    [Fact]
    public void The_first_launch_goes_straight_on_and_the_second_waits_for_as_long_as_its_ad_is_up()
    {
        Assert.InRange(SecondsUntilNextScene(), 0, 0.8);

        Driver.Relaunch();
        Driver.Until(() => PlaceholderAdCard.OnScreen is not null);
        // With game time released from the card, ten seconds outlast the five-second limit checked
        // further down, so it is the open ad that holds the scene.
        GameTime.Release(PlaceholderAdCard.OnScreen!);
        Driver.StepSeconds(10);
        Assert.True(Stage.IsLoaded(AdLoadingScene.Name));

        Driver.CloseAd();
        Assert.InRange(SecondsUntilNextScene(), 0, 0.2);
        Driver.Tap("Keys/Banner");
        Driver.Until(() => Driver.IsShown("AdBanner/Strip"));
    }

    [Fact]
    public void A_later_launch_without_an_ad_waits_five_seconds()
    {
        SecondsUntilNextScene();
        Driver.Relaunch();
        StandIns.Current.Mediation.Stock.Loading(AdFormat.AppOpen).Outcome = Outcome.Fail;

        Assert.InRange(SecondsUntilNextScene(), 5, 6);
    }

    [Fact]
    public void A_service_that_never_reports_costs_five_seconds()
    {
        StandIns.Current.AdNetwork.Starting.Outcome = Outcome.Stall;

        Assert.InRange(SecondsUntilNextScene(), 5, 5.6);
    }

    [Fact]
    public void With_ads_off_the_launch_is_counted_and_nothing_is_waited_for()
    {
        var step = Driver.Place(new AppOpenLoading { RefAdDisabled = new(true), RefSessionCount = new(7) });

        step.OnLocalDataLoaded();

        // The session count goes from 7 to 8 although ads are off, and the step has switched its
        // own object off without a frame being stepped.
        Assert.Equal((8, false), (step.RefSessionCount.Value, step.Object.ActiveSelf));
    }

    [Theory]
    [InlineData("", 0, 0)]
    [InlineData(PoolScene.Name, 0.9f, 1)]
    public void A_named_scene_is_reported_ready_once_and_held_back(string scene, float progress, int readyCalls)
    {
        // Leaves the loading scene first, so that AdStackScene is the main scene that both
        // assertions compare with.
        SecondsUntilNextScene();
        var calls = 0;
        var loading = Driver.Place(
            new SceneLoading { SceneToLoad = scene, Progress = new Progress(), OnSceneReady = new() { Wired = () => calls++ } });
        Driver.StepSeconds(1);
        // An empty name loads nothing, so progress stays 0 and no event comes. A real scene stops
        // at 0.9, raises the event once and stays behind the current scene until ShowScene.
        Assert.Equal((progress, readyCalls, AdStackScene.Name), (loading.Progress.Value, calls, Stage.Main.Name));

        loading.ShowScene();
        loading.ShowScene();
        Driver.Step();

        Assert.Equal(scene == "" ? AdStackScene.Name : scene, Stage.Main.Name);
    }

    // Counts from the call and not from the launch, so it also works after Relaunch.
    double SecondsUntilNextScene()
    {
        var start = Driver.Elapsed;
        Driver.Until(() => Stage.IsLoaded(AdStackScene.Name));
        return Driver.Elapsed - start;
    }
}
