/*
 * Checks the save file itself: the exact bytes of a first save, what survives a relaunch, when it
 * is written, and what happens if it is damaged, locked or cannot be written. Tests replace or
 * block the file, mostly while the game is closed, and then read the player data, the notices and
 * the folder. Envelope builds the binary wrapping by hand, so files can be made and compared
 * without the game's own writer.
 */
using System.Text;
using System.Text.Json.Nodes;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Kovra.BinaryData;

namespace Hearthmarch.Tests.Game.Data;

public sealed class SaveFileTests() : DrivenTest(new() { Catalog = DataAssets.AddTo(new Catalog()) })
{
    const string EnvelopeClass = "Kovra.BinaryData.BinaryDataManager+StringData";

    // Damage at different depths. Cutting three bytes removes the text "{}" and the end byte,
    // though the length still promises two. The two prefix rows replace the length of an empty
    // text: the first announces 2,147,483,647 bytes, the second runs on past five bytes. The later
    // rows have a sound envelope, but JSON that is cut off, not an object, or null where a list or
    // an entry belongs.
    public static TheoryData<byte[]> DamagedSaves =>
    [
        Array.Empty<byte>(),
        Envelope("{}")[..^3],
        "not a save at all, only some words"u8.ToArray(),
        Envelope("{}", className: "Other.Thing"),
        (byte[])[.. Envelope("")[..^2], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 11],
        (byte[])[.. Envelope("")[..^2], 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 11],
        Envelope("{ \"sessionCount\": "),
        Envelope("null"),
        Envelope("[1, 2]"),
        Envelope("{ \"currencyData\": { \"Currencies\": null } }"),
        Envelope("{ \"currencyData\": { \"Currencies\": [null] } }"),
    ];

    string SavePath => Path.Join(Driver.DataFolder, "data.velmo");

    // Reads the disk at each use, so a test that compares two moments has to keep the first text
    // in a local.
    string SavedText => SaveEnvelope.Unwrap(File.ReadAllBytes(SavePath)).St;

    [Fact]
    public void A_first_run_writes_the_key_tree_in_its_envelope()
    {
        var expected = JsonNode.Parse($$$"""
            { "currentBuildingSelect": -1, "sessionCount": 0, "isRating": false, "isScout": false,
              "currencyData": { "Currencies": {{{Each(8, i => $"\"Type\": {i}, \"Amount\": 0")}}},
                "ResourceLoseData": {}, "ResourceGainData": {} },
              "questData": { "IsCutSceneComplete": false, "CurrentQuest": 0, "IsComplete": false },
              "slotData": { "MaxSlot": 2 },
              "militariesData": { "Units": {{{Each(9, Barracks)}}} },
              "prepareData": { "StackDatas": { "Stacks": {{{Each(20, _ => "\"IsUnlocked\": true, \"Unit\": null")}}} },
                "BattleLostUnits": [], "IsLocked": false },
              "pvpData": { "BattleLostUnits": [], "IsBattleFinished": false, "stackDatas": { "Stacks": [] } },
              "chapterDatas": { "CurrentChapter": 0, "chapterDatas": [{ "Id": 0, "CurrentLevel": 0, "IsUnlock": false,
                "IsNewChapter": true,
                "LevelDatas": {{{Each(49, i => $"\"IsUnlock\": {(i == 0 ? "true" : "false")}, \"IsComplete\": false")}}} }] },
              "characterData": { "CurrentLevel": 10, "CurrentPos": { "x": -3, "y": -1, "z": -50 }, "BuffDatas": [] },
              "buildingsData": { "buildingDatas": [] }, "farmersData": { "FarmerDatas": [] },
              "farmBuildingsData": { "FarmBuildingDatas": [] }, "timerSaveData": { "TimerDatas": [] },
              "resourcesData": { "ResourceDatas": [] },
              "settingData": { "IsOnMusic": true, "IsOnSound": true, "IsOnHaptic": true, "CurrentLanguage": 10 } }
            """);

        // Parsing both sides and writing them again removes differences in spacing, but the order
        // of the keys still counts. The next check compares the whole file byte for byte, with the
        // spacing as the game wrote it.
        Assert.Equal(expected!.ToJsonString(), JsonNode.Parse(SavedText)!.ToJsonString());
        Assert.Equal(Envelope(SavedText, "Hearthmarch.Toolkit"), File.ReadAllBytes(SavePath));

        // Builds a JSON array of count objects from a function that gives the members of each, so
        // Each(2, …) gives two objects, for indexes 0 and 1.
        static string Each(int count, Func<int, string> members) =>
            $"[{string.Join(',', Enumerable.Range(0, count).Select(i => $"{{{members(i)}}}"))}]";

        static string Barracks(int i) => $$"""
            "Type": {{new[] { 19, 1, 5, 3, 4, 18, 2, 20, 17 }[i]}}, "Line": {{new[] { 9, 1, 7, 3, 11, 23, 10, 15, 5 }[i]}},
            "CurrentTrained": 0, "CurrentLevel": 1, "CostPerUnit": { "ResourceCosts": [] }
            """;
    }

