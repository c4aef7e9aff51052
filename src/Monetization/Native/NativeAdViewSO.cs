namespace Hearthmarch.Monetization.Native;

/// <summary>What a view shows until it has a real ad.</summary>
public sealed class NativeAdViewSO : DataAsset
{
    public required NativeAdData Data { get; init; }

    /// <summary>The page that the call to action opens, if any.</summary>
    public string Url { get; init; } = "";
}
