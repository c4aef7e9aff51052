using Hearthmarch.Content.Tuning;
using Hearthmarch.Game;

namespace Hearthmarch.Playtest.Bot;

/// <summary>
/// Plays the quest chain by joystick and taps alone, from whatever state the game is in, and watches no rewarded ad. Each
/// turn it looks at the screen and the save afresh and runs one errand: <c>new QuestBot(driver).PlayUntil(37)</c>.
/// </summary>
public sealed class QuestBot
{
    readonly Driver driver;
    readonly Hands hands;
    readonly ArmyPlan army = new();
    readonly Watchdog watchdog;
    int? quest;

    public QuestBot(Driver driver)
    {
        this.driver = driver;
        hands = new Hands(driver, () => Interruptions.IsPending || HasQuestChanged || Restarts?.IsDue == true);
        watchdog = new Watchdog(hands);
    }

    /// <summary>Raised with a quest's number once it has been rewarded.</summary>
    public event Action<int>? QuestDone;

    /// <summary>Raised with a line about each errand that it has run.</summary>
    public event Action<string>? Acted;

    public static int LastQuest => Tables.Quests.Value.Length - 1;

    /// <summary>When to quit and relaunch; never, without it.</summary>
    public Restarts? Restarts { get; init; }

    bool HasQuestChanged => Ledger.Quest.CurrentQuest != quest;

    /// <summary>Plays until that quest is rewarded. Fails, and says where, when it gets stuck or an error is logged.</summary>
    public void PlayUntil(int lastQuest) => PlayWhile(() => quest <= Math.Min(lastQuest, LastQuest));

    /// <summary>Plays for as long as the condition holds, which it asks between errands.</summary>
    public void PlayWhile(Func<bool> goesOn)
    {
        hands.LetGo();
        driver.Run.SetPaused(false);
        if (!Stage.IsLoaded(SceneNames.GamePlay))
            driver.UntilVillage();

        for (NoteProgress(); goesOn(); NoteProgress())
        {
            if (Restarts is { IsDue: true })
                Restarts.Perform();
            else
                TakeTurn();
        }
    }

    void TakeTurn()
    {
        var errand = Interruptions.Next() ?? Dismiss.Next(hands) ?? Battles.Next(army) ?? Planner.Next(army);
        var isDone = errand.Run(hands);
        var wasCutShort = !isDone && hands.IsInterrupted;
        Acted?.Invoke($"{errand}{(isDone ? "" : wasCutShort ? ", cut short" : $" failed: {hands.Trouble}")}");
        watchdog.Check(errand, failed: !isDone && !wasCutShort);
        driver.Step();
    }

    void NoteProgress()
    {
        if (!HasQuestChanged)
            return;

        for (var done = quest ?? int.MaxValue; done < Ledger.Quest.CurrentQuest; done++)
            QuestDone?.Invoke(done);
        quest = Ledger.Quest.CurrentQuest;
        watchdog.Reset();
        Restarts?.Schedule();
    }
}
