using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>The player's stacks, and what the current battle has cost them.</summary>
public sealed class PvpPrepareData
{
    public StackDatas StackDatas = new();

    /// <summary>One record for each line, at the level of its first loss.</summary>
    public List<UnitData> BattleLostUnits = [];
    public bool IsLocked;

    public void Init() => StackDatas.Init();

    /// <summary>Forgets the last battle. The stacks stay.</summary>
    public void Clear()
    {
        IsLocked = false;
        BattleLostUnits.Clear();
    }

    public void Lock() => IsLocked = true;

    /// <summary>Takes a fallen soldier out of his stack. The hero and the introductory battle cost nothing.</summary>
    public void OnUnitKilled(IFallenUnit unit)
    {
        if (unit.UnitClass == MainClassTag.Character || !DataManager.Player.QuestData.IsCutSceneComplete)
            return;
        if (StackDatas.Stacks.ElementAtOrDefault(unit.StackIndex) is not { IsEmpty: false } stack || stack.Unit.Line != unit.Line)
            return;

        AddLoseUnitData(unit);
        if (--stack.Unit.Count == 0)
            stack.Clear();
    }

    public void AddLoseUnitData(IFallenUnit unit)
    {
        var losses = BattleLostUnits.Find(lost => lost.UnitLine == unit.Line)
            ?? BattleLostUnits.Appended(new UnitData { UnitLine = unit.Line, CurrentLevel = unit.CurrentLevel });
        losses.Count++;
    }
}
