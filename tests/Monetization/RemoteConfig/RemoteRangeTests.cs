/*
 * Sends one remote value at a time through the game's boot and through RemoteConfigManager, then
 * compares what each ends up holding. Applied publishes the value and relaunches, and Readers
 * finds the places where a key lands. One table lists values that are kept out or taken whole, the
 * other values that are cut to a limit or trimmed. The last test ties the key constants, their
 * ranges and the built-in defaults together, so a key added without a range fails there.
 */
using System.Reflection;
using Hearthmarch.Monetization.RemoteConfig;
using Hearthmarch.Services.RemoteConfig;
using Hearthmarch.Tests.Game.Ads;

namespace Hearthmarch.Tests.Monetization.RemoteConfig;

/// <summary>Each remote key with values that would do harm and ones that would not, through the boot and the cached keys.</summary>
public sealed class RemoteRangeTests : DrivenTest
{
    /// <summary>
    /// These two name the third column of Values: whether the default stays or the remote value
    /// replaces it.
    /// </summary>
    const bool Kept = false;
    const bool Taken = true;

    /// <summary>
    /// The bindings are looked up on the stage, so the village must be running before a test reads
    /// the defaults.
    /// </summary>
    public RemoteRangeTests() : base(BareVillage.Settings()) => Driver.UntilVillage();

