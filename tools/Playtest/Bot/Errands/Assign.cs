/*
 * Adds one farmer to a camp through the game's own panels: the farmer list if its button is
 * showing, or else the camp's own popup. Success is judged by the camp's farmer count, not by the
 * taps, so a tap that changes nothing ends in a failure.
 */
using Hearthmarch.Game;
using Hearthmarch.Game.Hud;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Sends a farmer to a camp, taking him from the fullest other camp when none is idle.</summary>
sealed record Assign(int CampId) : Errand
{
    public override Errand? Prerequisite => Ledger.Building(CampId).IsBuilt ? null : new Build(CampId);

    public override bool Run(Hands hands)
    {
        var before = Ledger.Building(CampId).Farmers;
        var opener = Sight.One<UiController>()?.farmerTask;
        return (opener is { Object.IsActive: true } ? FromList(hands, opener) : AtCamp(hands))
            && (Ledger.Building(CampId).Farmers > before || hands.Fail($"no farmer came to camp {CampId}"));
    }

    bool AtCamp(Hands hands) => Upgrade.OpenPanel(hands, CampId) is FarmUpgrade panel && hands.Tap(panel.AddBtn);

    bool FromList(Hands hands, Button opener)
    {
        if (!hands.Tap(opener) || hands.Await<FarmerTaskPanelController>(SceneNames.FarmerTask) is not { } list)
            return false;
        // Frees a farmer before the add below. With none idle and other camps at 3 and 1, the camp
        // with 3 gives one up; with no other camp, nothing is tapped.
        if (Ledger.IdleFarmers == 0 && Ledger.Camps.Where(camp => camp.Id != CampId).MaxBy(camp => camp.Farmers) is { } fullest)
            hands.Tap(RowOf(fullest.Id).sub);
        return hands.Tap(RowOf(CampId).add);

        FarmItem RowOf(int id) => list.farmItems.First(row => row.id == id);
    }
}
