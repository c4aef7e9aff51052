using Hearthmarch.Game;
using Hearthmarch.Game.Battle;
using Hearthmarch.Services.Ads;

namespace Hearthmarch.Playtest.Driving;

/// <summary>The taps that take a player through a battle.</summary>
public static class BattleSteps
{
    const float PanelSeconds = 1.1f;
    const float LongestFight = 240;

    extension(Driver driver)
    {
        public PvPController Battle => Stage.Find<PvPController>() ?? throw new PlaytestException("No battle is open.");

        /// <summary>From the village's HUD, until the clouds have parted.</summary>
        public void EnterBattle()
        {
            driver.TapWhenReady("BattleButton");
            driver.Until(() => driver.CanTap("Pvp1/Barracks"));
        }

        public void OpenPreparePanel()
        {
            driver.TapWhenReady("Pvp1/Barracks");
            driver.StepSeconds(PanelSeconds);
        }

        public void DeployAll()
        {
            driver.OpenPreparePanel();
            driver.Tap("DeployAll");
            driver.Tap("Prepare/Done");
        }

        /// <summary>Attacks, and watches at full speed until a result panel can be answered.</summary>
        public void FightItOut()
        {
            driver.TapWhenReady("Pvp1/Attack");
            driver.TapWhenReady("Speed");
            driver.Tap("Speed");
            driver.Until(() => driver.Battle.isFinished, LongestFight);
            driver.Until(() => driver.IsShown("Victory") || driver.IsShown("Defeat"));
            driver.StepSeconds(PanelSeconds);
        }

        /// <summary>Steps, through any ad on the way, until the village can be played again.</summary>
        public void UntilBackFromBattle()
        {
            driver.Until(() => PlaceholderAdCard.OnScreen is not null || Stage.IsLoaded(SceneNames.Clouds));
            if (PlaceholderAdCard.OnScreen is not null)
                driver.WatchAd();
            driver.Until(() => !Stage.IsLoaded(SceneNames.Battle) && !Stage.IsLoaded(SceneNames.Clouds));
        }
    }
}
