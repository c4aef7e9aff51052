namespace Hearthmarch.Services.Ads;

/// <summary>A load that a stand-in was asked for, at a real time since launch. A banner has no format.</summary>
public readonly record struct AdRequest(
    AdFormat? Format, string UnitId, double Time, IReadOnlyDictionary<string, string>? Extras);

/// <summary>The placeholder ads that one stand-in ad service has to give, and the script of how its loads and shows go.</summary>
public sealed class AdStock
{
    public const string NetworkName = "Placeholder";
    public const double FullScreenRevenue = 0.01;
    public const double BannerRevenue = 0.0015;

    const float LoadSeconds = 0.25f;

    // A desktop window loses and regains focus all the time, and each return asks for an app-open ad.
    const double AppOpenRest = 30 * 60;
    static readonly RunLocal<double> NextAppOpenFill = new();

    readonly Dictionary<AdFormat, Reply> loads = Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => NewLoad());

    /// <summary>Raised for each load that is asked for.</summary>
    public event Action<AdRequest>? Requested;

    public Reply BannerLoading { get; } = NewLoad();

    public bool FailsToDisplay { get; set; }

    /// <summary>Whether a request for a collapsible banner gets one, or only a plain banner.</summary>
    public bool ServesCollapsible { get; set; } = true;

    public Reply Loading(AdFormat format) => loads[format];

    internal Reply Request(AdFormat? format, string unitId, IReadOnlyDictionary<string, string>? extras = null)
    {
        Requested?.Invoke(new AdRequest(format, unitId, GameTime.RealNow, extras));
        return format is { } fullScreen ? Loading(fullScreen) : BannerLoading;
    }

    internal bool TryFill(AdFormat format)
    {
        if (format == AdFormat.AppOpen && GameTime.RealNow < NextAppOpenFill.Value)
            return false;
        RestAppOpen(format);
        return true;
    }

    /// <summary>Puts a card up, unless one is up already.</summary>
    internal bool TryShow(AdFormat format, Action rewarded, Action closed)
    {
        if (FailsToDisplay || PlaceholderAdCard.OnScreen is not null)
            return false;
        RestAppOpen(format);
        PlaceholderAdCard.Present(format, rewarded, closed);
        return true;
    }

    static Reply NewLoad() => new(LoadSeconds, needsNetwork: true);

    static void RestAppOpen(AdFormat format)
    {
        if (format == AdFormat.AppOpen)
            NextAppOpenFill.Value = GameTime.RealNow + AppOpenRest;
    }
}
