using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>What the battle records need to know of a unit that has died.</summary>
public interface IFallenUnit
{
    MainClassTag UnitClass { get; }
    LineTag Line { get; }
    int CurrentLevel { get; }

    /// <summary>The player's stack that the unit came from; negative for none.</summary>
    int StackIndex { get; }
}
