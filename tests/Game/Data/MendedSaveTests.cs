/*
 * Damages the save on disk while the game is closed, launches again, and checks what was mended,
 * which copy was kept beside the save and what the player was told. Tests change the file in the
 * whileClosed callback of a relaunch, and several finish in AssertPlaysOn, which walks the hero,
 * checks the quest and relaunches once more. The random test does this in rounds, from one played
 * save and a seeded generator. Notices outlive a relaunch, so a count taken late in a test also
 * covers its earlier launches.
 */
using System.Text.Json.Nodes;
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Quests;
using Hearthmarch.Tests.Game.Village;
using Kovra.BinaryData;
using Xunit.Abstractions;
using LocalData = Hearthmarch.Game.Data.LocalData;

namespace Hearthmarch.Tests.Game.Data;

/// <summary>Saves that parse but make no sense, booted through the real scenes.</summary>
public sealed class MendedSaveTests(ITestOutputHelper output) : VillageTest
{
    // A fixed slice for every run; HEARTHMARCH_MUTATIONS asks for a longer one, and HEARTHMARCH_MUTATION_SEED for another.
    const int MutationsInCi = 6;
    /// <summary>
    /// Rounds 0, 4, 8 and so on try a battle, so the default six rounds try two.
    /// </summary>
    const int BattleEvery = 4;

    static readonly PreparedSave Played = Settled.BuiltSoFar().Rich(5000).Farmers(4).Working(9, 1).BattlesWon(3)
        .Stack(0, BuildingType.ArcherHouse, 5).Soldiers(BuildingType.SwordManHouse, 3).HeroLevel(4);

