using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>What the tuning allows a save to hold. <see cref="SaveMender"/> holds a loaded save to it.</summary>
public sealed record SaveLimits
{
    /// <summary>The top level that both heroes have stats for.</summary>
    public required int HeroLevels { get; init; }

    public required BuildingConfigSO Buildings { get; init; }

    /// <summary>The top level of the soldiers of each barracks.</summary>
    public required IReadOnlyDictionary<BuildingType, int> SoldierLevels { get; init; }

    /// <summary>How many soldiers of each line one stack holds.</summary>
    public required IReadOnlyDictionary<LineTag, int> StackRoom { get; init; }

    /// <summary>The most farmers that the village can have work at once: the camps' room at their top levels.</summary>
    public int FarmerRoom => Math.Max(
        SlotData.MaxSlotFarmerConfig,
        Buildings.Buildings
            .Where(building => BuildingConfigSO.ConvertBuildingTypeToResourceType(building.BuildingType) != ResourceType.None)
            .Sum(camp => camp.UpgradePath.LevelUnlockConditions.Max(level => (int?)level.FarmerMaxSlot) ?? 0));

    /// <summary>The length of the quest chain; the number one past its end means that it is done.</summary>
    public required int Quests { get; init; }

    /// <summary>How many chapters have battle rewards.</summary>
    public required int Chapters { get; init; }

    /// <summary>The longest that any timer of the tuning runs, in seconds.</summary>
    public required int LongestTimer { get; init; }

    /// <summary>The most that any resource node of the tuning holds, a camp's field at its top level included.</summary>
    public required int LargestNode { get; init; }

    /// <summary>Whether a point lies within the walkable ground of the village.</summary>
    public required Func<Vector3, bool> IsInVillage { get; init; }

    /// <summary>Where a first run puts the hero.</summary>
    public Vector3 VillageStart { get; init; } = new CharacterData().CurrentPos;
}
