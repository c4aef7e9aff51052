using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>The player's formation. A soldier carries the index of the stack that he came from.</summary>
public sealed class StackDatas
{
    public const int MAX_STACK = 20;

    public List<StackData> Stacks = [];

    public int CurrentUnlockCap => GetUnlockCap();
    public int UnlockedCount => Stacks.Count(stack => stack.IsUnlocked);

    public void Init() => Stacks = [.. Enumerable.Range(0, MAX_STACK).Select(_ => new StackData { IsUnlocked = true })];

    public int GetUnlockCap() => MAX_STACK;

    public void UnlockStacks() => Stacks.ForEach(stack => stack.IsUnlocked = true);

    public void ClearAllUnits() => Stacks.ForEach(stack => stack.Clear());

    /// <summary>Puts all the soldiers in the first stack of their kind, or else the first empty one.</summary>
    public void Allocate(LineTag line, int level, int count)
    {
        var stack = Stacks.Find(each => each.IsUsable && each.CanAccept(line, level))
            ?? Stacks.Find(each => each is { IsUnlocked: true, IsEmpty: true });
        stack?.AddUnit(line, level, count);
    }

    public void CloneFromSnapshot(IEnumerable<MilitarySnapshot> snapshots)
    {
        ClearAllUnits();
        foreach (var (type, level, count) in snapshots)
            Allocate(BuildingUnitMapper.ConvertBuildingToLine(type), level, count);
    }
}
