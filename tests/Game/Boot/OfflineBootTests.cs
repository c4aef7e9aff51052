/*
 * Boots the game with the offline setting, relaunches it from the village, and checks by clock,
 * widgets and log that the game-play scene loads with no ad shown and no remote config applied.
 */
using Hearthmarch.Game;
using Hearthmarch.Services;

namespace Hearthmarch.Tests.Game.Boot;

public sealed class OfflineBootTests() : DrivenTest(RealGame.Settings() with { Offline = true })
{
    [Fact]
    public void Offline_the_village_opens_without_ads_after_five_seconds_of_trying_on_a_later_launch()
    {
        Driver.UntilVillage().Relaunch();

        Driver.Until(() => Stage.IsLoaded(SceneNames.GamePlay));

        Assert.Equal(StandIns.Current.Mediation.Starting.Seconds + 5, GameTime.RealNow, tolerance: 0.2);
        Assert.False(Driver.IsShown("AdBanner") || Driver.IsShown("Ad"));
        Assert.DoesNotContain(Driver.Log, entry => entry.Message.StartsWith("Applied Remote config"));
    }
}
