/*
 * Shows a camp's level, output and farmer places, and lets the player move farmers in and out. The
 * add and remove buttons go through the camp's crew and then redraw the figures, which also
 * decides which of the two buttons can be pressed next. A building belongs to this panel if its
 * type converts to a resource.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Tutorial;

namespace Hearthmarch.Game.Village;

/// <summary>The panel of a camp. Besides upgrading it, it sends farmers there and calls them back.</summary>
public sealed class FarmUpgrade : UpgradePanel
{
    public required Image ResourceOutputIcon { get; init; }
    public required StatRow LevelRow { get; init; }
    public required StatRow OutputRow { get; init; }
    public required StatRow SlotRow { get; init; }
    public required FarmerSlots Slots { get; init; }
    public required Button AddBtn { get; init; }
    public required Button SubBtn { get; init; }

    protected override Button HintedButton => AddBtn;

    ResourceType Resource => BuildingConfigSO.ConvertBuildingTypeToResourceType(Building.Type);

    CampCrew Crew => new(Building);

    public override bool Serves(BuildingType type) =>
        BuildingConfigSO.ConvertBuildingTypeToResourceType(type) != ResourceType.None;

    protected override void ShowBuilding()
    {
        ResourceOutputIcon.Sprite = Controls.Price.IconOf(Resource);
        AddBtn.Clicked += AddFarmerForFarm;
        SubBtn.Clicked += RemoveFarmer;
    }

    protected override void ShowFigures()
    {
        LevelRow.WriteLevel(Level);
        OutputRow.Write(Current, Next, level => level.ResourcePerMinute);
        SlotRow.Write(Current, Next, level => level.FarmerMaxSlot);

        var crew = Crew;
        var camp = crew.Record;
        // Done before the slots are drawn, so that places gained by an upgrade show at once.
        // Without figures for the current level, the stored maximum is kept.
        camp.UpdateMaxSlot(Current?.FarmerMaxSlot ?? camp.CurrentMaxSlot);
        Slots.Show(camp.CurrentFarmerNumber, camp.CurrentMaxSlot);
        (AddBtn.Interactable, SubBtn.Interactable) = (crew.CanAdd, crew.CanRemove);
    }

    protected override void Tut()
    {
        if (!DataManager.Player.QuestData.IsComplete)
            TapHint.Clear();
        base.Tut();
    }

    void AddFarmerForFarm()
    {
        // The hint points at this button, so a press has answered it.
        TapHint.Clear();
        Crew.Add();
        // The change in crew may have filled the camp or emptied it, so slots and buttons are both
        // refreshed.
        ShowFigures();
    }

    void RemoveFarmer()
    {
        Crew.Remove();
        ShowFigures();
    }
}
