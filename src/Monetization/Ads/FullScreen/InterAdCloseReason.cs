namespace Hearthmarch.Monetization.Ads;

/// <summary>How a request for an interstitial ended.</summary>
public enum InterAdCloseReason
{
    /// <summary>Ads are disabled.</summary>
    None = 0,
    Unloaded = 1,

    /// <summary>It is too soon after the launch or another ad.</summary>
    Interval = 2,
    ShowFailed = 3,
    ShowSucceeded = 4,
}
