using Hearthmarch.Content;
using Hearthmarch.Monetization.Ads;
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Tests.Monetization;

/// <summary>The ad manager alone with the stand-ins, whose loads answer at once so that only its own waits count.</summary>
public abstract class AdManagerTest : DrivenTest
{
    protected AdManagerTest() : base(new() { Catalog = GameCatalog.Create(), FrameSeconds = 0.05f })
    {
        Ads = Driver.Place(new AdsManager { AdUnitIds = new() { AdmobAdaptiveBannerDefault = "default" } });
        AdsManager.Events.OnAdsRevenueRecordedEvent += Revenue.Add;
        foreach (var stock in new[] { Mediation, Network })
        {
            stock.Requested += Requests.Add;
            foreach (var reply in Enum.GetValues<AdFormat>().Select(stock.Loading).Append(stock.BannerLoading))
                reply.Seconds = 0;
        }
    }

    protected static AdStock Mediation => StandIns.Current.Mediation.Stock;

    protected static AdStock Network => StandIns.Current.AdNetwork.Stock;

    protected AdsManager Ads { get; }

    protected List<AdRevenueRecord> Revenue { get; } = [];

    protected List<AdRequest> Requests { get; } = [];

    protected void Start()
    {
        Ads.Initialize();
        Driver.StepSeconds(1);
    }

    /// <summary>Steps through the next loads of a format, giving each as its id and the seconds since the last.</summary>
    protected IEnumerable<string> NextLoads(AdFormat? format, int count)
    {
        var earlier = Loads().Count;
        Driver.Until(() => Loads().Count >= earlier + count, atMostSeconds: 600);
        var loads = Loads()[(earlier - 1)..];
        return loads.Zip(loads.Skip(1), (last, next) => $"{Id(next)} after {next.Time - last.Time:F0}");

        List<AdRequest> Loads() => Requests.FindAll(request => request.Format == format);

        static string Id(AdRequest request) => request.UnitId.Length == 16 ? "mediation" : request.UnitId;
    }
}
