/*
 * Tallies the soldiers lost in a battle by line and level, until Clear empties the tally and
 * lowers the finished flag.
 */
namespace Hearthmarch.Game.Data;

/// <summary>The record of one battle.</summary>
public sealed class PvpData
{
    /// <summary>One record for each line and level.</summary>
    public List<UnitData> BattleLostUnits = [];
    public bool IsBattleFinished;
    public StackDatas stackDatas = new();

    public void Clear()
    {
        BattleLostUnits.Clear();
        IsBattleFinished = false;
    }

    public void OnUnitKilled(IFallenUnit? unit)
    {
        if (unit is null)
            return;

        // A new record starts at 0 and is counted below, so two losses of one line and level share
        // a record with Count 2.
        var losses = BattleLostUnits.Find(lost => lost.UnitLine == unit.Line && lost.CurrentLevel == unit.CurrentLevel)
            ?? BattleLostUnits.Appended(new UnitData { UnitLine = unit.Line, CurrentLevel = unit.CurrentLevel });
        losses.Count++;
    }

    public void FinishBattle() => IsBattleFinished = true;
}
