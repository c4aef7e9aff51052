/*
 * Checks the quest chain, in which a quest's number is its index in the file, from 0. Check states
 * the rules common to all quests, then CheckGoal looks at the fields that the goal uses and passes
 * goals about a building on to CheckBuilding. CheckDialog also needs the following quest, since
 * two dialogs can collide.
 */
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Tuning;

/// <summary>What keeps the quest chain playable: each goal can be reached when its turn comes.</summary>
static class QuestRules
{
    const int LongestLine = 110;

    public static void Check(QuestRow[] quests, TuningCheck check)
    {
        // If buildings.json cannot be read, this throws and no quest is checked;
        // TuningFolder.Check then notes the fault against that file.
        var buildings = check.Other(Tables.Buildings);
        // Index pairs each row with its number. The lambda's quest is the place where faults are
        // noted, while the row itself is in entry.
        check.Each(quests.Index(), "", (entry, quest) =>
        {
            var (number, row) = entry;
            quest.Price(row.Reward, 1, 4, "Reward");
            quest.Positive(row.Count, "Count");
            quest.That(row.KeyWord.All(row.Title.Contains), "KeyWord", "must be words of the title");
            CheckGoal(row, number, buildings, quest);
            CheckDialog(row, quests.ElementAtOrDefault(number + 1), quest);
        });
    }

    /// <summary>
    /// The result is discarded, as That has already noted the faults; the bools only let the rules
    /// form a switch expression. Harvest joins its two with &amp;, not &amp;&amp;, so that both
    /// missing fields are reported. Build, Train, Assign and Upgrade reach the last arm.
    /// </summary>
    static void CheckGoal(QuestRow row, int number, BuildingConfigSO buildings, TuningCheck check) => _ = row.Goal switch
    {
        QuestGoal.Harvest => check.That(row.Resource is not null, "Resource", "is missing")
            & check.That(row.Place is not null, "Place", "is missing"),
        QuestGoal.Hunt => check.That(row.Animal is not null, "Animal", "is missing"),
        QuestGoal.DrawSword or QuestGoal.Scout => check.That(row.Arrow, "Arrow", "is what notices the hero's arrival"),
        QuestGoal.WinBattle => check.Between(row.Count, 1, ChaptersData.LevelsPerChapter, "Count"),
        QuestGoal.HeroLevel => check.Between(row.Count, 2, HeroUpgrade.TopLevel, "Count"),
        _ => buildings.GetBuildingStat(row.Building ?? LocalData.NoBuilding) is { } building
            ? CheckBuilding(row, number, building, check)
            : check.That(false, "Building", "must be the id of a building"),
    };

    static bool CheckBuilding(QuestRow row, int number, BuildingStat building, TuningCheck check)
    {
        var opensAt = building.UpgradePath.LevelUnlockConditions.FirstOrDefault()?.RequiredQuestId;
        var isBarracks = MilitariesData.MilitaryHouses.Contains(building.BuildingType);
        var isCamp = BuildingConfigSO.ConvertBuildingTypeToResourceType(building.BuildingType) != ResourceType.None;
        // A building that opens at quest 5 passes for quest 5 and fails for quest 4. On failure &&
        // skips the goal's own rule, so only the first fault is noted.
        return check.That(opensAt <= number, "Building", $"does not open before quest {opensAt}") && row.Goal switch
        {
            QuestGoal.Upgrade => check.Between(row.Count, 2, building.UpgradePath.GetMaxLevel(), "Count"),
            QuestGoal.Train => check.That(isBarracks, "Building", "is no barracks"),
            QuestGoal.Assign => check.That(isCamp, "Building", "is no camp"),
            _ => true,
        };
    }

    static void CheckDialog(QuestRow row, QuestRow? next, TuningCheck check)
    {
        if (row.WhenMet.Length > 0)
        {
            check.That(row.AtStart.Length == 0, "WhenMet", "a quest has one dialog, and this one has another at its start");
            // The last quest has no next one, and null satisfies this pattern too.
            check.That(next is not { AtStart.Length: > 0 }, "WhenMet", "would be cut off by the next quest's dialog");
        }

        check.Each(row.AtStart, "AtStart", CheckLine);
        check.Each(row.WhenMet, "WhenMet", CheckLine);
    }

    static void CheckLine(DialogLine line, TuningCheck check) =>
        check.That(line.Says.Length is > 0 and <= LongestLine, "Says", $"the box holds 1 to {LongestLine} letters");
}
