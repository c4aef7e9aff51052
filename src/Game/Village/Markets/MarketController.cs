/*
 * Runs the two tabs of the market scene. On start it hooks up the buttons, shows a tab only if its
 * trade building is built, and opens the page that suits the building the player has selected.
 * Closing does not unload anything here: it raises an event that carries the building's id and
 * clears the popup flag.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Tutorial;
using Hearthmarch.Toolkit.Animations;
using Velmo.SharedAssets;

namespace Hearthmarch.Game.Village;

/// <summary>The root of the market scene: a tab for selling and a tab for buying, each brought by its own market.</summary>
public sealed class MarketController : Component
{
    public required Button Buy { get; init; }
    public required Button Sell { get; init; }
    public required Button Close { get; init; }
    public required AnimationFade BuyPopUp { get; init; }
    public required AnimationFade SellPopUp { get; init; }
    public required BoolReference BreakAdsRef { get; init; }

    public void BuyShow() => Switch((Buy, BuyPopUp), (Sell, SellPopUp));

    public void SellShow() => Switch((Sell, SellPopUp), (Buy, BuyPopUp));

    /// <summary>Asks the market that opened the scene to close it.</summary>
    public void CloseScene()
    {
        BreakAdsRef.Value = true;
        EventManager.TriggerEvent(GameEvents.HideUpgradePopUp, DataManager.Player.CurrentBuildingSelect);
        TapHint.Clear();
        DataManager.Player.IsShowPopUp = false;
    }

    protected override void OnStart()
    {
        Buy.Clicked += BuyShow;
        Sell.Clicked += SellShow;
        Close.Clicked += CloseScene;

        var buildings = DataManager.Player.BuildingsData;
        Buy.Object.SetActive(buildings.GetBuildingDataByType(BuildingType.ResourceTrade) is { IsBuilt: true });
        Sell.Object.SetActive(buildings.GetBuildingDataByType(BuildingType.GoldTrade) is { IsBuilt: true });
        // A selected building of another type, or one with no record, falls through to the sell
        // page.
        if (buildings.GetBuildingDataById(DataManager.Player.CurrentBuildingSelect)?.Type == BuildingType.ResourceTrade)
            BuyShow();
        else
            SellShow();
    }

    /// <summary>
    /// The tab of the open page is made unpressable and the other pressable, so a press on a tab
    /// leads only to the page that is hidden.
    /// </summary>
    static void Switch((Button Tab, AnimationFade Page) to, (Button Tab, AnimationFade Page) from)
    {
        from.Page.Object.SetActive(false);
        to.Page.Object.SetActive(true);
        to.Page.Show();
        (to.Tab.Interactable, from.Tab.Interactable) = (false, true);
    }
}
