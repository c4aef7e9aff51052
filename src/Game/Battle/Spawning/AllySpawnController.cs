/*
 * Keeps three things in step: the trained counts in the barracks, the saved stacks, and the units
 * standing on the field. Deploying or adding a soldier takes him from the barracks into a saved
 * stack and then draws him through FillStack; recalling runs the other way. The index of a saved
 * stack is also the index of its slot and the key of its spawned units, so the three must keep the
 * same order. Changes end by announcing the new ally count.
 */
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Battle;

/// <summary>Moves soldiers between the barracks and the saved stacks, and keeps the field showing those stacks.</summary>
public sealed class AllySpawnController : Component
{
    /// <summary>
    /// Units now on the field, by stack index. FillStack creates an entry only for an index that
    /// has a slot, which lets RemoveStackRuntime index the slots directly.
    /// </summary>
    readonly Dictionary<int, List<UnitBase>> spawnedByStack = [];

    /// <summary>By the index of the saved stack that each shows.</summary>
    public required IReadOnlyList<StackSlot> stacks { get; init; }

    static MilitariesData Barracks => DataManager.Player.MilitariesData;

    static PvpPrepareData Prepared => DataManager.Player.PrepareData;

    static List<StackData> Saved => Prepared.StackDatas.Stacks;

    /// <summary>Draws the whole army up anew, line by line. What does not fit stays in the barracks.</summary>
    public void DeployAndSpawnAll(List<UnitBase> allies)
    {
        // Every stack goes home before anything is allotted, so the soldiers already deployed are
        // counted again and the stacks are free for the new order.
        Saved.ForEach(ReturnToTrained);
        foreach (var military in Barracks.Units.OrderBy(each => Array.IndexOf(StackRules.PRIORITY, each.Line)))
            Allocate(military);

        // The caller's list is refilled in place, so others holding it see the new army.
        allies.Clear();
        allies.AddRange(SpawnFromPrepare(Prepared));
    }

    public List<UnitBase> SpawnFromPrepare(PvpPrepareData prepare)
    {
        ClearSpawnedUnits();
        foreach (var (index, stack) in prepare.StackDatas.Stacks.Index())
        {
            if (stack is { IsUsable: true, Unit: { } unit })
                FillStack(index, unit.Line, unit.Level, unit.Count);
        }

        return Drawn();
    }

    /// <summary>The opening's army, which has nothing to do with the saved one.</summary>
    public List<UnitBase> SpawnIntroOnly()
    {
        ClearSpawnedUnits();
        foreach (var (index, (line, count, level)) in StackRules.introFormation.Index())
            FillStack(index, line, level, count);
        return Drawn();
    }

    public void RecallAll()
    {
        for (var index = 0; index < Saved.Count; index++)
            RecallStack(index);
    }

    public void RecallStack(int index)
    {
        if (Saved.ElementAtOrDefault(index) is not { } stack)
            return;

        // The soldiers are credited to the barracks from the saved stack, not from the units on
        // the field, so this works even when nothing is drawn.
        ReturnToTrained(stack);
        RemoveStackRuntime(index);
        NotifyAllyCountChanged();
    }

    /// <summary>Adds one trained soldier to a stack, sending home first any other line that stands there.</summary>
    public void AddOneUnitToStack(OneUnitData unitData)
    {
        var (line, level, index) = unitData;
        var capacity = StackRules.CapacityOf(line);
        if (capacity == 0 || Saved.ElementAtOrDefault(index) is not { } stack)
            return;

        if (stack.Unit is { } standing && standing.Line != line)
            RecallStack(index);
        // Read only after the possible recall, so that soldiers of another line are not counted
        // against this line's capacity.
        var count = stack.Unit?.Count ?? 0;
        // Consuming comes last because it takes the soldier: a full stack must be refused before
        // the barracks is charged.
        if (count >= capacity || !Barracks.TryConsumeOne(BuildingUnitMapper.ConvertLineToBuilding(line)))
            return;

        stack.AddOne(line, level);
        FillStack(index, line, level, count + 1);
        NotifyAllyCountChanged();
    }

    /// <summary>
    /// Only the field is cleared; the saved stacks keep their soldiers.
    /// </summary>
    protected override void OnDisable() => ClearSpawnedUnits();

    static void ReturnToTrained(StackData stack)
    {
        if (!stack.IsEmpty)
            Barracks.AddTrained(BuildingUnitMapper.ConvertLineToBuilding(stack.Unit.Line), stack.Unit.Count);
        stack.Clear();
    }

    static void Allocate(MilitaryData military)
    {
        // Where is lazy, so each stack is tested when the loop reaches it.
        foreach (var stack in Saved.Where(stack => stack.CanAccept(military.Line, military.CurrentLevel)))
        {
            // With 20 swordmen and a capacity of 9, three accepting stacks get 9, 9 and 2.
            var count = Math.Min(military.CurrentTrained, StackRules.CapacityOf(military.Line));
            stack.AddUnit(military.Line, military.CurrentLevel, count);
            military.CurrentTrained -= count;
        }
    }

    /// <summary>Places soldiers on a stack until that many stand there, or its line's cells are full.</summary>
    void FillStack(int index, LineTag line, int level, int count)
    {
        if (stacks.ElementAtOrDefault(index) is not { } slot || !StackRules.slotRule.TryGetValue(line, out var cells))
            return;

        slot.ApplyRule(line);
        var standing = spawnedByStack[index] = spawnedByStack.GetValueOrDefault(index) ?? [];
        // Soldiers already standing hold the first cells of the rule, so only the missing ones are
        // placed. For knights on cells 1, 3, 5, 7, 9, a count of 3 with two standing places one on
        // cell 5, which is slots[4].
        foreach (var cell in cells.Take(count).Skip(standing.Count))
        {
            if (Muster.Place(line, level, isEnemy: false, slot.slots[cell - 1].Transform.Position) is not { } unit)
                return;

            unit.StackIndex = index;
            standing.Add(unit);
        }
    }

    void ClearSpawnedUnits()
    {
        for (var index = 0; index < stacks.Count; index++)
            RemoveStackRuntime(index);
    }

    void RemoveStackRuntime(int stackIndex)
    {
        // A stack with nothing recorded is left alone, so clearing twice does no harm.
        if (!spawnedByStack.Remove(stackIndex, out var standing))
            return;

        Muster.Dismiss(standing);
        stacks[stackIndex].DisableAll();
    }

    List<UnitBase> Drawn()
    {
        NotifyAllyCountChanged();
        // Sorted by stack index, since a dictionary promises no order. The result is a new list
        // that later additions and recalls do not change.
        return [.. spawnedByStack.OrderBy(stack => stack.Key).SelectMany(stack => stack.Value)];
    }

    void NotifyAllyCountChanged()
    {
        EventManager.TriggerEvent(GameEvents.ChangeAllyCount, spawnedByStack.Values.Sum(standing => standing.Count));
        EventManager.TriggerEvent(GameEvents.PvpPrepareAvailableChanged);
    }
}
