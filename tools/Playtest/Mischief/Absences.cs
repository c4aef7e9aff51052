using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Playtest.Bot;

namespace Hearthmarch.Playtest.Mischief;

/// <summary>The ways in which the monkey leaves the game and comes back.</summary>
sealed class Absences(Driver driver, Whim whim)
{
    const float LongestAbsence = 3 * 60 * 60;

    // A time correction, or a second system that keeps the clock in local time, sets it back by up to this much.
    const float LongestSetBack = 14 * 60 * 60;

    static string Holdings =>
        $"quest {Ledger.Quest.CurrentQuest}, {Ledger.BattlesWon} battles won, hero level {Ledger.HeroLevel}, "
        + $"wallet {string.Join(' ', DataManager.Player.CurrencyData.Currencies.Select(currency => currency.Amount))}, "
        + $"soldiers {string.Join(' ', MilitariesData.MilitaryHouses.Select(Ledger.Soldiers))}";

    /// <summary>Frames go on behind another window; a minimised game stands still while the wall clock runs.</summary>
    public string Pause()
    {
        var isMinimised = whim.OneIn(2);
        var seconds = whim.Seconds(0.1f, isMinimised ? LongestAbsence : 5);
        InputQueue.Cancel();
        driver.Run.SetPaused(true);
        if (isMinimised)
            driver.Clock.Advance(TimeSpan.FromSeconds(seconds));
        else
            driver.StepSeconds(seconds);
        driver.Run.SetPaused(false);
        return $"{(isMinimised ? "minimise" : "look away")} for {seconds:F1} s";
    }

    /// <summary>Fails when that costs or gains the player anything.</summary>
    public string Quit()
    {
        var before = Stage.IsLoaded(SceneNames.GamePlay) && Ledger.Quest.IsCutSceneComplete ? Holdings : null;
        var seconds = Relaunch();
        if (before is not null && Holdings != before)
            throw new PlaytestException($"The player quit with {before} and came back to {Holdings}.");
        return $"quit {Away(seconds)}";
    }

    /// <summary>Whatever the game writes on its way out is undone, as if it had had no warning.</summary>
    public string Kill()
    {
        var files = SavedFiles().ToDictionary(path => path, File.ReadAllBytes);
        var told = driver.Notices.Count;
        var seconds = Relaunch(Restore);
        if (driver.Notices.Count > told)
            throw new PlaytestException($"The save that the game wrote before a kill was called damaged: {driver.Notices[told]}");
        return $"kill {Away(seconds)}";

        void Restore()
        {
            Array.ForEach(SavedFiles(), File.Delete);
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
        }
    }

    static string Away(float seconds) => seconds < 0 ? $"and set the clock back {-seconds:F0} s" : $"for {seconds:F0} s";

    string[] SavedFiles() => Directory.GetFiles(driver.DataFolder, "*", SearchOption.AllDirectories);

    /// <summary>The seconds that the wall clock ran on, below zero where it was set back.</summary>
    float Relaunch(Action? whileClosed = null)
    {
        var seconds = whim.OneIn(4) ? -whim.Seconds(1, LongestSetBack) : whim.Seconds(1, LongestAbsence);
        driver.Relaunch(TimeSpan.FromSeconds(seconds), whileClosed);
        return seconds;
    }
}
