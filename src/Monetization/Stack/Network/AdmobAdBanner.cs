using Hearthmarch.Services.Ads;

namespace Velmo.Ad.Admob;

/// <summary>The ad network's adaptive banner, which comes back with a new ad after each full-screen one.</summary>
public sealed class AdmobAdBanner : AdmobBannerBase
{
    public override void Load()
    {
        if (!AdDisabled.Value && !IsLoading)
            LoadNewView(shown: IsUsed);
    }

    public override bool IsReady() => !AdDisabled.Value;

    protected override AdPosition ConvertBannerPosition() =>
        ViewPositions.Convert(Position, at => at is not (AdPosition.CenterLeft or AdPosition.CenterRight));

    protected override void BeforeShowAgain() => Load();
}