    /// <summary>
    /// Each row holds the path that the warning must name, the top-level key to replace, and the
    /// JSON put in its place. The whole section is replaced, so members that a row leaves out are
    /// missing from the save as well. The path may name a container instead of the bad leaf: two
    /// farmers with Id 3 are reported at the list, farmersData.FarmerDatas.
    /// </summary>
    public static TheoryData<string, string, string> MadValues => new()
    {
        { "characterData.CurrentPos", "characterData", """{ "CurrentLevel": 4, "CurrentPos": { "x": "NaN", "y": 0, "z": "NaN" } }""" },
        { "characterData.CurrentPos", "characterData", """{ "CurrentLevel": 4, "CurrentPos": { "x": "Infinity", "y": 0, "z": -50 } }""" },
        { "characterData.CurrentPos", "characterData", """{ "CurrentLevel": 4, "CurrentPos": { "x": 1e30, "y": 0, "z": -1e30 } }""" },
        { "characterData.CurrentPos", "characterData", """{ "CurrentLevel": 4, "CurrentPos": { "x": 500, "y": 0, "z": -50 } }""" },
        { "characterData.CurrentLevel", "characterData", """{ "CurrentLevel": 500 }""" },
        { "characterData.CurrentLevel", "characterData", """{ "CurrentLevel": 0 }""" },
        { "characterData.BuffDatas[0].RemainingTime", "characterData",
            """{ "BuffDatas": [{ "RemainingTime": "NaN", "IsActive": true, "BuffType": 1 }] }""" },
        { "characterData.BuffDatas", "characterData", """{ "BuffDatas": [{ "RemainingTime": 9, "IsActive": true, "BuffType": 77 }] }""" },
        { "currencyData.Currencies[0].Amount", "currencyData", """{ "Currencies": [{ "Type": 0, "Amount": -50 }] }""" },
        { "currencyData.Currencies", "currencyData", """{ "Currencies": [{ "Type": 42, "Amount": 5 }] }""" },
        { "questData.CurrentQuest", "questData", """{ "IsCutSceneComplete": true, "CurrentQuest": 999 }""" },
        { "questData.CurrentQuest", "questData", """{ "IsCutSceneComplete": true, "CurrentQuest": -3 }""" },
        { "questData.IsCutSceneComplete", "questData", """{ "IsCutSceneComplete": false, "CurrentQuest": 12 }""" },
        { "slotData.MaxSlot", "slotData", """{ "MaxSlot": 5000 }""" },
        { "slotData.MaxSlot", "slotData", """{ "MaxSlot": -1 }""" },
        { "chapterDatas.CurrentChapter", "chapterDatas", """{ "CurrentChapter": 7 }""" },
        { "chapterDatas.chapterDatas[0].CurrentLevel", "chapterDatas",
            """{ "chapterDatas": [{ "Id": 0, "CurrentLevel": -4, "LevelDatas": [] }] }""" },
        { "chapterDatas.chapterDatas[0].LevelDatas", "chapterDatas",
            """{ "chapterDatas": [{ "Id": 0, "CurrentLevel": 60, "LevelDatas": [] }] }""" },
        { "buildingsData.buildingDatas[0].UpgradePathData.CurrentLevel", "buildingsData",
            """{ "buildingDatas": [{ "Id": 0, "Type": 11, "UpgradePathData": { "CurrentLevel": 99 } }] }""" },
        { "buildingsData.buildingDatas", "buildingsData", """{ "buildingDatas": [{ "Id": 999, "Type": 11 }] }""" },
        { "buildingsData.buildingDatas[0].Type", "buildingsData", """{ "buildingDatas": [{ "Id": 0, "Type": 3 }] }""" },
        { "buildingsData.buildingDatas[0].RemainingCost.ResourceCosts[0].Amount", "buildingsData",
            """{ "buildingDatas": [{ "Id": 0, "Type": 11, "RemainingCost": { "ResourceCosts": [{ "ResourceType": 0, "Amount": -9 }] } }] }""" },
        { "militariesData.Units[0].CurrentLevel", "militariesData", """{ "Units": [{ "Type": 19, "Line": 9, "CurrentLevel": 99 }] }""" },
        { "militariesData.Units[0].CurrentTrained", "militariesData", """{ "Units": [{ "Type": 19, "Line": 9, "CurrentTrained": -5 }] }""" },
        { "militariesData.Units", "militariesData", """{ "Units": [{ "Type": 6, "Line": 0 }] }""" },
        { "prepareData.StackDatas.Stacks[0].Unit.Level", "prepareData",
            """{ "StackDatas": { "Stacks": [{ "IsUnlocked": true, "Unit": { "Line": 10, "Level": 99, "Count": 4 } }] } }""" },
        { "prepareData.StackDatas.Stacks[0].Unit", "prepareData",
            """{ "StackDatas": { "Stacks": [{ "IsUnlocked": true, "Unit": { "Line": 10, "Level": 1, "Count": -4 } }] } }""" },
        { "prepareData.StackDatas.Stacks[0].Unit.Count", "prepareData",
            """{ "StackDatas": { "Stacks": [{ "IsUnlocked": true, "Unit": { "Line": 10, "Level": 1, "Count": 5000 } }] } }""" },
        { "farmersData.FarmerDatas", "farmersData", """{ "FarmerDatas": [{ "Id": 3 }, { "Id": 3 }] }""" },
        { "farmersData.FarmerDatas[0]", "farmersData", """{ "FarmerDatas": [{ "Id": 0, "CurrentTask": 40 }] }""" },
        { "farmBuildingsData.FarmBuildingDatas[0].CurrentFarmerNumber", "farmBuildingsData",
            """{ "FarmBuildingDatas": [{ "Id": 9, "Type": 3, "BuildingType": 7, "CurrentMaxSlot": 1, "CurrentFarmerNumber": 9 }] }""" },
        { "timerSaveData.TimerDatas[0].Duration", "timerSaveData",
            """{ "TimerDatas": [{ "Id": 5, "Duration": -60, "StartTime": 638000000000000000, "BuildingId": -1 }] }""" },
        { "timerSaveData.TimerDatas[0].StartTime", "timerSaveData",
            $$"""{ "TimerDatas": [{ "Id": 5, "Duration": 60, "StartTime": {{long.MaxValue}}, "BuildingId": 0 }] }""" },
        { "timerSaveData.TimerDatas[0].StartTime", "timerSaveData",
            $$"""{ "TimerDatas": [{ "Id": 5, "Duration": 60, "StartTime": {{DaysAfterStart(2)}}, "BuildingId": -1 }] }""" },
        { "timerSaveData.TimerDatas", "timerSaveData", """{ "TimerDatas": [{ "Id": 5, "Duration": 60 }, { "Id": 5, "Duration": 90 }] }""" },
        { "timerSaveData.TimerDatas[0].BuildingId", "timerSaveData",
            """{ "TimerDatas": [{ "Id": 5, "Duration": 1, "StartTime": 638000000000000000, "BuildingId": 1 }] }""" },
        { "buildingsData.buildingDatas[0].UpgradePathData.TimerId", "buildingsData",
            """{ "buildingDatas": [{ "Id": 0, "Type": 11, "UpgradePathData": { "CurrentLevel": 1, "TimerId": 77 } }] }""" },
        { "resourcesData.ResourceDatas[0].CurrentHp", "resourcesData",
            """{ "ResourceDatas": [{ "Id": 0, "BaseHp": 10, "CurrentHp": -10, "TimeRevive": 30 }] }""" },
        { "resourcesData.ResourceDatas", "resourcesData", """{ "ResourceDatas": [{ "Id": 4, "BaseHp": 10 }, { "Id": 4, "BaseHp": 10 }] }""" },
        { "resourcesData.ResourceDatas[0].BaseHp", "resourcesData",
            """{ "ResourceDatas": [{ "Id": 0, "BaseHp": 2000000000, "CurrentHp": 2000000000, "TimeRevive": 30 }] }""" },
        { "resourcesData.ResourceDatas[0].TimeRevive", "resourcesData",
            """{ "ResourceDatas": [{ "Id": 0, "BaseHp": 10, "CurrentHp": 0, "TimeRevive": 2147483647, "IsRegen": true }] }""" },
        { "settingData.CurrentLanguage", "settingData", """{ "CurrentLanguage": 99 }""" },
        { "sessionCount", "sessionCount", "-8" },
    };

