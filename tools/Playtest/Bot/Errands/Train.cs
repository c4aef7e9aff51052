using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Hud;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Trains one batch of soldiers at a barracks.</summary>
sealed record Train(int BarracksId, int Count) : Errand
{
    public const int LargestBatch = 50;

    // Up to here the plus button is quicker than the slider, and it is what the tutorial listens to.
    const int MostByTapping = 8;
    const float RepeatSeconds = 0.25f;

    public override Cost Price => Cost.Of(Troops.Of(Ledger.Building(BarracksId)).BuyCost.ResourceCosts
        .Select(entry => (entry.ResourceType, entry.Amount * Count)));

    public override Errand? Prerequisite => Ledger.Building(BarracksId).IsBuilt ? null : new Build(BarracksId);

    public override bool Run(Hands hands)
    {
        if (!hands.Tap(Sight.One<UiController>()?.trainBtn)
            || hands.Await<MilitaryPopUpController>(SceneNames.BuyMilitary) is null)
            return false;

        var row = Sight.In<MilitaryItem>(SceneNames.BuyMilitary).First(found => found.id == BarracksId);
        if (Count > MostByTapping)
            hands.Slide(row.sliderSelectUnit, Count);
        while (row.sliderSelectUnit.Value != Count)
        {
            if (!hands.Tap(row.sliderSelectUnit.Value < Count ? row.addBtn : row.subBtn, RepeatSeconds))
                return false;
        }

        return hands.Tap(row.trainBtn);
    }
}
