using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Playtest.Bot;

namespace Hearthmarch.Playtest.Mischief;

/// <summary>Proves that a player could leave the state that the game is in, by having the bot get back to the open village.</summary>
static class WayHome
{
    // Time for the opening, or for the longest fight, and more.
    const double MostSeconds = 400;

    public static void Find(Driver driver)
    {
        var deadline = driver.Elapsed + MostSeconds;
        new QuestBot(driver).PlayWhile(() => Obstacle(driver) is not null && driver.Elapsed < deadline);
        if (Obstacle(driver) is { } obstacle)
            throw new PlaytestException($"After {MostSeconds} s of trying to get back to the village, {obstacle}.");
    }

    static string? Obstacle(Driver driver) =>
        Dismiss.IsPopupOpen || Stage.IsBusy || DataManager.Player.IsShowPopUp ? "a popup is open"
        : Stage.IsLoaded(SceneNames.Battle) || Ledger.IsInBattle ? "a battle is on"
        : GameTime.Scale != 1 || GameTime.Delta == 0 ? "time does not run at its usual pace"
        : driver.ReachableJoystick is null ? "the joystick is out of reach"
        : !driver.CanTap("SettingsButton") ? "the buttons are out of reach"
        : !Walkable.HasCompletePath(Sight.HeroPlace, ValleyPlan.Square) ? $"the hero is walled in at {Sight.HeroPlace}"
        : null;
}
