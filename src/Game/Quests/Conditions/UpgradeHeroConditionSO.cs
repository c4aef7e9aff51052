/*
 * Compares the hero's level with RequireLevel at the start, and afterwards with the level that
 * each upgrade event carries.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>The hero is at a level.</summary>
public sealed class UpgradeHeroConditionSO : ListeningCondition
{
    public required int RequireLevel { get; init; }

    protected override void Begin()
    {
        CheckProgress(DataManager.Player.CharacterData.CurrentLevel >= RequireLevel);
        Listening.On<int>(GameEvents.OnHeroUpgrade, OnUpgradeHero);
    }

    void OnUpgradeHero(int level)
    {
        // Upgrades beyond the goal must not report it a second time.
        if (level >= RequireLevel && !isCompleted)
            Complete();
    }
}
