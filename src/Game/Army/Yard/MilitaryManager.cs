using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Feedback;
using Hearthmarch.Game.Pools;
using Hearthmarch.Game.Village;
using Hearthmarch.Toolkit.Scenes;
using Hearthmarch.Toolkit.Singletons;

namespace Hearthmarch.Game.Army;

/// <summary>The barracks yard, where trained soldiers stand in rows, sorted by line.</summary>
public sealed class MilitaryManager : Singleton<MilitaryManager>
{
    const float ArrivalDistance = 0.2f;
    const float RespawnStoppingDistance = 0.1f;
    const float RespawnInterval = 0.05f;

    /// <summary>Lines that are not listed stand before all of these.</summary>
    static readonly LineTag[] Order =
        [LineTag.SwordMan, LineTag.Spearman, LineTag.Knight, LineTag.Skirmisher, LineTag.Archer, LineTag.Mangonel];

    List<UnitBase> standing = [];

    public YardSlots Slots { get; init; } = new([]);

    public IReadOnlyList<MilitaryBuilding> militaryBuildings { get; init; } = [];

    /// <summary>In slot order.</summary>
    public IReadOnlyList<UnitBase> unitInHouses => standing;

    public void ResetAllSlot() => Slots.ResetAll();

    public void UpdateSlot()
    {
        Slots.OpenFirst(DataManager.Player.SlotData.GetMaxStackUnit());
        Slots.FreeAllBut(standing);
    }

    /// <summary>Hands the open slots out anew in line order. Units for whom there is none are left as they are.</summary>
    public void SortUnits()
    {
        if (standing.Count == 0)
            return;

        Slots.FreeAllBut([]);
        standing = [.. standing.OrderBy(unit => Array.IndexOf(Order, unit.Line))];
        foreach (var (unit, slot) in standing.Zip(Slots.Open))
        {
            unit.Object.SetActive(true);
            unit.CurrentSlot = slot.Transform;
            slot.IsAvaiable = false;
        }
    }

    /// <summary>Takes the unit in as soon as a slot is free.</summary>
    public void SetAvailableSlotForUnit(UnitBase unit) => StartRoutine(MoveUnitToSlot(unit));

    public void ForceAddUnit(UnitBase unit)
    {
        standing.Add(unit);
        SortUnits();
    }

    /// <summary>Parks the unit; it stays on the yard's list.</summary>
    public void RemoveUnitInHouse(UnitBase unit)
    {
        (unit.Agent.Enabled, unit.CurrentSlot) = (false, null);
        ObjectPoolManager.Instance?.RemoveUnit(unit);
    }

    public void ClearUnitInHouse()
    {
        standing.ForEach(RemoveUnitInHouse);
        standing.Clear();
        Slots.FreeAllBut([]);
    }

    public MilitaryBuilding? GetMilitaryBuilding(BuildingType type) =>
        militaryBuildings.FirstOrDefault(house => house.BuildingType == type);

    /// <summary>Replaces a barracks' soldiers, one after the other and each on his slot, with those of its new level.</summary>
    public void MilitaryUpgradeDone(BuildingType buildingType)
    {
        var outdated = standing.FindAll(unit => unit.Line == BuildingUnitMapper.ConvertBuildingToLine(buildingType));
        var slotsToUse = outdated.ConvertAll(unit => unit.CurrentSlot);
        outdated.ForEach(RemoveUnitInHouse);
        standing.RemoveAll(outdated.Contains);
        Slots.FreeAllBut(standing);
        StartRoutine(RespawnUpgradedUnits(buildingType, slotsToUse));
    }

    public Task CloseScene() => SceneManagerWrapper.Close(SceneNames.BuyMilitary);

    IEnumerator<Wait> MoveUnitToSlot(UnitBase unit)
    {
        while (Slots.GetAvailableSlot() is null)
            yield return Wait.NextFrame;

        unit.Agent.StoppingDistance = ArrivalDistance;
        if (unit.UnitClass != MainClassTag.Siege)
            SoundManagerSO.Instance.PlayCombatSound(unit.Transform, LineTag.None, CombatSoundId.March);
        ForceAddUnit(unit);
    }

    IEnumerator<Wait> RespawnUpgradedUnits(BuildingType buildingType, List<Transform?> slotsToUse)
    {
        foreach (var slot in slotsToUse)
        {
            if (DataManager.Player.MilitariesData.GetMilitary(buildingType) is { } data
                && MilitaryManagerSO.GetUnit(data) is { } unit)
                Respawn(unit, slot);
            yield return Wait.Seconds(RespawnInterval);
        }

        SortUnits();
    }

    // One who had no slot waits unseen, as he did before.
    void Respawn(UnitBase unit, Transform? slot)
    {
        unit.Agent.StoppingDistance = RespawnStoppingDistance;
        unit.Object.SetActive(slot is not null);
        standing.Add(unit);
        if (slot is null)
            return;

        (unit.Transform.Position, unit.Transform.Rotation, unit.CurrentSlot) = (slot.Position, Quaternion.Identity, slot);
        slot.Object.Require<SlotUnit>().IsAvaiable = false;
        ParticleManagerSO.Instance.PlayPaticle(slot, default, ParticleManagerSO.Upright, EffectId.Glow);
    }
}
