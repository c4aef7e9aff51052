using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>One stack of the player's formation.</summary>
public sealed class StackData
{
    public bool IsUnlocked;

    /// <summary>Null and a record with no soldiers both mean an empty stack.</summary>
    public UnitStackData? Unit;

    [MemberNotNullWhen(false, nameof(Unit))]
    public bool IsEmpty => Unit is not { IsValid: true };

    public bool IsUsable => IsUnlocked && !IsEmpty;

    public bool CanAccept(LineTag line, int level) => IsUnlocked && (IsEmpty || (Unit.Line == line && Unit.Level == level));

    /// <summary>Like <see cref="CanAccept"/>, whatever the level.</summary>
    public bool CanAddOne(LineTag line) => IsUnlocked && (IsEmpty || Unit.Line == line);

    /// <summary>Adds the soldiers if the stack accepts them.</summary>
    public void AddUnit(LineTag line, int level, int count)
    {
        if (count > 0 && CanAccept(line, level))
            Put(line, level, count);
    }

    /// <summary>Adds one soldier unchecked; the whole stack takes his line and level.</summary>
    public void AddOne(LineTag line, int level) => Put(line, level, 1);

    public void Clear() => Unit = null;

    void Put(LineTag line, int level, int count)
    {
        Unit ??= new UnitStackData();
        (Unit.Line, Unit.Level, Unit.Count) = (line, level, Amounts.Sum(Math.Max(Unit.Count, 0), count));
    }
}