    [Fact]
    public void A_relaunch_reads_the_same_tree_without_the_passing_state()
    {
        Driver.Relaunch(whileClosed: () => new PreparedSave().FullyBuilt().Farmers(5).Working(6, 2).BattlesWon(3)
            .Stack(4, BuildingType.ArcherHouse, 7).WriteTo(Driver.DataFolder));
        DataManager.Player.CharacterData.GetBuff(BuffType.FarmUp).RemainingTime = 12.5f;
        DataManager.Player.ResourcesData.AddResource(new ResourceData(3, 40, 60));
        DataManager.Player.CurrencyData.AddCurrencyAmount(ResourceType.Gold, 77);
        (DataManager.Player.IsPvp, DataManager.Player.IsShowPopUp) = (true, true);

        Driver.Relaunch();
        // The first relaunch writes the changes made above and the second writes what was read
        // back. Equal texts mean that reading and writing again loses and adds nothing.
        var first = SavedText;
        Driver.Relaunch();

        Assert.Equal(first, SavedText);
        Assert.Equal(77, Cost.GetResourceAmount(ResourceType.Gold));
        Assert.False(DataManager.Player.IsPvp || DataManager.Player.IsShowPopUp);
        Assert.All(DataManager.Player.CurrencyData.ResourceGainData.GetAllResourceData(), gain => Assert.Equal(0, gain.Total));
    }

