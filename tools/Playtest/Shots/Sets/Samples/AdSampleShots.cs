/*
 * Opens three advertising samples in turn and works their on-screen keys, saving the layout after
 * each group of taps. Use and Snap both step the shared driver, so their delays add up, and the
 * order of taps decides which ads are showing together.
 */
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Monetization.Native;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>The sample scenes of advertising, each after a little use.</summary>
sealed class AdSampleShots : IShotSet
{
    public string Name => "ad-samples";

    public void Take(Studio studio)
    {
        var driver = studio.Open(AdLoadingScene.Name);
        Snap("loading", after: 0.2f);
        Use("Banner", "Rewarded");
        // The rewarded ad has to be watched through before the stack is photographed.
        driver.WatchAd();
        Snap("stack", after: 1);
        Use("Rectangle");
        Snap("stack-rectangle", after: 0.5f);

        driver = studio.Open(StarterScene.Name);
        Use("Interstitial", "Ads on");
        Snap("starter", after: 1);

        driver = studio.Open(GameFlowScene.Name);
        Snap("flow-curtain", after: 0.3f);
        Use("Show banner", "Overlay");
        Snap("flow", after: 0.5f);
        Use("Rectangle");
        Snap("flow-rectangle", after: 4);

        // Nothing loads a native ad, so the overlay opens only when it is told that one has.
        NativeAdViewEngage.Instance.NativeAdViews[0].AdsHandler?.OnNativeAdLoaded();
        Use("Rectangle", "Overlay");
        Snap("flow-overlay", after: 2);

        // Waits once, before the first key, and then taps the rest with no steps of its own
        // between them. A key such as "Ads on" is found at the path "Keys/Ads on".
        void Use(params string[] keys)
        {
            driver.StepSeconds(1.5f);
            Array.ForEach(keys, key => driver.Tap($"Keys/{key}"));
        }

        void Snap(string name, float after)
        {
            driver.StepSeconds(after);
            studio.Snap(name);
        }
    }
}
