/*
 * Photographs the HUD and its popups over three village runs: an early quest, a rich late game and
 * a later quest. Take does the work in one sequence, where popups are opened by events, taps or a
 * scene load and then given a set time to move before the picture.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Village;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>The village's HUD with its spotlight, buff icons and rewards, and the settings and rating popups.</summary>
sealed class HudShots : IShotSet
{
    public string Name => "hud";

    public void Take(Studio studio)
    {
        var driver = Open(studio, new PreparedSave().Quest(5).BuiltSoFar().Wallet(wood: 35, food: 120));
        EventManager.TriggerEvent(GameEvents.TutProgession, 5);
        Snap("spotlight", after: 1);

        driver = Open(studio, new PreparedSave().Thriving().BattlesWon(48).Wallet(8_888_888, 20_450, 975, 1_204_000, 36, 210));
        // The list is fixed before the loop, because claiming a pickup may change what is on the
        // stage.
        foreach (var pickup in Stage.FindAll<BuffItem>().ToList())
        {
            driver.WalkToOffer(pickup);
            driver.Tap(pickup.claim);
            driver.WatchAd();
        }

        Snap("late-game", after: 1);
        EventManager.TriggerEvent(GameEvents.ShowRewardPopUp, new RewardEventData(ResourceType.Gold, 3600));
        Snap("reward", after: 0.5f);
        // Taken 1.45 seconds after the reward event, as the 0.5 seconds of the picture before
        // count too.
        Snap("coins", after: 0.95f);

        driver.Tap("SettingsButton");
        driver.StepSeconds(0.5f);
        driver.Tap("Settings/Vibration");
        Snap("settings", after: 0.1f);
        driver.Tap("Settings/Language");
        Snap("language", after: 0.5f);

        driver = Open(studio, new PreparedSave().Quest(22).BuiltSoFar());
        // The load is not awaited, so the half second that the next Snap steps is its time to
        // appear before a star is tapped.
        SceneManagerWrapper.Add(SceneNames.Rating).Forget();
        Snap("rating", after: 0.5f);
        driver.Tap("Star4");
        Snap("rated", after: 0.1f);

        // Reads the shared driver variable at each call, so it steps whichever run was opened
        // last.
        void Snap(string name, float after)
        {
            driver.StepSeconds(after);
            studio.Snap(name);
        }
    }

    static Driver Open(Studio studio, PreparedSave save) =>
        studio.Open(RealGame.Settings(save.HeroAt(ValleyPlan.Square))).UntilVillage();
}
