/*
 * Checks how native ad keys are configured, requested and shown in views. The constructor loads
 * two keys before each test: "slow" with two ids and 30 seconds, and "still" with one id and
 * exactly 10 seconds. Requests can be made straight away, but a view gets its handler only after
 * Start has brought the service up. The rating test stands apart and fills the elements directly.
 */
using Hearthmarch.Content.Skin;
using Hearthmarch.Monetization.Native;

namespace Hearthmarch.Tests.Monetization.Native;

public sealed class NativeAdTests : AdManagerTest
{
    public NativeAdTests() => Natives.LoadNativeAdConfig("""
        { "configs": [
            { "key": "slow", "refresh_interval": 30, "ids": ["a", "b"] },
            { "key": "still", "refresh_interval": 10, "ids": ["c"] }
        ] }
        """);

    NativeAds Natives => Ads.NativeAds;

    [Theory]
    [InlineData("")]
    [InlineData("""{ "configs": [{ "key": "new" }""")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{ "configs": [{ "key": "new" }, null] }""")]
    [InlineData("""{ "configs": [{ "key": "new" }, { "ids": ["a"] }] }""")]
    [InlineData("""{ "configs": [{ "key": "new", "ids": null }] }""")]
    public void An_empty_or_malformed_configuration_is_logged_and_changes_nothing(string text)
    {
        Driver.ErrorsOf(() => Natives.LoadNativeAdConfig(text));

        Assert.Single(Driver.Log, entry => entry.Message.Contains("keeping the present one"));
        // Several rows hold a good "new" entry beside a broken one, so the whole text must be
        // checked before any of it replaces the present keys.
        Assert.Equal(["slow", "still"], AdMobNativeAdConfigPool.Instance.Configs.Select(config => config.Key));
    }

    [Fact]
    public void A_request_takes_its_ids_from_its_key_the_fallback_or_the_test_id()
    {
        // The first id handed out for ["a", "b"] is "b", the last in the list.
        Assert.Equal("b", FirstId("slow"));

        // Keys are matched by case: "Slow" misses "slow" and gets the fallback id with an error.
        var errors = Driver.ErrorsOf(() => Assert.Equal(AdMobNativeAdConfigPool.Instance.FallbackId, FirstId("Slow")));
        Assert.Equal(["Can not find native ad key (Slow), return fallback config"], errors);
        Natives.PreLoadAdWithKey("fallback");
        Assert.Null(Natives.RequestPreloadedNativeAd("fallback", "menu"));

        // The test id overrides the configured ids of a key that is known.
        Ads.Banners.UseAdmobTestId(true);
        Assert.Equal("test/native", FirstId("slow"));

        string? FirstId(string key) => Natives.RequestNativeAd(key, "menu").IdChain?.GetId();
    }

    [Fact]
    public void Views_wait_for_the_service_and_the_first_takes_the_one_preloaded_request()
    {
        // One preloaded request can serve one view. The warning that it was used must appear once,
        // for the first view; the second still gets a handler of its own.
        Natives.PreLoadAdWithKey("slow");
        NativeAdView[] views = [new() { Key = "slow", Placement = "first" }, new() { Key = "slow", Placement = "second" }];
        Driver.Place(views[0], views[1]);
        Driver.StepSeconds(1);
        Assert.All(views, view => Assert.Null(view.AdsHandler));

        Start();

        Assert.EndsWith("position first", Assert.Single(Driver.Warnings, line => line.StartsWith("request preloaded")));
        Assert.Equal(["first", "second"], views.Select(view => view.AdsHandler?.Placement));
    }

    /// <summary>
    /// The limit is strict: "still" has an interval of exactly 10 seconds and is not reloaded.
    /// </summary>
    [Theory]
    [InlineData("slow", true)]
    [InlineData("still", false)]
    public void A_view_reloads_its_interval_after_an_impression_if_that_is_over_ten_seconds(string key, bool reloads)
    {
        var view = Driver.Place(new NativeAdView { Key = key });
        Start();
        var first = view.AdsHandler!;
        // Forty seconds pass the 30 second interval, yet the handler must stay, because the
        // countdown starts with the impression.
        Driver.StepSeconds(40);
        first.OnNativeAdImpression(null, EventArgs.Empty);
        // With game time stopped, the reload can only come from a clock that ignores the scale.
        GameTime.Scale = 0;

        // The checks at 29.5 and 30.5 seconds enclose the 30 second interval.
        Driver.StepSeconds(29.5f);
        Assert.Same(first, view.AdsHandler);
        Driver.StepSeconds(1);
        Assert.Equal(reloads, view.AdsHandler != first);
    }

    /// <summary>
    /// At 3.5 three stars are full, the fourth gets the remaining 0.5 and the fifth is left alone.
    /// Ratings of 0 and 5.5 count as no rating: the stars stay as they were and the text is hidden.
    /// </summary>
    [Theory]
    [InlineData(3.5f, "3.5", new[] { 1, 1, 1, 0.5f, 0.2f })]
    [InlineData(5, "5.0", new float[] { 1, 1, 1, 1, 1 })]
    [InlineData(0, null, new[] { 0.2f, 0.2f, 0.2f, 0.2f, 0.2f })]
    [InlineData(5.5f, null, new[] { 0.2f, 0.2f, 0.2f, 0.2f, 0.2f })]
    public void A_rating_lights_its_stars(float rating, string? text, float[] alphas)
    {
        // Stars start at 0.2, a value no lit star takes here, so an untouched one can be told
        // apart.
        Image[] stars = [.. alphas.Select(_ => new Image { Alpha = 0.2f })];
        var score = Ui.Label("Score", Fonts.Note).Require<Label>();

        new NativeAdElements { FiveStartImages = stars, RateScoreText = score }.SetupData(new() { StarRating = rating });

        Assert.Equal(alphas, stars.Select(star => star.Alpha));
        Assert.Equal(text, score.Object.ActiveSelf ? score.Text : null);
    }
}
