/*
 * Calls the record classes of the save directly on the player data of a started game and checks
 * their rules: how the opening ends, chapters, farmers, soldier stacks, battle losses and the
 * cloning of stats. The tests set up records through the Save shortcut, call a few methods and
 * compare the result, with no scene steps in between. The starting values they rely on are those
 * of a new save, such as two farmer slots.
 */
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Tests.Game.Data;

public sealed class RecordTests : DrivenTest
{
    static LocalData Save => DataManager.Player;

    [Fact]
    public void The_opening_ends_once_and_leaves_a_house_and_two_farmers()
    {
        var price = Cost.Of((ResourceType.Wood, 5), (ResourceType.Food, 5));
        // House 1 exists unbuilt beforehand, so the end of the opening has to complete this record
        // instead of adding a second one.
        Save.BuildingsData.GetOrCreateBuildingData(1, BuildingType.House, price);

        Save.EndCutSceneMap1Data();
        Save.SetupDefaultbuidingData();
        // The first call brings the level to 1 and this step makes it 2. If the second call did
        // its work again, the level would fall back and the check for 2 would fail.
        Save.CharacterData.CurrentLevel++;
        Save.EndCutSceneMap1Data();

        Assert.Equal(2, Save.CharacterData.CurrentLevel);
        Assert.Equal([(0, false), (1, true)], Save.BuildingsData.buildingDatas.Select(each => (each.Id, each.IsBuilt)));
        Assert.Equal([0, 1], Save.FarmersData.FarmerDatas.Select(farmer => farmer.Id));
    }

    [Fact]
    public void A_chapter_is_complete_with_its_49th_win_and_goes_on_after_it()
    {
        var chapter = Save.ChaptersData.GetCurrentChapterData();

        for (var wins = 0; wins < 50; wins++)
        {
            // Checked before each win: false for 0 to 48 wins, true from 49 on. The loop makes a
            // fiftieth win to show that the chapter still counts upwards.
            Assert.Equal(wins >= 49, chapter.IsComplete);
            chapter.LevelComplete();
        }

        Assert.Equal((50, 48), (chapter.CurrentLevel, chapter.LevelDatas.Count(level => level.IsUnlock)));
    }

    [Fact]
    public void The_roster_grows_past_its_highest_id_up_to_twenty()
    {
        Save.FarmersData.FarmerDatas = [new() { Id = 4 }, new() { Id = 0 }];

        // Two farmers fill the two slots of a new save, so none can be added. The next call opens
        // a third slot and returns its farmer with Id 5, one above the highest Id and not the
        // lowest free one.
        Assert.Null(Save.FarmersData.AddNewFarmerData());
        Assert.Equal(5, Save.SlotData.UpdateMaxSLot(1)?.Id);
        for (var house = 0; house < 30; house++)
            Save.SlotData.UpdateMaxSLot(1);

        Assert.Equal((20, 20), (Save.SlotData.MaxSlot, Save.FarmersData.CountAllFarmer()));
    }

    [Fact]
    public void Work_goes_to_the_lowest_idle_id_and_only_a_farming_farmer_returns_to_it()
    {
        var roster = Save.FarmersData;
        roster.FarmerDatas = [new() { Id = 3 }, new() { Id = 2 }];

        // The list is out of order on purpose: farmer 2 is chosen before farmer 3, and a third
        // request finds nobody idle and gives null.
        var working = roster.AssignTask(FarmerTaskType.FarmResource, ResourceType.Wood, 6)!;
        var resting = roster.AssignTask(FarmerTaskType.Relax, ResourceType.Wood, 6)!;
        Assert.Null(roster.AssignTask(FarmerTaskType.FarmResource, ResourceType.Wood, 6));
        working.ChangeTask(FarmerTaskType.Relax);
        // The farmer who was farming goes back to farm 6. The other one only had Relax before, so
        // he becomes available instead.
        working.RestorePreviousTask();
        resting.RestorePreviousTask();

        Assert.True(working is { Id: 2, CurrentTask: FarmerTaskType.FarmResource, AssignedFarmId: 6 });
        Assert.True(resting is { Id: 3, CurrentTask: FarmerTaskType.Available, IsSelect: false });
    }

