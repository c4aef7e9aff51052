using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Tutorial;
using Kovra.Tutorial;

namespace Hearthmarch.Game.Village;

/// <summary>One camp's row of the farmer screen. It hides itself while the camp is not built.</summary>
public sealed class FarmItem : Component
{
    const float HintDelay = 0.5f;

    CampCrew? crew;

    /// <summary>The camp's building id.</summary>
    public required int id { get; init; }

    public required Button add { get; init; }
    public required Button sub { get; init; }
    public required Label number { get; init; }
    public required Label level { get; init; }
    public required FarmerSlots slots { get; init; }

    static QuestData Quest => DataManager.Player.QuestData;

    public void UpdateFarmerSlotStatus()
    {
        if (crew is not { Record: var camp })
            return;

        slots.Show(camp.CurrentFarmerNumber, camp.CurrentMaxSlot);
        number.Text = $"{camp.CurrentFarmerNumber}/{camp.CurrentMaxSlot}";
        level.Text = $"LV{crew.Level}";
        (add.Interactable, sub.Interactable) = (crew.CanAdd, crew.CanRemove);
    }

    public void UpdateFarmerSlotStatusFromOutside() => UpdateFarmerSlotStatus();

    public void AddFarmerForFarm()
    {
        if (Quest.CurrentQuest == QuestNumbers.FirstFarmer)
        {
            FocusTutManager.Instance?.UnFocus();
            TapHint.Clear();
        }

        crew?.Add();
        EventManager.TriggerEvent(GameEvents.UpdateFarmerTask);
    }

    public void RemoveFarmer()
    {
        crew?.Remove();
        EventManager.TriggerEvent(GameEvents.UpdateFarmerTask);
    }

    /// <summary>With no farmer free the spotlight stands aside, so that one can be taken from another camp.</summary>
    public void Tut()
    {
        if (Quest is not { CurrentQuest: QuestNumbers.FirstFarmer, IsComplete: false }
            || crew?.Record.BuildingType != BuildingType.LumberCamp)
            return;

        TapHint.Clear();
        FocusTutManager.Instance?.Focus(add.Rect);
        TapHint.At(add);
    }

    protected override void OnCreate()
    {
        if (DataManager.Player.BuildingsData.GetBuildingDataById(id) is not { IsBuilt: true } camp)
        {
            Object.SetActive(false);
            return;
        }

        crew = new CampCrew(camp);
        add.Clicked += AddFarmerForFarm;
        sub.Clicked += RemoveFarmer;
        UpdateFarmerSlotStatus();
        Tween.After(HintDelay, Tut).OwnedBy(this);
    }
}
