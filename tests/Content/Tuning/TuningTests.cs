/*
 * Checks that the shipped tuning tables pass their own validation and that damaged ones are
 * refused with the file and field named. The constructor copies the shipped files to a temporary
 * folder, the tests damage that copy and validate it through TuningFolder, and Dispose deletes it.
 * The shipped files are only read.
 */
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Tests.Content.Tuning;

public sealed class TuningTests : IDisposable
{
    const string TowerLevels = "Buildings[0].UpgradePath.LevelUnlockConditions";

    /// <summary>
    /// xUnit creates a new instance for each test case, so the damage done by one case never
    /// reaches another.
    /// </summary>
    readonly string copy = Directory.CreateTempSubdirectory("hearthmarch-tuning-").FullName;

    public TuningTests()
    {
        foreach (var file in Directory.GetFiles(TuningFolder.Shipped.Path))
            File.Copy(file, Path.Join(copy, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(copy, recursive: true);

    [Fact]
    public void The_shipped_tuning_is_sound_and_every_file_is_a_table()
    {
        Assert.Empty(TuningFolder.Shipped.Check());
        // Comparing both lists of names finds a file that no table reads as well as a table
        // without a file.
        Assert.Equal(Directory.GetFiles(copy).Select(Path.GetFileName).Order(), Tables.All.Select(table => table.File).Order());
    }

    [Theory]
    [InlineData("\"RequiredQuestId\": 2", "\"RequiredQuest\": 2", $"{TowerLevels}[0].RequiredQuest")]
    [InlineData("\"RequiredQuestId\": 2", "\"RequiredQuestId\": \"two\"", $"{TowerLevels}[0].RequiredQuestId")]
    [InlineData("\"RequiredQuestId\": 2", "\"RequiredQuestId\": 2, \"RequiredQuestId\": 3", $"{TowerLevels}[0].RequiredQuestId")]
    [InlineData("\"RequiredQuestId\": 2", "\"RequiredLevel\": 99", $"{TowerLevels}[0].RequiredLevel")]
    [InlineData("\"Wood\": 100", "\"Wool\": 100", $"{TowerLevels}[0].UnlockCost.Wool")]
    [InlineData("\"Wood\": 100", "\"Wood\": -100", $"{TowerLevels}[0].UnlockCost.Wood")]
    [InlineData("\"UnlockCost\": { \"Wood\": 100 },", "", $"{TowerLevels}[0]")]
    [InlineData("\"BuildingType\": \"TowerCenter\"", "\"BuildingType\": 11", "Buildings[0].BuildingType")]
    [InlineData("\"Buildings\": [", "\"Buildings\": [ null,", "Buildings[0]")]
    public void A_bad_file_stops_the_launch_naming_file_and_field(string good, string bad, string field)
    {
        var file = Path.Join(copy, Tables.Buildings.File);
        var text = File.ReadAllText(file);
        // Only the first match is replaced, which keeps the fault in Buildings[0]. If the text is
        // no longer in the file, IndexOf gives -1 and Remove throws, so an outdated case fails
        // instead of testing nothing.
        var at = text.IndexOf(good, StringComparison.Ordinal);
        File.WriteAllText(file, text.Remove(at, good.Length).Insert(at, bad));

        var refusal = Assert.Throws<LaunchException>(new TuningFolder(copy).RequireSound);

        Assert.Contains($"buildings.json, {field}: ", refusal.Message);
    }

    [Theory]
    [InlineData("\"Build\", \"Building\": 0", "\"Build\", \"Building\": 18", "[2].Building")]
    [InlineData("\"Assign\", \"Building\": 7", "\"Assign\", \"Building\": 0", "[7].Building")]
    [InlineData("\"Building\": 0, \"Count\": 8", "\"Building\": 0, \"Count\": 9", "[51].Count")]
    [InlineData("\"Goal\": \"Scout\"", "\"Goal\": \"Scout\", \"Arrow\": false", "[36].Arrow")]
    public void A_quest_that_could_never_be_met_stops_the_launch(string good, string bad, string field)
    {
        var file = Path.Join(copy, Tables.Quests.File);
        // Replace changes every match. If there is none, the file stays sound and the missing
        // exception fails the test. The expected fields hold positions in the quest list, so a
        // quest inserted earlier shifts them.
        File.WriteAllText(file, File.ReadAllText(file).Replace(good, bad));

        Assert.Contains($"quests.json, {field}: ", Assert.Throws<LaunchException>(new TuningFolder(copy).RequireSound).Message);
    }

    [Fact]
    public void One_pass_reports_a_missing_file_and_a_cut_one()
    {
        File.Delete(Path.Join(copy, Tables.Trades.File));
        File.WriteAllText(Path.Join(copy, Tables.Buildings.File), "{ \"Buildings\": [");

        // The lists must match exactly, so the cut file may yield only one fault and must not hide
        // the missing one.
        Assert.Equal(["buildings.json", "trades.json"], new TuningFolder(copy).Check().Select(fault => fault.File).Order());
    }

    [Fact]
    public void The_houses_hold_exactly_the_most_farmers_that_a_village_may_have()
    {
        var houses = Tables.Buildings.Value.Buildings.Where(stat => stat.BuildingType == BuildingType.House);

        // The top levels of the houses are added up, so changing a house's upgrade path or adding
        // a house requires the same change to MaxSlotFarmerConfig.
        Assert.Equal(SlotData.MaxSlotFarmerConfig, houses.Sum(house => house.UpgradePath.GetMaxLevel()));
    }
}
