/*
 * Checks the yard in the village where trained soldiers take up their slots. The tests build it by
 * hand: Open starts the save, places sixteen slots and sets a MilitaryManager over them and the
 * barracks found in the scene. It has to run first, because it also fills the slots field, by
 * which the tests know where a soldier should stand.
 */
using Hearthmarch.Engine.Animation;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Pools;
using Hearthmarch.Game.Village;
using static Hearthmarch.Game.Data.BuildingType;

namespace Hearthmarch.Tests.Game.Battle;

public sealed class YardTests : BattleTest
{
    List<SlotUnit> slots = [];

    [Fact]
    public void Soldiers_come_out_of_their_barracks_and_wait_unseen_while_the_yard_is_full()
    {
        var yard = Open(Garrison.Soldiers(ArcherHouse, 7));
        // Registered before the spawner is initialised, so that no soldier asks for a slot while
        // nobody is listening.
        EventManager.RegisterEvent<UnitBase>(GameEvents.SetUnitSlot, yard.SetAvailableSlotForUnit);
        using var spawner = new MilitaryManagerSO();
        spawner.Initialize();
        Assert.Same(slots[3], yard.Slots.GetAvailableSlot());

        spawner.SpawnMilitaryAfterUpgrade(ArcherHouse);
        Driver.StepSeconds(1);
        Assert.Equal((5, null), (OnTheField.Count, yard.Slots.GetAvailableSlot()));

        yard.ClearUnitInHouse();
        Driver.Step();
        Assert.Equal(2, OnTheField.Count);
    }

    [Fact]
    public void The_yard_sorts_by_line_and_an_upgrade_replaces_a_line_on_its_own_slots()
    {
        var yard = Open(Garrison);
        // Added as archer, monk, swordsman, so the order monk, swordsman, archer at the end must
        // come from the yard's own sorting.
        foreach (var barracks in new[] { ArcherHouse, MonkHouse, SwordManHouse })
            yard.ForceAddUnit(ObjectPoolManager.Instance!.SpawnUnit(barracks, 0, isEnemy: false)!);

        // MilitaryUpgradeDone is told only which barracks changed, so the new level must be in the
        // player's data before that call.
        DataManager.Player.MilitariesData.GetMilitary(SwordManHouse)!.OnUpgradeDone();
        yard.MilitaryUpgradeDone(SwordManHouse);
        Driver.StepSeconds(0.2f);

        Assert.Equal(["Monk 1", "SwordMan 2", "Archer 1"], yard.unitInHouses.Select(unit => $"{unit.Line} {unit.CurrentLevel}"));
        Assert.Equal(slots[1].Transform.Position, yard.unitInHouses[1].Transform.Position);
    }

    [Fact]
    public void A_soldier_walks_to_his_slot_and_turns_round()
    {
        Open(Garrison);
        var unit = ObjectPoolManager.Instance!.SpawnUnit(SwordManHouse, 0, isEnemy: false)!;
        var walker = unit.Object.Add(new UnitInHouse { Agent = unit.Agent, Animator = unit.Object.Require<Animator>() });
        walker.SetSlot(slots[4].Transform);

        // The condition also drives the walker: each check moves him on by one update. Arriving
        // within 0.2 units is not enough, as he must also have turned to face negative Z, with
        // less than -0.99 in his forward direction.
        Driver.Until(() =>
        {
            walker.UpdateTransfrom();
            return Vector3.Distance(unit.Transform.Position, slots[4].Transform.Position) <= 0.2f
                && unit.Transform.Forward.Z < -0.99f;
        });
    }

    MilitaryManager Open(PreparedSave save)
    {
        Start(save);
        // Two rows of eight: x runs from -6 to 1, the first row lies at z = -14 and the second at
        // -15.
        var places = Enumerable.Range(0, 16).Select(i => new SceneObject("Slot").At(i % 8 - 6, 0, -14 - i / 8));
        slots = [.. places.Select(place => Stage.Place(place).Add(new SlotUnit()))];
        var yard =
            Driver.Place(new MilitaryManager { Slots = new(slots), militaryBuildings = [.. Stage.FindAll<MilitaryBuilding>()] });
        yard.UpdateSlot();
        return yard;
    }
}
