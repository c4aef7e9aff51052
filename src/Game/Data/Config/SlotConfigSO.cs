namespace Hearthmarch.Game.Data;

/// <summary>How many formation slots and rows open at each level.</summary>
public sealed class SlotConfigSO : DataAsset
{
    public IReadOnlyList<SlotRowConfig> RowConfigs { get; init; } = [];
    public IReadOnlyList<SlotRowByCurrentLv> SlotRowByCurrentLvs { get; init; } = [];
}

/// <summary>The slots of one barracks' row, by level.</summary>
public sealed record SlotRowConfig(BuildingType AssignedBuildingType, IReadOnlyList<int> SlotsPerLevel);

/// <summary>The rows that are open at one level.</summary>
public sealed record SlotRowByCurrentLv(int Lv, int SlotRow);
