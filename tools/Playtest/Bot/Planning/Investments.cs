using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Playtest.Bot;

/// <summary>What a sensible player does on the side, though no quest asks for it.</summary>
static class Investments
{
    // The quests that first show a player these things.
    const int StaffingQuest = 11;
    const int UpgradingQuest = 13;
    const int TrainingGroundQuest = 19;
    const int DrillingQuest = 22;

    /// <summary>Something that costs nothing which a quest could need: work for an idle farmer, a level for the hero.</summary>
    public static Errand? Free() => Staffing() ?? HeroLevel();

    /// <summary>The cheapest house or camp level that is small beside the sum being saved up.</summary>
    public static Errand? Below(int goal) => Ledger.Quest.CurrentQuest <= UpgradingQuest
        ? null
        : Ledger.Buildings
            .Where(building => building.IsUnlock && RaisesIncome(building))
            .Where(building => !building.IsBuilt || building.NextLevel is not null)
            .Select(building => building.IsBuilt ? new Upgrade(building.Id) : (Errand)new Build(building.Id))
            .Where(errand => errand.Prerequisite is null && errand.Price.Total <= goal / 2)
            .MinBy(errand => errand.Price.Total);

    /// <summary>A barracks level that the wallet covers as it stands.</summary>
    public static Errand? Drill() => Ledger.Quest.CurrentQuest <= DrillingQuest
        ? null
        : Ledger.Barracks.Where(each => each.NextLevel is not null).Select(each => new Upgrade(each.Id)).FirstOrDefault(IsReady);

    static Errand? Staffing() => Ledger.Quest.CurrentQuest > StaffingQuest && Ledger.IdleFarmers > 0
        ? Ledger.Camps.Where(camp => camp.HasRoom).OrderBy(Crowding).Select(camp => new Assign(camp.Id)).FirstOrDefault()
        : null;

    static LevelUp? HeroLevel() =>
        Ledger.Quest.CurrentQuest > TrainingGroundQuest && Ledger.HeroLevel < HeroUpgrade.TopLevel && IsReady(new LevelUp())
            ? new LevelUp()
            : null;

    static bool RaisesIncome(BuildingData building) =>
        building.Type == BuildingType.House || Ledger.YieldOf(building) is not null;

    static bool IsReady(Errand errand) => errand is { Prerequisite: null, Price.IsAffordable: true };

    static (int, int) Crowding(BuildingData camp) => (camp.Farmers, Ledger.Owned(Ledger.YieldOf(camp) ?? default));
}
