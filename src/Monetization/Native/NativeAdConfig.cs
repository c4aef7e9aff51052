namespace Hearthmarch.Monetization.Native;

/// <summary>The unit ids of the native ads that views ask for under one key.</summary>
public sealed record NativeAdConfig
{
    public required string Key { get; init; }

    /// <summary>The real time from an impression until the view reloads; 10 seconds or less means never.</summary>
    public float RefreshInterval { get; init; }

    public IReadOnlyList<string> Ids { get; init; } = [];
}
