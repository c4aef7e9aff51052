/*
 * Follows the story from a run without a prepared save, through the first quests, to two later
 * saves that show particular cards and speakers. Waits on the game's own state come before
 * pictures whose moment can't be timed in advance, and fixed delays then choose the frame.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>The cutscene and the last stand, the first quests, the card at its fullest, and each speaker.</summary>
sealed class QuestShots : IShotSet
{
    public string Name => "quests";

    public void Take(Studio studio)
    {
        var driver = studio.Open(RealGame.Settings()).UntilVillage();
        // The pictures are 1.55 seconds apart, so raid-1 falls at 1.55 seconds and raid-6 at 9.3.
        foreach (var moment in Enumerable.Range(1, 6))
            Snap($"raid-{moment}", after: 1.55f);
        driver.Until(() => driver.IsShown("LastStand"));
        Snap("last-stand", after: 1.5f);
        driver.Tap("LastStand");
        Snap("last-stand-fight", after: 9);

        driver = Open(new PreparedSave());
        Snap("elder", after: 0.3f);
        driver.ReadDialog();
        Snap("first-quest", after: 0.5f);
        driver.WalkTo(ValleyPlan.Sword.Zone + Vector3.UnitZ);
        Snap("drawing-the-sword", after: 2);
        // Completion is awaited rather than timed, so the 0.4 seconds below are measured from the
        // end of the quest.
        driver.Until(() => DataManager.Player.QuestData.IsComplete);
        Snap("completed", after: 0.4f);
        driver.StepSeconds(1);
        driver.Tap("Dialog/Next");
        Snap("farmer", after: 0.1f);
        driver.ReadDialog();
        Snap("chop-wood", after: 1);

        driver = Open(new PreparedSave().Quest(22).BuiltSoFar().Near(10));
        Snap("long-title", after: 0.5f);
        driver = Open(new PreparedSave().Quest(20).BuiltSoFar().Rich(500).Near(11));
        Snap("site", after: 0.5f);
        driver.WalkToBuilding(11);
        driver.Until(() => DataManager.Player.QuestData.IsComplete);
        Snap("captain", after: 0.5f);

        Driver Open(PreparedSave save) => studio.Open(RealGame.Settings(save)).UntilVillage();

        // Steps the run that driver holds at the time of the call, so driver must be reassigned
        // whenever a new run opens.
        void Snap(string name, float after)
        {
            driver.StepSeconds(after);
            studio.Snap(name);
        }
    }
}
