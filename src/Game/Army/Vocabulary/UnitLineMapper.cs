namespace Hearthmarch.Game.Army;

/// <summary>Turns the unit ids of enemy formations into lines.</summary>
public static class UnitLineMapper
{
    static readonly Dictionary<string, LineTag> map = new(StringComparer.OrdinalIgnoreCase)
    {
        ["SwordMan"] = LineTag.SwordMan,
        ["Spearman"] = LineTag.Spearman,
        ["Knight"] = LineTag.Knight,
        ["BattleElephant"] = LineTag.BattleElephant,
        ["Skirmisher"] = LineTag.Skirmisher,
        ["Archer"] = LineTag.Archer,
        ["Scorpion"] = LineTag.Scorpion,
        ["Monk"] = LineTag.Monk,
        ["Assassin"] = LineTag.Assassin,
    };

    /// <summary>The line of an id in any letter case; <see cref="LineTag.None"/> for an unknown id.</summary>
    public static LineTag FromUnitId(string? unitId) =>
        string.IsNullOrEmpty(unitId) ? throw new ArgumentNullException(nameof(unitId)) : map.GetValueOrDefault(unitId);
}