    /// <summary>
    /// Passes only if one launch does three things: it warns with the field's path, keeps a copy of
    /// the file as it was, and gives a single notice that names that copy.
    /// </summary>
    [Theory]
    [MemberData(nameof(MadValues))]
    public void A_mad_value_is_mended_named_and_kept_and_the_game_plays_on(string field, string key, string value)
    {
        Start(Played);
        Driver.Relaunch(whileClosed: () => SaveSurgery.Change(Driver.DataFolder, save => save[key] = JsonNode.Parse(value)));
        // The copy already exists when the relaunch returns, before the village is reached. Its
        // bytes are taken now so that the comparison at the end can show that the launch inside
        // AssertPlaysOn did not write over it.
        var read = File.ReadAllBytes(SavePath + ".damaged");

        Driver.UntilVillage();

        // The colon before the path and the space after it make the match exact. Without the
        // space, a warning about militariesData.Units[0].CurrentLevel would also satisfy the row
        // that expects militariesData.Units.
        Assert.Contains(Driver.Warnings, warning => warning.Contains($": {field} "));
        Assert.Contains(SavePath + ".damaged", Assert.Single(Driver.Notices));
        AssertPlaysOn();
        Assert.Equal(read, File.ReadAllBytes(SavePath + ".damaged"));
        // Still one notice after the extra relaunch, so the mended save was accepted when it was
        // read back.
        Assert.Single(Driver.Notices);
    }

