using Hearthmarch.Content;
using Hearthmarch.Game;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Playtest.Driving;

/// <summary>The whole game as a player starts it: through the boot scene, with the services' stand-ins.</summary>
public static class RealGame
{
    // The longest boot there can be: four bounded waits of five seconds.
    const float LongestBoot = 21;

    // The village places its hero a moment after it opens.
    const float SettleSeconds = 0.4f;

    /// <summary>Settings for a first launch, or for one from a prepared save.</summary>
    public static DriverSettings Settings(PreparedSave? save = null) => new()
    {
        Catalog = GameCatalog.Create(),
        FirstScene = SceneNames.Boot,
        PrepareFolder = folder => save?.WriteTo(folder),
    };

    /// <summary>Launches the game and steps until the village is up.</summary>
    public static Driver Launch(PreparedSave? save = null) => new Driver(Settings(save)).UntilVillage();

    extension(Driver driver)
    {
        /// <summary>Steps through the boot, closing the ad that greets a later launch, until the village is up.</summary>
        public Driver UntilVillage()
        {
            driver.Until(() => Stage.IsLoaded(SceneNames.GamePlay), LongestBoot);
            if (PlaceholderAdCard.OnScreen is not null)
                driver.WatchAd();
            driver.StepSeconds(SettleSeconds);
            return driver;
        }

        /// <summary>Quits, stays away for a while, and comes back to the village.</summary>
        public void RelaunchToVillage(TimeSpan closedFor = default)
        {
            driver.Relaunch(closedFor);
            driver.UntilVillage();
        }

        /// <summary>Waits for a full-screen ad, sits through it and closes it; a reward has been paid by then.</summary>
        public void WatchAd()
        {
            driver.Until(() => PlaceholderAdCard.OnScreen is { IsOver: true });
            driver.StepSeconds(SettleSeconds);
            driver.CloseAd();
        }

        /// <summary>Taps the close button of the ad on screen, however little of it has been seen.</summary>
        public void CloseAd() => driver.Tap("Ad/Close");
    }
}
