namespace Hearthmarch.Services.Ads;

public enum MediationErrorCode { NoFill, NetworkError, NotReady, DisplayFailed }

public sealed record MediationError(MediationErrorCode Code, string Message);

/// <summary>What the mediation service tells of an ad that it served. Revenue is in US dollars.</summary>
public sealed record AdInfo(string UnitId, string NetworkName, double Revenue);

/// <summary>The service that picks an ad network for each ad. All its notifications come on the main thread.</summary>
public interface IMediation
{
    /// <summary>The medium rectangle's size, in density-independent units.</summary>
    static readonly Vector2 MrecSize = new(300, 250);

    event Action? Initialized;

    bool IsInitialized { get; }

    IMediatedView Banner { get; }

    /// <summary>The medium rectangle.</summary>
    IMediatedView Mrec { get; }

    /// <summary>The height of a banner across the full width, in density-independent units.</summary>
    float AdaptiveBannerHeight { get; }

    /// <summary>Pixels to a density-independent unit.</summary>
    float ScreenDensity { get; }

    void Initialize();

    IMediatedFullScreen FullScreen(AdFormat format);
}

/// <summary>The notifications of one format, each with the unit id first.</summary>
public interface IMediatedAds
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, MediationError>? LoadFailed;

    event Action<string, AdInfo?>? RevenuePaid;
}
