/*
 * Translates the rows of the quest table into the objects that the quest system runs on. Chain
 * turns each row into a QuestInfo, with Condition choosing what completes it and Target where its
 * marker stands. Dialogs are stored apart: a quest holds only indices into the lines and speakers
 * that Dialogs returns. Both sides draw on the same table through Lines, so the indices agree as
 * long as neither filters or reorders it.
 */
using Hearthmarch.Content.Models;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Quests;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>Makes the chain and its dialogs from the tuning. Conditions keep count, so each run gets its own.</summary>
static class QuestBook
{
    // A little wider than the arrow's reach of 3, since the arrow reports only as the hero enters that.
    const float Threshold = 3.5f;

    // At scale 1 the marker rings a building's zone and clears its price. At this one it shows the arrow's reach.
    static readonly Vector3 WideRing = new(1.4f, 0.67f, 1.4f);

    /// <summary>
    /// Rebuilt on each access, which is why Chain reads it once and passes it on. A sentence that
    /// occurs twice is found at its first index, where the text is the same.
    /// </summary>
    static List<string> Lines => [.. Tables.Quests.Value.SelectMany(row => row.Dialog()).Select(line => line.Says)];

    /// <summary>In the order of <see cref="Speaker"/>.</summary>
    public static Sprite[] Speakers() =>
        [Portraits.Bust(Villagers.Elder), Portraits.Bust(Villagers.Farmers[0]), Portraits.Bust(Villagers.Captain)];

    public static DialogConfigSO Dialogs() => new() { dialogSts = Lines, villagerSps = Speakers() };

    public static QuestConfigSO Chain()
    {
        var lines = Lines;
        return new() { Quests = [.. Tables.Quests.Value.Select(row => Quest(row, lines))] };
    }

    static QuestInfo Quest(QuestRow row, List<string> lines)
    {
        var (condition, dialog) = (Condition(row), row.Dialog());
        condition.TriggerRef = SharedVariables.Current.QuestTrigger;
        // A row's own Place wins, and Target runs only without one. A Harvest row has no arm in
        // Target and falls to the building's zone, so it needs either a Place or a Building.
        condition.TargetPoint = row.Place ?? Target(row);
        if (row.Goal is QuestGoal.DrawSword or QuestGoal.Harvest or QuestGoal.Hunt or QuestGoal.Scout)
            condition.TargetPointRange = WideRing;
        return new()
        {
            Title = row.Title,
            KeyWord = row.KeyWord,
            Condition = condition,
            Reward = row.Reward,
            IsShowArrow = row.Arrow,
            IsShowDialog = dialog.Length > 0,
            IsShowDialogStartOnMission = row.AtStart.Length > 0,
            DialogEventData = new DialogEventData(
                [.. dialog.Select(line => lines.IndexOf(line.Says))], [.. dialog.Select(line => (int)line.Who)]),
        };
    }

    /// <summary>
    /// Count means something different per goal: seconds to wait for DrawSword, a level for
    /// WinBattle, HeroLevel and Upgrade, and an amount for Harvest, Hunt, Train and the farmers of
    /// the last arm. A Harvest row must have a Resource, or reading its Value throws.
    /// </summary>
    static QuestConditionSO Condition(QuestRow row) => row.Goal switch
    {
        QuestGoal.DrawSword => new WaitForSecond { ReachThreshold = Threshold, WaitDuration = row.Count },
        QuestGoal.Scout => new MoveToTargetConditionSO { ReachThreshold = Threshold },
        QuestGoal.Harvest => new CollectItemConditionSO { ItemID = row.Resource!.Value, RequiredCount = row.Count },
        QuestGoal.Hunt => new KillEnemyConditionSO { EnemyID = Prey(row).Kind.Class, RequiredCount = row.Count },
        QuestGoal.WinBattle => new CompleteBattleConditionSO { RequiredLevel = row.Count },
        QuestGoal.HeroLevel => new UpgradeHeroConditionSO { RequireLevel = row.Count },
        QuestGoal.Build => new BuildingConditionSO { Id = PlotOf(row).Id },
        QuestGoal.Upgrade => new UpgradeBuildingConditionSO { Id = PlotOf(row).Id, LevelCondition = row.Count },
        QuestGoal.Train => new TrainUnitConditionSO { BuildingType = PlotOf(row).Type, TrainingCount = row.Count },
        _ => new AssignVillagerConditionSO
        {
            BuildingId = PlotOf(row).Id,
            TargetBuildingType = PlotOf(row).Type,
            ResourceType = BuildingConfigSO.ConvertBuildingTypeToResourceType(PlotOf(row).Type),
            RequiredFarmerNumber = row.Count,
        },
    };

    static Vector3 Target(QuestRow row) => row.Goal switch
    {
        QuestGoal.DrawSword => ValleyPlan.Sword.Place,
        QuestGoal.Scout => ValleyPlan.CaveLookout,
        QuestGoal.Hunt => Prey(row).Home,
        QuestGoal.WinBattle => ValleyPlan.Gate.Zone,
        QuestGoal.HeroLevel => ValleyPlan.TrainingGround.Zone,
        _ => PlotOf(row).Zone,
    };

    /// <summary>
    /// Uses the building's id as a list index, which holds only while ValleyPlan.Buildings stays in
    /// order of id without gaps. A row without a Building throws here.
    /// </summary>
    static BuildingPlot PlotOf(QuestRow row) => ValleyPlan.Buildings[row.Building!.Value];

    /// <summary>
    /// Pairs the species with one of its homes, so that what the quest counts and where it points
    /// match. Anything but sheep or deer counts as bear.
    /// </summary>
    static (Species Kind, Vector3 Home) Prey(QuestRow row) => row.Animal switch
    {
        Quarry.Sheep => (Tables.Animals.Value.Sheep, ValleyPlan.SheepHomes[0]),
        Quarry.Deer => (Tables.Animals.Value.Deer, ValleyPlan.DeerHomes[0]),
        _ => (Tables.Animals.Value.Bear, ValleyPlan.BearHomes[^1]),
    };
}
