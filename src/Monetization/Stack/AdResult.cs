namespace Velmo.Ad;

public enum AdResultType { Unavailable, Success, Failed }

public enum AdvertiserType { None, Applovin, Admob }

/// <summary>How a load, a show, a reward or a paid impression of one ad unit went.</summary>
public sealed record AdResult
{
    public AdResultType Type { get; init; }

    public AdvertiserType Advertiser { get; init; }

    public string? AdUnitId { get; init; }

    public string? AdFormat { get; init; }

    /// <summary>The source that served the ad, when it is known.</summary>
    public string? NetworkName { get; init; }

    /// <summary>What the caller passed to the show that this is about.</summary>
    public string? Placement { get; init; }

    /// <summary>What one impression paid, in the service's currency.</summary>
    public float Revenue { get; init; }

    public string? ErrorCode { get; init; }

    public string? ErrorMessage { get; init; }
}
