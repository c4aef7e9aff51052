/*
 * Puts the StarterExample sample on a screen, with keys for its methods and a log beneath them.
 * The scene also brings its own AdsManager, which the last key reaches through the static instance
 * to enable ads by hand.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Monetization.Samples;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>The keys of the <see cref="StarterExample"/>, and one to switch on the ads that it leaves off.</summary>
public static class StarterScene
{
    public const string Name = "StarterExample";

    public static IEnumerable<SceneObject> Build()
    {
        // Created before the canvas because the keys bind its methods, and added to the scene
        // last. As Build is an iterator, each enumeration gets a sample of its own.
        var sample = new StarterExample();
        yield return DemoStage.Camera();
        yield return DemoStage.Canvas(
            "Starter example",
            "Ads start switched off, which leaves only the rewarded one.",
            AdDemo.Keys(
                AdDemo.Key("Interstitial", Hue.Blue, sample.ShowInterAds),
                AdDemo.Key("Rewarded", Hue.Blue, sample.ShowRewardAds),
                AdDemo.Key("Collapsible", Hue.Blue, sample.ShowCollapsibleBannerAds),
                AdDemo.Key("Show banner", Hue.Green, sample.ShowBanner),
                AdDemo.Key("Hide banner", Hue.Orange, sample.HideBanner),
                AdDemo.Key("Ads on", Hue.Purple, SwitchAdsOn)),
            AdDemo.LogCard(top: 700, lineCount: 23));
        yield return new SceneObject("AdsManager").With(new AdsManager());
        yield return new SceneObject("Sample").With(sample);
    }

    /// <summary>
    /// Enables ads first and then asks for the adaptive banner, so that the request is made with
    /// ads already on. It relies on the scene's AdsManager being awake, which holds by the time a
    /// key can be pressed.
    /// </summary>
    static void SwitchAdsOn()
    {
        AdsManager.Instance.SetAdsEnabled(true);
        AdsManager.Instance.Banners.LoadAdmobAdaptiveBannerAd();
    }
}