    [Fact]
    public void Going_to_the_background_saves_once_with_what_listeners_add_even_when_the_file_has_gone()
    {
        // The listener changes the data during the save event, so the 9 reaches the file only if
        // the event is raised before the data is written.
        EventManager.RegisterEvent(GameEvents.SaveData, () => DataManager.Player.SessionCount = 9);
        File.Delete(SavePath);

        Driver.Run.SetPaused(true);
        Driver.Run.SetPaused(false);

        // "Save data" must appear once, between pausing and resuming, so coming back does not save
        // again.
        Assert.Equal(["local data True", "Save data", "local data False"], Driver.Log.Select(entry => entry.Message));
        Assert.Contains("\"sessionCount\": 9", SavedText);
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_save_whole()
    {
        var before = File.ReadAllBytes(SavePath);
        // A directory with the name of the temporary file blocks the write before the real save is
        // touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        DataManager.Player.SessionCount = 9;

        Assert.Single(Driver.ErrorsOf(DataManager.Instance.SaveLocalData));

        Assert.Equal(before, File.ReadAllBytes(SavePath));
        obstacle.Delete();
    }

    // Missing records are filled in to suit the opening flag. Before its end the hero has level 10
    // and there are no farmers; after it he has level 1, with two farmers and house 1 built at
    // level 2.
    [Theory]
    [InlineData(false, 10, 0)]
    [InlineData(true, 1, 2)]
    public void Another_writers_save_loads_and_missing_records_fit_its_progress(bool openingOver, int heroLevel, int farmers)
    {
        var flag = openingOver ? "true" : "false";
        // The é takes two bytes in UTF-8, so a length counted in characters would cut the text
        // short. It is also a key that a new save does not have, and it must not spoil the load.
        var text = $$"""{ "é": 1, "sessionCount": 4, "questData": { "IsCutSceneComplete": {{flag}} } }""";

        Driver.Relaunch(whileClosed: () => File.WriteAllBytes(SavePath, Envelope(text)));

        var save = DataManager.Player;
        Assert.Equal(4, save.SessionCount);
        Assert.Equal((heroLevel, farmers), (save.CharacterData.CurrentLevel, save.FarmersData.CountAllFarmer()));
        var house = save.BuildingsData.GetBuildingDataById(1);
        // The pattern is false for a null house too, which is the expected state while the opening
        // is not over.
        Assert.Equal(openingOver, house is { IsBuilt: true, UpgradePathData.CurrentLevel: 2 });
        Assert.Equal(20, save.PrepareData.StackDatas.UnlockedCount);
        Assert.Empty(Driver.Notices);
    }

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_is_set_aside_beside_earlier_ones_and_the_player_is_told(byte[] damaged)
    {
        File.WriteAllText(SavePath + ".damaged", "an earlier one");

        Driver.Relaunch(whileClosed: () => File.WriteAllBytes(SavePath, damaged));

        // Level 10 is that of a new game, so nothing from the damaged file was used.
        Assert.Equal(10, DataManager.Player.CharacterData.CurrentLevel);
        Assert.Equal("an earlier one", File.ReadAllText(SavePath + ".damaged"));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-2"));
        Assert.Contains(SavePath + ".damaged-2", Assert.Single(Driver.Notices));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_stops_the_launch_untouched()
    {
        FileStream? holder = null;

        // The handle shares nothing and stays open during the launch, so the file exists but
        // cannot be read. Being unreadable is not treated as damage: the launch stops, and the
        // folder still holds just the save, with no copy beside it.
        var refusal = Assert.Throws<LaunchException>(() => Driver.Relaunch(
            whileClosed: () => holder = File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None)));

        holder?.Dispose();
        Assert.Contains(SavePath, refusal.Message);
        Assert.Equal([SavePath], Directory.GetFiles(Driver.DataFolder));
    }

    [Fact]
    public void The_sample_store_keeps_a_file_of_its_own()
    {
        DataManagerSample.Instance.LocalData.SampleInt++;

        Driver.Relaunch();

        // The integer starts at 10, so 11 shows that the increment survived the relaunch.
        Assert.True(DataManagerSample.Instance.LocalData is { SampleBool: true, SampleInt: 11, SampleString: "test" });
    }

    // Lays out the fixed bytes around the library name, the class name, the member name St and the
    // text. The text's length and content come just before the final 11, and the damaged rows
    // depend on this when they cut bytes from the end.
    static byte[] Envelope(string text, string library = "Elsewhere", string className = EnvelopeClass) =>
    [
        0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0,
        12, 2, 0, 0, 0, .. Prefixed($"{library}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null"),
        5, 1, 0, 0, 0, .. Prefixed(className), 1, 0, 0, 0, .. Prefixed("St"), 1, 2, 0, 0, 0,
        6, 3, 0, 0, 0, .. Prefixed(text),
        11,
    ];

    // Puts the length in UTF-8 bytes before the text, seven bits at a time with the lowest first;
    // the high bit says that another byte follows. A length of 300 gives 0xAC, then 300 >> 7 = 2,
    // so the prefix is AC 02. Lengths below 128 take one byte.
    static byte[] Prefixed(string text)
    {
        List<byte> prefix = [];
        var length = Encoding.UTF8.GetByteCount(text);
        for (; length >= 0x80; length >>= 7)
            prefix.Add((byte)(length | 0x80));
        return [.. prefix, (byte)length, .. Encoding.UTF8.GetBytes(text)];
    }
}