    /// <summary>
    /// Here the bad position comes from the running game and not from an edited file, so it has to
    /// pass through the game's own saving before the next launch can mend it. The value 1e30 is
    /// finite, which means that a check for NaN and infinity alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    [InlineData(1e30f)]
    public void A_hero_sent_off_the_map_stalls_no_frame_and_the_next_launch_brings_him_back(float far)
    {
        Start(Played);
        Driver.AwaitHero().Transform.Position = new(far, 0, far);
        Driver.Steer(new(0, 1));
        Driver.StepSeconds(1);
        Driver.Release();

        Driver.NoticesOf(() => Driver.RelaunchToVillage());

        Assert.Contains(Driver.Warnings, warning => warning.Contains(": characterData.CurrentPos "));
        AssertPlaysOn();
    }

    /// <summary>
    /// The counterpart of the mad values: the same prepared save, left unedited, must give no
    /// notice, no warning that names the save, and no copy. It fails if a limit becomes so strict
    /// that ordinary progress counts as damage.
    /// </summary>
    [Fact]
    public void A_sound_save_passes_untouched_and_nothing_is_kept()
    {
        Start(Played);
        Driver.RelaunchToVillage();

        Assert.Empty(Driver.Notices);
        Assert.DoesNotContain(Driver.Warnings, warning => warning.Contains(SavePath));
        Assert.Empty(Directory.GetFiles(Driver.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void A_mended_save_keeps_its_copy_beside_an_earlier_damaged_one()
    {
        Start(Played);
        Driver.Relaunch(whileClosed: () =>
        {
            // Takes the first name for a kept copy, so the launch has to choose the next one,
            // ending in -2.
            File.WriteAllText(SavePath + ".damaged", "an earlier one");
            SaveSurgery.Change(Driver.DataFolder, save => save["sessionCount"] = -1);
        });
        Driver.UntilVillage();

        Assert.Equal("an earlier one", File.ReadAllText(SavePath + ".damaged"));
        // The copy must hold the value from before the mending, -1. There is no space after the
        // colon because SaveSurgery wrote this text; the game's own text has one.
        Assert.Contains("\"sessionCount\":-1", SaveEnvelope.Unwrap(File.ReadAllBytes(SavePath + ".damaged-2")).St);
        Assert.Contains(SavePath + ".damaged-2", Assert.Single(Driver.Notices));
    }

    /// <summary>
    /// Each round applies one to three random changes to the same played save and launches it. A
    /// save may be taken as it was, mended or set aside, and none of these outcomes fails the
    /// round; only an exception or a failed check does.
    /// </summary>
    [Fact]
    public void Random_mutations_of_a_played_save_are_mended_or_set_aside_and_the_game_plays_on()
    {
        var count = Asked("HEARTHMARCH_MUTATIONS", MutationsInCi);
        var played = PlayedSave();
        // A fixed seed gives the same mutations in each run, so a failing round can be repeated by
        // asking for the same seed and at least as many rounds.
        var chance = new Random(Asked("HEARTHMARCH_MUTATION_SEED", 13));
        for (var round = 0; round < count; round++)
        {
            // Parsed afresh in each round, so mutations do not pile up from one round to the next.
            var text = JsonNode.Parse(played)!.AsObject();
            // Join runs through the lazy Select here and so carries out the mutations; from this
            // point on, text is the changed save. Next(3) gives 0 to 2, hence one to three
            // changes.
            var what = string.Join("; ", Enumerable.Range(0, 1 + chance.Next(3)).Select(_ => SaveSurgery.Mutate(text, chance)));
            // Written before the launch, so the output names the changes even if the round then
            // hangs or fails.
            output.WriteLine($"{round}: {what}");
            try
            {
                Driver.Relaunch(whileClosed: () =>
                {
                    // Copies from earlier rounds are removed while the game is closed, so each
                    // round starts without any and they do not gather in the folder.
                    foreach (var kept in Directory.GetFiles(Driver.DataFolder, "*.damaged*"))
                        File.Delete(kept);
                    SaveSurgery.Write(Driver.DataFolder, text);
                });
                Driver.UntilVillage();
                output.WriteLine($"    {Outcome()}");
                if (!DataManager.Player.QuestData.IsCutSceneComplete)
                {
                    Driver.RelaunchToVillage(); // The file was set aside, and a new game opens with the introductory battle.
                }
                else
                {
                    // The battle is optional: if its button cannot be tapped within the short
                    // wait, the round goes straight on to the other checks.
                    if (round % BattleEvery == 0 && Driver.TryUntil(() => Driver.CanTap("BattleButton"), 2))
                        FightABattle();
                    AssertPlaysOn();
                }

                // Outcome reads the number of notices as the result of a single round. If they
                // were left in place, a second mended round would be reported as "told 2 times".
                Driver.Notices.Clear();
                Driver.ClearLog();
            }
            catch (Exception error)
            {
                // The wrapper puts the round and its mutations into the failure message, together
                // with the full inner error.
                throw new PlaytestException($"Mutation {round} ({what}) broke the game: {error}");
            }
        }
    }

    /// <summary>
    /// The size is 2L &lt;&lt; 30 = 2,147,483,648 bytes, one more than the largest int and too long
    /// for a single byte array. The L matters: as an int, the same shift would come out negative.
    /// </summary>
    [Fact]
    public void A_file_far_too_large_to_be_a_save_is_set_aside_unread()
    {
        Start(Settled);
        Driver.Relaunch(whileClosed: () =>
        {
            using var huge = File.Create(SavePath);
            huge.SetLength(2L << 30);
        });
        Driver.UntilVillage();

        Assert.Equal(2L << 30, new FileInfo(SavePath + ".damaged").Length);
        // Exactly one warning may name the save, and it must give the size as the reason.
        Assert.Contains("far more than a save", Assert.Single(Driver.Warnings, warning => warning.Contains(SavePath)));
        Assert.Contains(SavePath + ".damaged", Assert.Single(Driver.Notices));
        // Deleted here so that the two-gigabyte copy does not stay behind in the data folder.
        File.Delete(SavePath + ".damaged");
    }

    /// <summary>
    /// With the save gone, the launch has to write a first one. A directory that bears the name of
    /// the temporary file makes this write fail, and the failure must come out of Relaunch as a
    /// LaunchException that names the path.
    /// </summary>
    [Fact]
    public void A_first_launch_that_cannot_write_its_save_says_so()
    {
        Start(Settled);
        var refusal = Assert.Throws<LaunchException>(() => Driver.Relaunch(whileClosed: () =>
        {
            File.Delete(SavePath);
            Directory.CreateDirectory(SavePath + ".tmp");
        }));

        Assert.Contains($"cannot be saved at {SavePath}", refusal.Message);
        Directory.Delete(SavePath + ".tmp");
    }

    /// <summary>
    /// Ties the limits to the tuning tables, so that a table which grows or shrinks takes its limit
    /// along. The point (500, 0, -50) is also the position in one of the mad rows, and the last
    /// check requires that fresh data needs no mending under these limits.
    /// </summary>
    [Fact]
    public void The_limits_that_a_save_is_held_to_follow_the_tuning()
    {
        Start(Settled);
        var limits = DataAssets.SaveLimits();

        Assert.Equal(HeroLevelsInTuning, limits.HeroLevels);
        Assert.Equal(Tables.Quests.Value.Length, limits.Quests);
        Assert.True(limits.IsInVillage(ValleyPlan.Start) && limits.IsInVillage(ValleyPlan.Square));
        Assert.False(limits.IsInVillage(new(500, 0, -50)));
        Assert.Empty(SaveMender.Mend(new LocalData(), limits));
    }

    // No clock is set back that far, so such a start was never the game's.
    static long DaysAfterStart(int days) => (new DriverSettings().StartTime + TimeSpan.FromDays(days)).UtcTicks;

    /// <summary>
    /// An unset variable, or one that is no whole number, gives the fallback. Zero is accepted as
    /// asked, and as a mutation count it makes the loop run no rounds.
    /// </summary>
    static int Asked(string variable, int otherwise) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out var asked) ? asked : otherwise;

    /// <summary>
    /// A hero level needs a row in both the village and the battle table, so the shorter table sets
    /// the limit.
    /// </summary>
    static int HeroLevelsInTuning => Math.Min(Tables.VillageHero.Value.Configs.Count, Tables.BattleHero.Value.Configs.Count);

    string SavePath => SaveSurgery.SavePath(Driver.DataFolder);

    // The hero walks, the quest is one of the chain or the chain is done, and the game quits and comes back.
    void AssertPlaysOn()
    {
        Driver.ReadDialog();
        var hero = Driver.AwaitHero();
        // A Vector3 is a value, so this start point stays put while the hero moves.
        var from = hero.Transform.Position;
        Assert.True(float.IsFinite(from.X) && float.IsFinite(from.Z), $"The hero stands at {from}.");
        Driver.Steer(new(0, 1));
        Driver.StepSeconds(1);
        Driver.Release();
        // One second of steering must carry him more than half a unit. A NaN distance fails too,
        // because a comparison with NaN is false.
        Assert.True(Vector3.Distance(from, hero.Transform.Position) > 0.5f, $"The hero did not walk from {from}.");

        var quests = DataManager.Player.QuestData.CurrentQuest;
        // The upper bound is included: a CurrentQuest equal to the length of the table means that
        // the chain is done. The next check then expects the manager to hold no current quest, and
        // below that number it expects one.
        Assert.InRange(quests, 0, Tables.Quests.Value.Length);
        Assert.Equal(quests < Tables.Quests.Value.Length, Stage.Find<QuestManager>()?.currentQuest is not null);

        // The count is compared before and after a relaunch, not with zero, because the caller's
        // own launch may already have given a notice. An added notice means that the game wrote a
        // save which it then had to mend.
        var notices = Driver.Notices.Count;
        Driver.ClearLog();
        Driver.RelaunchToVillage();
        Assert.True(notices == Driver.Notices.Count, $"The save that the game wrote was mended again: {string.Join("; ", Driver.Warnings.Where(IsMending))}");
    }

    /// <summary>
    /// Only describes a round for the test output and asserts nothing. The order of the arms
    /// counts: a single notice is taken as "set aside" only after the test for "mended" has failed.
    /// </summary>
    string Outcome() => Driver.Notices switch
    {
        [] => "taken as it was",
        [var notice] when notice.Contains("mended") => $"mended: {string.Join("; ", Driver.Warnings.Where(IsMending))}",
        [var notice] => $"set aside: {Driver.Warnings.FirstOrDefault(warning => warning.Contains("was moved to"))}",
        var notices => $"told {notices.Count} times",
    };

    /// <summary>
    /// Mending warnings begin with the save's path and a colon, which tells them apart from other
    /// warnings that merely mention the path.
    /// </summary>
    bool IsMending(string warning) => warning.StartsWith($"{SavePath}: ", StringComparison.Ordinal);

    void FightABattle()
    {
        Driver.ReadDialog();
        Driver.EnterBattle();
        Driver.DeployAll();
        Driver.FightItOut();
        // Winning and losing are both fine here; the outcome only decides which button leads back
        // to the village.
        Driver.Tap(Driver.IsShown("Victory") ? "Claim" : "Defeat/Home");
        Driver.UntilBackFromBattle();
    }

    // A save as the game writes it after some play: with its nodes and a running timer.
    string PlayedSave()
    {
        Start(Played);
        // The timer is set to 600 and only two seconds are played, so it is still running when the
        // relaunch makes the game save.
        TimerManagerSO.Instance!.CreateTimer(600);
        Driver.StepSeconds(2);
        Driver.Relaunch();
        return SaveSurgery.Read(Driver.DataFolder).ToJsonString();
    }
}
