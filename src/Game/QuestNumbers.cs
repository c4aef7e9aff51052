namespace Hearthmarch.Game;

/// <summary>The places in the quest chain that the rules know by number. Reordering the chain means revising them.</summary>
public static class QuestNumbers
{
    public const int DrawSword = 0;
    public const int FirstTraining = 4;
    public const int FirstBattle = 5;
    public const int SecondTraining = 8;
    public const int BuildLumberCamp = 10;
    public const int FirstFarmer = 11;
    public const int FirstHeroUpgrade = 19;

    static readonly Dictionary<int, int[]> UpgradesByBuilding = new()
    {
        [0] = [13, 26, 29, 31, 33, 35, 37],
        [2] = [24],
        [7] = [7],
        [8] = [25],
        [9] = [17],
        [10] = [22],
    };

    /// <summary>The tutorial's hand leads to the HUD's training button.</summary>
    public static bool LeadsToTraining(int quest) => quest is FirstTraining or SecondTraining;

    /// <summary>The tutorial's hand leads to the HUD's battle button.</summary>
    public static bool LeadsToBattle(int quest) =>
        quest is FirstBattle or 9 or 14 or 18 or 21 or 27 or 28 or 31 or 33 or 35 or 37;

    /// <summary>The tutorial's hand leads through that building's upgrade panel.</summary>
    public static bool LeadsToPanel(int quest, int buildingId) =>
        UpgradesByBuilding.TryGetValue(buildingId, out var quests) && quests.Contains(quest);
}
