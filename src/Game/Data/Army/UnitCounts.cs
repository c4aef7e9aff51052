using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>The soldiers in one stack.</summary>
public sealed class UnitStackData
{
    public LineTag Line;
    public int Level;
    public int Count;

    public bool IsValid => Count > 0;
}

/// <summary>The soldiers of one kind lost in a battle.</summary>
public sealed class UnitData
{
    public LineTag UnitLine;
    public int CurrentLevel;
    public int Count;
}
