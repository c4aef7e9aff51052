using Hearthmarch.Game.Ads;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Battle;

/// <summary>
/// A panel that ends a battle: it reports itself, and its button leaves once, after an ad for all but beginners.
/// </summary>
/// <param name="placement">Names its interstitial and, behind "scr_", its screen.</param>
public abstract class ResultPanel(string placement) : Component
{
    const int LastLevelWithoutAd = 1;

    public required Button backHome { get; init; }

    protected static ChaptersData Chapters => DataManager.Player.ChaptersData;

    string ScreenName => $"scr_{placement}";

    protected override void OnStart()
    {
        backHome.Clicked += CloseScene;
        UiReport.Screen(ScreenName, UiReport.AutoShow);
    }

    protected abstract void Leave();

    protected void ReportClick(string button) => UiReport.Click(button, ScreenName);

    void CloseScene()
    {
        backHome.ClearListeners();
        ReportClick("btn_close");
        if (Chapters.CurrentChapter == 0 && Chapters.CurrentLevel <= LastLevelWithoutAd)
            Leave();
        else
            AdsController.Instance.ShowInterAds(placement, Leave);
    }
}
