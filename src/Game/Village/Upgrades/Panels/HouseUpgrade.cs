using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>The panel of a house: each level brings a farmer.</summary>
public sealed class HouseUpgrade : UpgradePanel
{
    public required StatRow LevelRow { get; init; }

    /// <summary>The rows that show the house's slots.</summary>
    public required IReadOnlyList<StatRow> SlotRows { get; init; }

    protected override string PlacementName => "house";

    public override bool Serves(BuildingType type) => type == BuildingType.House;

    protected override void ShowFigures()
    {
        LevelRow.WriteLevel(Level);
        foreach (var row in SlotRows)
            row.Write(Current, Next, level => $"+{level.FarmerMaxSlot}");
    }

    protected override void OnUpgradeDone() => Sparkle();
}
