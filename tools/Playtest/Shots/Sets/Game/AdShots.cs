using Hearthmarch.Game.Ads;
using Hearthmarch.Services;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>The splash, and every face of advertising.</summary>
sealed class AdShots : IShotSet
{
    public string Name => "ads";

    public void Take(Studio studio)
    {
        var game = studio.Open(RealGame.Settings(new PreparedSave().Quest(6).BuiltSoFar()));
        // Has to come before UntilVillage, which runs on past the splash.
        Snap("splash", after: 0.65f);
        game.UntilVillage();
        var gate = AdsController.Instance;

        gate.ShowInterLoop();
        Snap("break", after: 1.5f);
        game.StepSeconds(5);

        gate.ShowCollabsible("tour");
        Snap("collapsible", after: 0.5f);
        game.Tap("AdBanner/Collapse");

        // Set before the ad is asked for, so that the request meets the stalled outcome.
        StandIns.Current.Mediation.Stock.Loading(AdFormat.Rewarded).Outcome = Outcome.Stall;
        gate.ShowRewardAds("tour", null, null);
        Snap("rewarded", after: 1.2f);
        game.WatchAd();

        gate.ShowRewardAds("tour", null, null);
        Snap("not-ready", after: 0.5f);
        StandIns.Current.IsReachable = false;
        Snap("no-internet", after: 0.5f);

        // Steps first and snaps second, so the time counts from the call just above.
        void Snap(string name, float after)
        {
            game.StepSeconds(after);
            studio.Snap(name);
        }
    }
}
