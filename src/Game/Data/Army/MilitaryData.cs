using Hearthmarch.Game.Army;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Data;

/// <summary>The soldiers of one barracks.</summary>
public sealed class MilitaryData(BuildingType type)
{
    public BuildingType Type = type;
    public LineTag Line = BuildingUnitMapper.ConvertBuildingToLine(type);

    /// <summary>Trained soldiers that wait in the barracks, not those placed in a stack.</summary>
    public int CurrentTrained;
    public int CurrentLevel = 1;
    public Cost CostPerUnit = new();

    public MilitaryData() : this(BuildingType.None) { }

    public void AddTrained(int count)
    {
        CurrentTrained = Amounts.Sum(CurrentTrained, count);
        EventManager.TriggerEvent(GameEvents.MilitaryTrained, new MilitaryTrainedEvent(Line, CurrentLevel, count));
    }

    public void OnUpgradeDone() => CurrentLevel++;
}
