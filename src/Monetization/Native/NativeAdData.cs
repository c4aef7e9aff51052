namespace Hearthmarch.Monetization.Native;

/// <summary>The pieces of a native ad. One that the ad lacks is null.</summary>
public sealed record NativeAdData
{
    public Sprite? IconTexture { get; init; }

    public Sprite? AdchoicesLogoTexture { get; init; }

    public string? HeadlineText { get; init; }

    public string? BodyText { get; init; }

    public string? AdvertiserText { get; init; }

    public string? CallToActionText { get; init; }

    public string? StoreText { get; init; }

    public string? PriceText { get; init; }

    /// <summary>Up to 5; 0 for none.</summary>
    public float StarRating { get; init; }
}
