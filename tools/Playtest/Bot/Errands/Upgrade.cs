using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Starts a building's next level.</summary>
sealed record Upgrade(int Id) : Errand
{
    public override Cost Price => Building.NextLevel?.UnlockCost ?? new Cost();

    public override Errand? Prerequisite =>
        !Building.IsBuilt ? new Build(Id)
        : Building.IsUpgrading ? new AwaitUpgrade(Id)
        : TowerTo(Building.NextLevel?.RequiredLevel ?? 0);

    BuildingData Building => Ledger.Building(Id);

    /// <summary>The next step towards a tower of that level; null once it is there.</summary>
    public static Upgrade? TowerTo(int level) => Ledger.TowerLevel < level ? new Upgrade(BuildingsData.TowerCenterId) : null;

    /// <summary>Walks to a building and opens its panel.</summary>
    public static UpgradePanel? OpenPanel(Hands hands, int id)
    {
        var button = Sight.All<BuildingBase>().First(found => found.BuildingId == id).Look.UpgradeController?.ShowUpgradeBtn;
        return (hands.CanTap(button) || hands.Enter(ValleyPlan.Buildings[id])) && hands.Tap(button)
            ? hands.Await<UpgradePanel>(SceneNames.UpgradeBuilding)
            : null;
    }

    public override bool Run(Hands hands) => OpenPanel(hands, Id) is { } panel && hands.Tap(panel.Controls.UpgradeBtn);
}

/// <summary>Fills the time that an upgrade takes by gathering whatever is scarcest.</summary>
sealed record AwaitUpgrade(int Id) : Errand
{
    const int ShortWait = 10;

    public override bool Run(Hands hands) => Ledger.Building(Id).UpgradePathData.GetRemainingTime() <= ShortWait
        ? hands.Wait(1)
        : Earnings.Stockpile().Run(hands);
}