    [Fact]
    public void Soldiers_stack_with_their_own_line_and_level_only()
    {
        var formation = Save.PrepareData.StackDatas;
        formation.Stacks[0].Unit = new UnitStackData { Line = LineTag.Monk };

        formation.Allocate(LineTag.Archer, 2, 3);
        formation.Allocate(LineTag.Archer, 3, 1);
        formation.Allocate(LineTag.Archer, 2, 5);
        // Stack 0 holds a Monk without a count and is reused for the level 2 archers, which reach
        // 3 + 5 = 8. Stack 1 therefore holds level 3, refuses these five and stays at 1.
        formation.Stacks[1].AddUnit(LineTag.Archer, 2, 5);

        var filled = formation.Stacks.Where(stack => stack.IsUsable);
        Assert.Equal([(2, 8), (3, 1)], filled.Select(stack => (stack.Unit!.Level, stack.Unit.Count)));
    }

    [Fact]
    public void Deaths_empty_a_stack_only_after_the_opening_and_are_counted_by_line()
    {
        var prepare = Save.PrepareData;
        prepare.StackDatas.Allocate(LineTag.Archer, 2, 2);
        var archer = new Fallen(MainClassTag.Archer, LineTag.Archer, CurrentLevel: 2, StackIndex: 0);

        // Comes before the opening has ended, so it must not count. The three calls after the
        // opening are ignored as well: a Character, a stack index of -1, and a line that does not
        // match the stack.
        prepare.OnUnitKilled(archer);
        Save.EndCutSceneMap1Data();
        prepare.OnUnitKilled(archer with { UnitClass = MainClassTag.Character });
        prepare.OnUnitKilled(archer with { StackIndex = -1 });
        prepare.OnUnitKilled(archer with { Line = LineTag.Monk });
        Assert.Empty(prepare.BattleLostUnits);

        // Three deaths meet a stack of two. The first two, at levels 2 and 3, share one entry that
        // keeps level 2; the third finds the stack empty and adds nothing.
        for (var level = 2; level < 5; level++)
            prepare.OnUnitKilled(archer with { CurrentLevel = level });
        Assert.True(prepare.BattleLostUnits is [{ UnitLine: LineTag.Archer, CurrentLevel: 2, Count: 2 }]);
        Assert.Null(prepare.StackDatas.Stacks[0].Unit);
    }

    [Fact]
    public void A_clone_of_stats_shares_nothing_but_the_skill()
    {
        // Cavalry is listed twice, and the dictionary is expected to keep the first bonus, 5. The
        // 9 written to the clone would show up here if the entries were shared.
        var bonus = new BonusDamageProfile { VsMainClass = [new(MainClassTag.Cavalry, 5), new(MainClassTag.Cavalry, 8)] };
        var skill = new SkillTag(SkillType.Heal, DamageTypeByTarget.AOE, 1, 1);
        var source = new Stats(10, new(AttackType.Melee, 3), [new(ArmorType.Melee, 1)], bonus, 1, 1, 1, 0, 0, 0, skill);

        var clone = source.Clone();
        (clone.DamageTag.BaseDamage, clone.BaseArmorTags[0].BaseArmor, clone.Bonus.VsMainClass[0].Bonus) = (9, 9, 9);

        Assert.Equal((3, 1), (source.DamageTag.BaseDamage, source.BaseArmorTags[0].BaseArmor));
        Assert.Equal(5, Assert.Single(source.Bonus.GetMainDict()).Value);
        Assert.Same(source.SkillTag, clone.SkillTag);
    }

    sealed record Fallen(MainClassTag UnitClass, LineTag Line, int CurrentLevel, int StackIndex) : IFallenUnit;
}
