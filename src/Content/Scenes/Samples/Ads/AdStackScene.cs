/*
 * Lays out a test screen with six keys and a log for trying the ad formats by hand. The
 * full-screen keys show an ad at each press, while the three view keys switch between showing and
 * hiding. Results come back through the log, written by the events of SampleAdStack, whose manager
 * is also built into this scene.
 */
using Hearthmarch.Content.Skin;
using Velmo.Ad;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>A key for each unit of the component ad stack.</summary>
public static class AdStackScene
{
    public const string Name = "AdStack";

    const string Placement = "sample";

    // Clear of the medium rectangle, which takes the middle of the screen.
    const float KeysTop = 1430;

    /// <summary>
    /// Read at each press, not while building: the manager of this scene isn't awake yet then, and
    /// one that survived from an earlier scene may be the live instance.
    /// </summary>
    static AdUnits Units => VelmoAdManager.Instance.Selected;

    public static IEnumerable<SceneObject> Build() =>
    [
        DemoStage.Camera(),
        DemoStage.Canvas(
            "Ad stack",
            "A full-screen ad hides the views, and holds the next one off for 5 seconds.",
            AdDemo.LogCard(top: 410, lineCount: 23),
            AdDemo.Keys(
                AdDemo.Key("App open", Hue.Blue, () => Units.AppOpen?.Show(Placement, null)),
                AdDemo.Key("Interstitial", Hue.Blue, () => Units.Interstitial?.Show(Placement, null)),
                AdDemo.Key("Rewarded", Hue.Blue, () => Units.RewardedVideo?.Show(Placement, null, null)),
                AdDemo.Key("Banner", Hue.Green, () => Toggle(Units.Banner)),
                AdDemo.Key("Collapsible", Hue.Green, () => Toggle(Units.CollapsibleBanner)),
                AdDemo.Key("Rectangle", Hue.Green, () => Toggle(Units.MRec))).Docked(Align.Top, 0, KeysTop)),
        SampleAdStack.Current.Build(),
    ];

    /// <summary>
    /// A missing view fails the pattern and then the null-conditional call, so the key does
    /// nothing.
    /// </summary>
    static void Toggle(TControllableAd? view)
    {
        if (view is { IsUsed: true })
            view.Hide();
        else
            view?.Show(Placement);
    }
}
