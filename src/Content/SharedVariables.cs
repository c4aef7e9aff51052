using Velmo.SharedAssets;
using Velmo.SharedAssets.Game_Events;

namespace Hearthmarch.Content;

/// <summary>
/// The variables and events that scenes wire between components, one set for each run. A variable goes straight into
/// a reference: <c>BreakAdsRef = SharedVariables.Current.BreakAds</c>.
/// </summary>
public sealed class SharedVariables
{
    static readonly RunLocal<SharedVariables> OfRun = new(() => new SharedVariables());

    SharedVariables() { }

    public static SharedVariables Current => OfRun.Value;

    // The state of the game, as the ad gate sees it.

    /// <summary>False while a popup or dialog holds the break ads off.</summary>
    public BoolVariable BreakAds { get; } = new() { Name = "breakAdsRef", InitialValue = true };

    /// <summary>True while the village view is live.</summary>
    public BoolVariable IsPve { get; } = new() { Name = "isPve", InitialValue = true };

    /// <summary>While true no ad is asked for, and rewards are granted at once.</summary>
    public BoolVariable IsTest { get; } = new() { Name = "isTest" };

    // Ad settings, which remote configuration overwrites at launch.

    public BoolVariable ConfigDone { get; } = new() { Name = "configDone" };
    public FloatVariable InterInterval { get; } = new() { Name = "interInterval", InitialValue = 30 };
    public FloatVariable CollapInterval { get; } = new() { Name = "collapInterval", InitialValue = 5 };
    public FloatVariable CollabDelayTime { get; } = new() { Name = "collabDelayTime", InitialValue = 0.3f };
    public BoolVariable ReloadBanner { get; } = new() { Name = "reloadBanner" };
    public StringVariable BannerId { get; } = Text("bannerId");
    public StringVariable CollabId { get; } = Text("collabId");
    public FloatVariable AdmobChainReloadDelayed { get; } = new() { Name = "admobChainReloadDelayed", InitialValue = 1 };
    public FloatVariable TimeInterLoop { get; } = new() { Name = "timeInterLoop", InitialValue = 240 };
    public FloatVariable TimerStartDelay { get; } = new() { Name = "timerStartDelay", InitialValue = 30 };
    public IntVariable InterConfigShow { get; } = new() { Name = "interConfigShow", InitialValue = 14 };

    // What the battle reports to analytics.

    public IntVariable Stage { get; } = new() { Name = "stage" };
    public IntVariable Duration { get; } = new() { Name = "duration" };
    public StringVariable Result { get; } = Text("result");
    public GameEvent StageStart { get; } = new() { Name = "StageStart" };
    public GameEvent StageFinish { get; } = new() { Name = "StageFinish" };
    public GameEvent ResourceGain { get; } = new() { Name = "resourceGainEvent" };
    public GameEvent ResourceLose { get; } = new() { Name = "resourceLoseEvent" };

    // What the quest chain reports.

    public IntVariable QuestId { get; } = new() { Name = "questId" };
    public StringVariable QuestName { get; } = Text("questName");
    public StringVariable QuestReason { get; } = Text("questReason");
    public StringVariable QuestTrigger { get; } = Text("trigger");

    /// <summary>True once the current quest has been reported.</summary>
    public BoolVariable IsRaise { get; } = new() { Name = "isRaise" };

    public GameEvent QuestComplete { get; } = new() { Name = "questComplete" };

    // What the hero screen reports.

    public IntVariable HeroLevel { get; } = new() { Name = "heroLevel" };
    public GameEvent HeroLevelUp { get; } = new() { Name = "heroLevelUpEvent" };
    public GameEvent BtnClick { get; } = new() { Name = "btnClick" };

    /// <summary>Raised once the persisted variables have been read back.</summary>
    public GameEvent DataLoaded { get; } = new() { Name = "eventDataLoaded" };

    static StringVariable Text(string name) => new() { Name = name, InitialValue = "" };
}
