/*
 * Follows remote values from a published file through a fetch and into use, over several launches.
 * FetchCount drives the manager that writes bound variables, and FetchFixedKeys drives the
 * singleton that caches its own keys. A value fetched in one launch is applied in the next, so
 * tests publish, fetch, relaunch and fetch again.
 */
using Hearthmarch.Monetization.RemoteConfig;
using Hearthmarch.Services;
using Hearthmarch.Services.RemoteConfig;
using Velmo.SharedAssets;

namespace Hearthmarch.Tests.Monetization.RemoteConfig;

public sealed class RemoteConfigTests : DrivenTest
{
    /// <summary>
    /// Differs from Default so that a failed fetch, which writes nothing, can be told from one that
    /// applied the default.
    /// </summary>
    const int Untouched = -1;
    const int Default = 5;

    /// <summary>
    /// Numbers may come as quoted text. 4294967297 is 2^32 + 1 and keeps only its low 32 bits,
    /// giving 1; text that is no number and null give the default.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("\"7\"", 7)]
    [InlineData("4294967297", 1)]
    [InlineData("\"many\"", Default)]
    [InlineData("null", Default)]
    public void What_one_launch_fetches_the_next_applies(string json, int applied)
    {
        Publish($$"""{ "count": {{json}} }""");
        Assert.Equal(Default, FetchCount());

        Driver.Relaunch();
        // The second fetch answers from another thread, and its value must still reach the
        // variable.
        StandIns.Current.RemoteConfig.Fetching.FromAnotherThread = true;

        Assert.Equal(applied, FetchCount());
    }

    [Theory]
    [InlineData("""{ "count": 7""", "was not fetched")]
    [InlineData("", "was not fetched")]
    [InlineData("""{ "count": "\ud800" }""", "was not fetched")]
    [InlineData("[7]", "no JSON object")]
    [InlineData("""{ "count": 7, "count": 8 }""", "'count' is given twice")]
    public void A_malformed_file_is_a_failed_fetch_with_one_reason(string text, string reason)
    {
        Publish(text);

        Assert.Equal(Untouched, FetchCount());
        Assert.Contains(reason, Assert.Single(Driver.Warnings));
    }

    [Fact]
    public void A_key_that_is_bound_twice_is_reported_by_name_and_the_fetch_goes_on()
    {
        var twin = new StringRemoteConfig { RemoteKey = "count", DefaultValue = "", Reference = new() };

        var errors = Driver.ErrorsOf(() => Assert.Equal(Default, FetchCount(twin)));

        Assert.Contains("'count'", Assert.Single(errors));
    }

    [Fact]
    public void The_fixed_keys_are_cached_for_a_launch_that_cannot_fetch()
    {
        // Empty and unreadable parts of the level list are skipped: "2|5||x|9" gives 2, 5 and 9.
        Publish("""{ "showRateLevelData": "2|5||x|9", "reloadAdaptiveBannerOnCloseAd": true, "interstitialAd_Interval": 2.5 }""");
        Assert.True(FetchFixedKeys());
        Driver.Relaunch();
        Assert.True(FetchFixedKeys());
        Driver.Relaunch();
        // With no connection in the third launch, the values below can only come from the cache.
        StandIns.Current.IsReachable = false;

        Assert.False(FetchFixedKeys());

        var config = RemoteConfigManager.Instance;
        Assert.Equal([2, 5, 9], config.ShowRateLevels);
        Assert.True(config.Get<bool>(RemoteKeys.ReloadAdaptiveBannerOnCloseAd));
        Assert.Equal(2.5f, config.Get<float>(RemoteKeys.InterstitialAdInterval));
    }

    void Publish(string text) => File.WriteAllText(Path.Join(Driver.DataFolder, LocalRemoteConfig.FileName), text);

    int FetchCount(params Component[] others)
    {
        var (count, done) = (new IntVariable { InitialValue = Untouched }, new BoolVariable());
        var binding = new IntRemoteConfig { RemoteKey = "count", DefaultValue = Default, Reference = count };
        Driver.Place(new ServiceRemoteConfigManager { ConfigDone = done }, [binding, .. others]).Init();
        Driver.Until(() => done.Value);
        // The value is read the moment done is raised, so a manager that raised it before writing
        // would be caught. The further second lets late warnings and errors arrive before the
        // caller checks them.
        var whenDone = count.Value;
        Driver.StepSeconds(1);
        return whenDone;
    }

    bool? FetchFixedKeys()
    {
        // Stays null if the fetch never completes, which fails both Assert.True and Assert.False.
        bool? outcome = null;
        RemoteConfigManager.Instance.OnFetchCompleted += succeeded => outcome = succeeded;
        RemoteConfigManager.Instance.Initialize();
        Driver.StepSeconds(1);
        return outcome;
    }
}
