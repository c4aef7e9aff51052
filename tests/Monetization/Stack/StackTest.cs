using Hearthmarch.Content;
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;
using Velmo.Ad;
using Velmo.Ad.Admob;
using Velmo.Ad.AppLovin;
using Velmo.SharedAssets;

namespace Hearthmarch.Tests.Monetization.Stack;

/// <summary>The component ad stack alone with the stand-ins. The ad network answers from another thread.</summary>
public abstract class StackTest : DrivenTest
{
    protected const float BlockSeconds = 3;
    protected const string Strip = "AdBanner/Strip";

    /// <summary>
    /// Both services share these ids, so an id tells the format of a request but not the service it
    /// went to.
    /// </summary>
    protected static readonly SOAdConfig Ids = new()
    {
        AppOpenId = "open",
        InterstitialId = "inter",
        RewardedAdId = "reward",
        BannerId = "banner",
        CollapsibleBannerId = "fold",
        MrecId = "mrec",
    };

    protected StackTest() : base(new() { Catalog = GameCatalog.Create(), FrameSeconds = 0.05f })
    {
        foreach (var service in new[] { AdvertiserType.Applovin, AdvertiserType.Admob })
        {
            var stock = StockOf(service);
            stock.Requested += Requests.Add;
            // Banner loading has a reply of its own beside those for each format, so it is
            // appended. Replies take no time, and only Admob's come from another thread.
            foreach (var reply in Enum.GetValues<AdFormat>().Select(stock.Loading).Append(stock.BannerLoading))
                (reply.Seconds, reply.FromAnotherThread) = (0, service == AdvertiserType.Admob);
        }
    }

    protected List<AdRequest> Requests { get; } = [];

    protected List<AdResult> Loads { get; } = [];

    protected List<AdResult> Shows { get; } = [];

    protected List<AdResult> Payments { get; } = [];

    protected static AdStock StockOf(AdvertiserType service) =>
        service == AdvertiserType.Applovin ? StandIns.Current.Mediation.Stock : StandIns.Current.AdNetwork.Stock;

    /// <summary>
    /// Must be called on the test's thread, whose id it keeps. The listener fails if a result is
    /// raised on another thread, which checks that Admob's replies are brought back to the main
    /// thread before they reach game code.
    /// </summary>
    protected static AdResultGameEvent Into(List<AdResult> results)
    {
        var (raised, mainThread) = (new AdResultGameEvent(), Environment.CurrentManagedThreadId);
        raised.AddListener(result =>
        {
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            results.Add(result);
        });
        return raised;
    }

    /// <summary>Starts one service with a unit of each of its formats, and gives them.</summary>
    protected AdUnits Start(AdvertiserType service)
    {
        var units = UnitsOf(service);
        Place(units, Advertiser(service, units));
        // Enough for the service to start and for the loads, which answer without delay, to be
        // reported.
        Driver.StepSeconds(1);
        return units;
    }

    /// <summary>
    /// The advertisers are passed twice: the manager needs them in its list, and they are placed as
    /// components along with it. Only units in the selection are meant to load.
    /// </summary>
    protected VelmoAdManager Place(AdUnits selected, params TAdvertiser[] advertisers) =>
        Driver.Place(new VelmoAdManager { Advertisers = advertisers, Selected = selected }, advertisers);

    protected static TAdvertiser Advertiser(AdvertiserType service, AdUnits units, bool disabled = false) =>
        service == AdvertiserType.Applovin
            ? new AdvertiserAppLovin { AndroidConfig = Ids, Units = units, AdDisabled = new(disabled) }
            : new AdvertiserAdmob { AndroidConfig = Ids, Units = units, AdDisabled = new(disabled) };

    /// <summary>
    /// Places new components at each call, so keep the result instead of calling again for the same
    /// units. Only Applovin has an MRec and only Admob a collapsible banner; the other is left
    /// unset.
    /// </summary>
    protected AdUnits UnitsOf(AdvertiserType service) => service == AdvertiserType.Applovin
        ? new()
        {
            AppOpen = Unit<AppLovinAdAppOpen>(),
            Interstitial = Unit<AppLovinAdInterstitial>(),
            RewardedVideo = Unit<AppLovinAdRewardedVideo>(),
            Banner = Unit<AppLovinAdBanner>(),
            MRec = Unit<AppLovinAdMREC>(),
        }
        : new()
        {
            AppOpen = Unit<AdmobAdAppOpen>(),
            Interstitial = Unit<AdmobAdInterstitial>(),
            RewardedVideo = Unit<AdmobAdRewardedVideo>(),
            Banner = Unit<AdmobAdBanner>(),
            CollapsibleBanner = Unit<AdmobAdCollapsibleBanner>(),
        };

    protected T Unit<T>() where T : TAd, new() => Driver.Place(new T
    {
        RefBlockDuration = new FloatReference(BlockSeconds),
        EventLoadResult = Into(Loads),
        EventShowResult = Into(Shows),
        EventPaidResult = Into(Payments),
    });

    /// <summary>
    /// The half second after the ad gives its closing the frames it needs to reach the units before
    /// the test goes on.
    /// </summary>
    protected void WatchToTheEnd()
    {
        Driver.WatchAd();
        Driver.StepSeconds(0.5f);
    }
}
