/*
 * Checks the tables of units, enemy formations and battle rewards. Tables gives each public method
 * to a table as its rules, and TuningFolder.Check runs them. Faults are noted in the TuningCheck
 * rather than thrown, so one run can report several. Both formation tables go through CheckLevels,
 * and differ in how many levels must exist.
 */
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Tuning;

/// <summary>What the battles rely on in their tables.</summary>
static class ArmyRules
{
    // A blow that is cut short by the next never lands, and the player's lines strike up to a third faster than this.
    const float QuickestAttack = 0.8f;

    // The widest two bodies keep this far apart.
    const float ShortestReach = 1.6f;

    public static void CheckUnits(IReadOnlyList<UnitConfigSO> units, TuningCheck check)
    {
        check.Unique(units.Select(unit => unit.MilitaryType), "MilitaryType");
        foreach (var barracks in Soldiers.Lines.Select(BuildingUnitMapper.ConvertLineToBuilding))
            check.That(units.Any(unit => unit.MilitaryType == barracks), "MilitaryType", $"{barracks} has no soldiers");
        // The file is itself a list, so the field name is empty and a place reads
        // [2].Configs[0].BuyCost, counted from 0.
        check.Each(units, "", (unit, entry) =>
        {
            entry.AtLeast(unit.Configs, Soldiers.LevelsWithChampions, "Configs");
            entry.Each(unit.Configs, "Configs", (soldier, level) =>
            {
                level.Price(soldier.BuyCost, 2, 2, "BuyCost");
                level.Positive(soldier.BaseStat.Health, "BaseStat.Health");
                // Faults name the field as StatsRow spells it in the file, Speed, and not the
                // property that is read here.
                level.Positive(soldier.BaseStat.MovementSpeed, "BaseStat.Speed");
                level.Between(soldier.BaseStat.AttackRange, ShortestReach, 16, "BaseStat.Range");
                level.Between(soldier.BaseStat.AtkCooldown, QuickestAttack, 10, "BaseStat.Cooldown");
            });
        });
    }

    /// <summary>
    /// The extra one is for level 0: the levels from 0 up to and including LevelsPerChapter must
    /// exist.
    /// </summary>
    public static void CheckFormations(EnemyFormationDatabaseSO formations, TuningCheck check) =>
        CheckLevels(formations, ChaptersData.LevelsPerChapter + 1, check);

    public static void CheckOpening(EnemyFormationDatabaseSO opening, TuningCheck check) => CheckLevels(opening, 1, check);

    public static void CheckRewards(ChapterConfigSO rewards, TuningCheck check)
    {
        check.AtLeast(rewards.Chapters, 1, "Chapters");
        check.Each(rewards.Chapters, "Chapters", (chapter, entry) =>
        {
            entry.AtLeast(chapter.Levels, ChaptersData.LevelsPerChapter, "Levels");
            // The list pattern fixes number, order and amounts at once. A fourth entry, or 0
            // relics, breaks the rule as a whole and gives one fault.
            entry.Each(chapter.Levels, "Levels", (battle, level) => level.That(
                battle.Reward.ResourceCosts is
                [
                { ResourceType: ResourceType.Gold, Amount: > 0 },
                { ResourceType: ResourceType.Relic, Amount: > 0 },
                { ResourceType: ResourceType.ManuScript, Amount: > 0 },
                ],
                "Reward",
                "must be some gold, relics and manuscripts, in that order"));
        });
    }

    static void CheckLevels(EnemyFormationDatabaseSO formations, int count, TuningCheck check)
    {
        check.Unique(formations.Levels.Select(formation => formation.Level), "Levels");
        // Each number is looked up, not just counted, so a gap is named: with levels 0, 1 and 3
        // and a count of 4, only level 2 is reported.
        for (var level = 0; level < count; level++)
            check.That(formations.GetLevel(level) is not null, "Levels", $"level {level} has no formation");
        check.Each(formations.Levels, "Levels", (formation, entry) =>
        {
            entry.That(formation.CountTotalEnemy() > 0, "Rows", "holds no soldier");
            // Faults are noted against the formation, not the slot. Two slots with the same
            // unknown id give equal faults, which TuningFolder.Check merges into one.
            foreach (var slot in formation.Slots.Where(slot => !slot.IsEmpty))
            {
                entry.That(UnitLineMapper.FromUnitId(slot.Id) != LineTag.None, "Champion", $"there is no line '{slot.Id}'");
                entry.Between(slot.Level, 1, Soldiers.LevelsWithChampions, "Rank");
            }
        });
    }
}
