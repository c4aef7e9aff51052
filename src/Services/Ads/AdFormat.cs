namespace Hearthmarch.Services.Ads;

/// <summary>The ads that cover the whole screen.</summary>
public enum AdFormat { AppOpen, Interstitial, Rewarded }

/// <summary>Where on the screen an ad view sits, row by row from the top left.</summary>
public enum AdPosition { TopLeft, TopCenter, TopRight, CenterLeft, Centered, CenterRight, BottomLeft, BottomCenter, BottomRight }