    /// <summary>
    /// Rows sit on both sides of a limit where they can: a break interval of 5 is refused and 6 is
    /// taken. 4294967297 would pass as 1 if cut to 32 bits before the check, so it must be refused
    /// as it stands. In a level list unreadable parts are skipped, as in "3||x|8", but a level out
    /// of range, as in "0|5|-9", rejects the whole list. A row marked Taken must differ from the
    /// built-in default, or the comparison fails.
    /// </summary>
    public static TheoryData<string, string, bool> Values => new()
    {
        { RemoteKeys.BreakAdInterval, "0", Kept },
        { RemoteKeys.BreakAdInterval, "5", Kept },
        { RemoteKeys.BreakAdInterval, "6", Taken },
        { RemoteKeys.BreakAdStartDelay, "-30", Kept },
        { RemoteKeys.BreakAdStartDelay, "0", Taken },
        { RemoteKeys.BreakAdFirstQuest, "-1", Kept },
        { RemoteKeys.BreakAdFirstQuest, "4294967297", Kept },
        { RemoteKeys.BreakAdFirstQuest, "0", Taken },
        { RemoteKeys.InterstitialAdInterval, "-1", Kept },
        { RemoteKeys.InterstitialAdInterval, "\"x\"", Kept },
        { RemoteKeys.InterstitialAdInterval, "0", Taken },
        { RemoteKeys.CollapsibleBannerAdInterval, "-5", Kept },
        { RemoteKeys.CollapsibleBannerShowDelayTime, "\"0,3\"", Kept },
        { RemoteKeys.AdmobChainReloadDelayed, "-1", Kept },
        { RemoteKeys.AdmobAdaptiveBannerIdChain, """["ca-app-pub-1/2", "ca-app-pub-1/3"]""", Kept },
        { RemoteKeys.AdmobCollapsibleBannerIdChain, "\"ca-app-pub-1/2 ca-app-pub-1/3\"", Kept },
        { RemoteKeys.AdmobCollapsibleBannerIdChain, "\"ca-app-pub-1/2\\r\\n\\nca-app-pub-1/3\"", Taken },
        { RemoteKeys.ReloadAdaptiveBannerOnCloseAd, "2", Kept },
        { RemoteKeys.ShowCollapsibleBannerOnInterAdClosed, "false", Taken },
        { RemoteKeys.ShowRateLevelData, "\"x|y\"", Kept },
        { RemoteKeys.ShowRateLevelData, "\"0|5|-9\"", Kept },
        { RemoteKeys.ShowRateLevelData, "\"3||x|8\"", Taken },
        { RemoteKeys.NativeAdConfig, "\"{ \\\"configs\\\": [\"", Kept },
        { RemoteKeys.NativeAdConfig, """{ "configs": [{ "key": "icon", "refresh_interval": 30, "ids": ["a"] }] }""", Taken },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_outside_its_range_keeps_the_default_with_a_warning_that_names_the_key(string key, string json, bool taken)
    {
        // ToList reads the defaults now; left lazy, they would be read after the relaunches and
        // equal the applied values.
        var builtIn = Readers(key).Select(read => read()).ToList();
        var applied = Applied(key, json);

        // Assert.All passes on an empty list, so a key that nothing reads must fail here.
        Assert.NotEmpty(applied);
        Assert.Equal(builtIn.Count, applied.Count);
        Assert.All(builtIn.Zip(applied), pair => Assert.Equal(!taken, Equals(pair.First, pair.Second)));
        // The warning is required when the default is kept and forbidden when the value is taken.
        Assert.Equal(!taken, Driver.Warnings.Any(line => line.Contains($"'{key}'") && line.EndsWith("its default holds.")));
    }

    // An operator who asks for fewer ads with a long pause gets the fewest that the range allows, not the default's many.
    public static TheoryData<string, string, object, bool> Reshaped => new()
    {
        { RemoteKeys.InterstitialAdInterval, "7200", 3600f, true },
        { RemoteKeys.InterstitialAdInterval, "30000", 3600f, true },
        { RemoteKeys.BreakAdInterval, "7200", 3600f, true },
        { RemoteKeys.BreakAdStartDelay, "7200", 600f, true },
        { RemoteKeys.CollapsibleBannerAdInterval, "1e9", 3600f, true },
        { RemoteKeys.CollapsibleBannerShowDelayTime, "30", 5f, true },
        { RemoteKeys.AdmobChainReloadDelayed, "1000", 128f, true },
        { RemoteKeys.AdmobAdaptiveBannerIdChain, "\" ca-app-pub-1/2 \\n\\tca-app-pub-1/3\\t\"", "ca-app-pub-1/2\nca-app-pub-1/3", false },
        { RemoteKeys.AdmobCollapsibleBannerIdChain, "\"ca-app-pub-1/2 \\r\\n  \\n\"", "ca-app-pub-1/2\n\n", false },
    };

    /// <summary>
    /// A pause of 7200 seconds becomes 3600 with a warning. Ids are trimmed line by line without
    /// one, and blank lines stay as empty entries: "ca-app-pub-1/2 \r\n  \n" becomes the id
    /// followed by two line breaks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reshaped))]
    public void A_pause_past_its_longest_is_taken_as_the_longest_and_ids_lose_the_spaces_around_them(
        string key, string json, object taken, bool warns)
    {
        Assert.All(Applied(key, json), value => Assert.Equal(taken, value));
        var warnings = Driver.Warnings.Where(line => line.Contains($"'{key}'")).ToList();
        Assert.Equal(warns, warnings.Count > 0);
        Assert.All(warnings, line => Assert.EndsWith($"; {taken} is taken.", line));
    }

    [Fact]
    public void Every_key_has_a_range_that_holds_its_built_in_defaults()
    {
        // The constants are read by reflection, so a new key joins this test without being listed
        // here.
        var keys = typeof(RemoteKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);
        // Defaults come from the bindings on the stage and from the manager's cache. A key held by
        // both appears twice, hence the Distinct below; both of its defaults must fit the range.
        var defaults = Stage.FindAll<IRemoteBinding>().Select(binding => (binding.RemoteKey, binding.DefaultValue))
            .Concat(keys.Where(IsCached).Select(key => (key, RemoteConfigManager.Instance.Get<object>(key))))
            .ToList();

        Assert.Equal(keys.Order(), RemoteKeys.Ranges.Keys.Order());
        Assert.Equal(keys.Order(), defaults.Select(entry => entry.Item1).Distinct().Order());
        // The default is turned into text first, so it meets the range in the form of a remote
        // value.
        Assert.All(defaults, entry => Assert.True(RemoteKeys.Ranges[entry.Item1].Admits(new ConfigValue($"{entry.Item2}")), entry.Item1));
    }

    // What the boot and the cached keys make of the value, published one launch and applied the next.
    List<object?> Applied(string key, string json)
    {
        // The value is pasted in as raw JSON, so a row that means text must bring its own quotes.
        File.WriteAllText(Path.Join(Driver.DataFolder, LocalRemoteConfig.FileName), $$"""{ "{{key}}": {{json}} }""");
        Driver.RelaunchToVillage();
        Driver.RelaunchToVillage();
        // The manager is started by hand, and the second that follows gives its fetch time to
        // finish.
        RemoteConfigManager.Instance.Initialize();
        Driver.StepSeconds(1);
        return [.. Readers(key).Select(read => read())];
    }

    // The boot writes the shared variables; the sample drivers' manager caches eleven keys of its own.
    static IEnumerable<Func<object?>> Readers(string key)
    {
        // Functions are returned instead of values, so the caller decides when to read. They hold
        // on to the bindings found now, so Readers must be called again after a relaunch. A
        // binding of another type reads as null and would fail a row marked Taken.
        foreach (var binding in Stage.FindAll<IRemoteBinding>().Where(binding => binding.RemoteKey == key))
            yield return () => binding switch
            {
                BooleanRemoteConfig flag => flag.Reference.Value,
                FloatRemoteConfig number => number.Reference.Value,
                IntRemoteConfig whole => whole.Reference.Value,
                StringRemoteConfig text => text.Reference.Value,
                _ => null,
            };
        if (IsCached(key))
            yield return () => RemoteConfigManager.Instance.Get<object>(key);
    }

    /// <summary>
    /// The three break keys are read through bindings alone. A new key counts as cached unless it
    /// is named here.
    /// </summary>
    static bool IsCached(string key) =>
        key is not (RemoteKeys.BreakAdInterval or RemoteKeys.BreakAdStartDelay or RemoteKeys.BreakAdFirstQuest);
}
