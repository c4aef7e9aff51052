namespace Hearthmarch.Services.Ads;

public enum BannerForm { Portrait, Landscape }

public sealed record AdError(int Code, string Message);

/// <summary>What an impression paid, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode)
{
    public double Amount => Micros / 1e6;
}

/// <summary>An ad network that is asked directly. Its start and its load results may come on any thread.</summary>
public interface IAdNetwork
{
    string Version { get; }

    /// <summary>The unit id that always serves a test banner.</summary>
    string TestBannerUnitId { get; }

    /// <summary>The unit id that always serves a test native ad.</summary>
    string TestNativeUnitId { get; }

    void Initialize(Action completed);

    /// <summary>Runs an action on the main thread in a coming frame.</summary>
    void ExecuteOnMainThread(Action action);

    /// <summary>Completes once, with an ad or with an error.</summary>
    void Load(AdFormat format, string unitId, Action<INetworkAd?, AdError?> completed);

    /// <summary>A hidden, empty banner across the full width.</summary>
    IBannerView CreateBanner(string unitId, BannerForm form, AdPosition position);
}
