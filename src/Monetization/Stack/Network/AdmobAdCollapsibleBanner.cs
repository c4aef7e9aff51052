using Hearthmarch.Services.Ads;

namespace Velmo.Ad.Admob;

/// <summary>The ad network's collapsible banner. It loads hidden, and every show is of the ad that it last loaded.</summary>
public sealed class AdmobAdCollapsibleBanner : AdmobBannerBase
{
    public override void Load()
    {
        if (AdDisabled.Value)
            return;
        LoadNewView(shown: false, new Dictionary<string, string>
        {
            [IBannerView.CollapsibleExtra] = ConvertBannerPosition() == AdPosition.TopCenter ? "top" : "bottom",
            ["collapsible_request_id"] = Guid.NewGuid().ToString(),
        });
    }

    public override bool IsReady() => !AdDisabled.Value && HasView && !IsBlocked;

    protected override AdPosition ConvertBannerPosition() =>
        ViewPositions.Convert(Position, at => at is AdPosition.TopCenter or AdPosition.BottomCenter);

    protected override void BeforeShow() => BlockOthers();
}
