using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>The rule by which a building's site opens.</summary>
static class BuildingUnlock
{
    /// <summary>The first level's target building is high enough and, in the first chapter, its quest has come.</summary>
    public static bool IsMet(int buildingId)
    {
        var (config, player) = (BuildingConfigSO.Instance, DataManager.Player);
        if (config.GetLevel(buildingId, 1) is not { } condition)
            return true;

        return config.Buildings.FirstOrDefault(stat => stat.BuildingType == condition.TargetBuilding) is { } target
            && player.BuildingsData.GetUpgradePathDataById(target.BuildingId)?.CurrentLevel >= condition.RequiredLevel
            && (player.ChaptersData.CurrentChapter > 0 || player.QuestData.CurrentQuest >= condition.RequiredQuestId);
    }
}
