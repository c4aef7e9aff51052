/*
 * Alternates between the bot, which deals with whatever takes a tap to leave, and a short wait, in
 * which the rest must clear up unaided. IsAway decides whose turn it is, and Obstacle decides
 * whether the village is open again. The monkey calls Find after each spell of antics, and a
 * failure there names the obstacle.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Hud;
using Hearthmarch.Game.Interface;
using Hearthmarch.Playtest.Bot;

namespace Hearthmarch.Playtest.Mischief;

/// <summary>
/// Proves that a player could leave the state that the game is in, by having the bot get back to the open village.
/// </summary>
static class WayHome
{
    // Time for the opening, or for the longest fight, and more.
    const double MostSeconds = 400;
    const float SecondsToSettle = 15;

    /// <summary>
    /// False as well when there is no active hero or no main camera.
    /// </summary>
    static bool IsHeroInView => Sight.Hero is { Object.IsActive: true }
        && Camera.Main?.View.WorldToScreen(Sight.HeroPlace).AsVector2() is { } pixel
        && new Rect(Vector2.Zero, Screen.Size).Contains(pixel);

    public static void Find(Driver driver)
    {
        var deadline = driver.Elapsed + MostSeconds;
        var hands = new Hands(driver, () => false);
        do
        {
            new QuestBot(driver).PlayWhile(() => IsAway(driver) && driver.Elapsed < deadline);
            // The wait also ends when something new needs a tap, so IsAway is asked again, and the
            // loop then gives the bot another turn. An obstacle that outlasts the wait with
            // nothing to tap ends the loop at once, long before the deadline.
            if (hands.WaitUntil(() => Obstacle(driver) is null || IsAway(driver), SecondsToSettle) && !IsAway(driver))
                return;
        }
        while (IsAway(driver) && driver.Elapsed < deadline);

        throw new PlaytestException($"The open village is out of reach: {Obstacle(driver)}.");
    }

    /// <summary>Somewhere that takes a tap to leave. Everything else must come right by itself.</summary>
    static bool IsAway(Driver driver) =>
        Dismiss.IsPopupOpen || Ledger.IsInBattle || Interruptions.IsPending || Sight.Spotlit is not null
        || driver.ReachableJoystick is null;

    /// <summary>
    /// The order counts, as the first case that fits is the one reported. Null means that the
    /// village is open to play.
    /// </summary>
    static string? Obstacle(Driver driver) =>
        Dismiss.IsPopupOpen || Stage.IsBusy || DataManager.Player.IsShowPopUp ? "a popup is open"
        : Stage.IsLoaded(SceneNames.Battle) || Ledger.IsInBattle ? "a battle is on"
        : GameTime.Scale != 1 || GameTime.Delta == 0 ? "time does not run at its usual pace"
        : driver.ReachableJoystick is null ? "the joystick is out of reach"
        : !driver.CanTap("SettingsButton") ? "the buttons are out of reach"
        : !Walkable.HasCompletePath(Sight.HeroPlace, ValleyPlan.Square) ? $"the hero is walled in at {Sight.HeroPlace}"
        : !IsHeroInView ? "the camera is not on the hero"
        : !IsWalletTrue(driver) ? "the counters do not show the wallet"
        : Ledger.Camps.Sum(camp => camp.Farmers) != DataManager.Player.FarmersData.GetTotalFarmerActive() ? "a farmer is lost"
        : null;

    /// <summary>
    /// A counter's place in the list is the id of its resource, so reordering the counters breaks
    /// the match. Without a controller the result is null, which counts as untrue.
    /// </summary>
    static bool IsWalletTrue(Driver driver) => Sight.One<UiController>()?.amounts.Index().All(counter =>
        driver.IsShown(counter.Item.Object)
            && counter.Item.Text == $"{Ledger.Owned(UIHelper.ConvertIdToResource(counter.Index))}") == true;
}
