/*
 * Translates between barracks, lines and numeric ids by searching one shared table, so a new pair
 * needs only a new row.
 */
using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Data;

/// <summary>Which barracks trains which line. Anything else maps to <c>None</c>.</summary>
public static class BuildingUnitMapper
{
    /// <summary>
    /// Each id, barracks and line stands in one row only. Find returns the first match, so a
    /// repeated value would hide the later row.
    /// </summary>
    static readonly (int Id, BuildingType Barracks, LineTag Line)[] Table =
    [
        (10, BuildingType.SwordManHouse, LineTag.SwordMan),
        (11, BuildingType.ArcherHouse, LineTag.Archer),
        (12, BuildingType.SpearManHouse, LineTag.Spearman),
        (13, BuildingType.SkirmisherHouse, LineTag.Skirmisher),
        (14, BuildingType.KnightHouse, LineTag.Knight),
        (15, BuildingType.ScorpionHouse, LineTag.Scorpion),
        (16, BuildingType.AssassinHouse, LineTag.Assassin),
        (17, BuildingType.MonkHouse, LineTag.Monk),
        (18, BuildingType.BattleElephantHouse, LineTag.BattleElephant),
    ];

    public static LineTag ConvertBuildingToLine(BuildingType type) => Array.Find(Table, row => row.Barracks == type).Line;

    public static BuildingType ConvertLineToBuilding(LineTag line) => Array.Find(Table, row => row.Line == line).Barracks;

    /// <summary>
    /// Id 12 gives SpearManHouse. An id without a row, such as 19, makes Find return a default
    /// tuple, so the result is the enum's zero value rather than an exception.
    /// </summary>
    public static BuildingType ConvertIdTobuidingType(int id) => Array.Find(Table, row => row.Id == id).Barracks;
}
