using Hearthmarch.Game.Battle;

namespace Hearthmarch.Game.Army;

/// <summary>The yard's slots, in rows of eight. A slot is open while its object is active, and free until it is held.</summary>
public sealed class YardSlots(IReadOnlyList<SlotUnit> slotUnits)
{
    const int RowLength = 8;
    const int Rows = 10;
    const float RowCentre = (RowLength - 1) / 2f;

    public IEnumerable<SlotUnit> Open => slotUnits.Where(slot => slot.Object.ActiveSelf);

    /// <summary>Opens that many slots, row by row, and closes the rest.</summary>
    public void OpenFirst(int count)
    {
        foreach (var (index, slot) in slotUnits.Index())
            slot.Object.SetActive(index < Math.Min(count, Rows * RowLength));
    }

    public void ResetAll()
    {
        OpenFirst(0);
        foreach (var slot in slotUnits)
            slot.IsAvaiable = true;
    }

    /// <summary>Frees every open slot but those that these units hold.</summary>
    public void FreeAllBut(IEnumerable<UnitBase> holders)
    {
        foreach (var slot in Open.Where(slot => holders.All(unit => unit.CurrentSlot != slot.Transform)))
            slot.IsAvaiable = true;
    }

    /// <summary>The free slot nearest the middle of the first whole row that has one.</summary>
    public SlotUnit? GetAvailableSlot() => slotUnits.Chunk(RowLength)
        .Where(row => row.Length == RowLength)
        .SelectMany(row => row.Index().OrderBy(place => MathF.Abs(place.Index - RowCentre)).Select(place => place.Item))
        .FirstOrDefault(slot => slot is { Object.ActiveSelf: true, IsAvaiable: true });
}
