/*
 * Turns an enemy formation sketched as rows of letters into the slots that the battle uses.
 * ToFormation checks the shape first, then joins the rows and has SlotOf read each letter. Faults
 * of shape or letter are thrown as JsonException.
 */
using System.Text.Json;
using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Content.Tuning;

/// <summary>How an enemy formation is written in a tuning file: as rows of letters, the front row first.</summary>
public sealed class FormationSketch
{
    const char Gap = '.';
    const char ChampionMark = '@';

    static readonly Dictionary<char, LineTag> Letters = new()
    {
        ['s'] = LineTag.SwordMan,
        ['p'] = LineTag.Spearman,
        ['a'] = LineTag.Archer,
        ['j'] = LineTag.Skirmisher,
        ['k'] = LineTag.Knight,
        ['x'] = LineTag.Assassin,
        ['b'] = LineTag.Scorpion,
        ['e'] = LineTag.BattleElephant,
        ['m'] = LineTag.Monk,
    };

    public required int Level { get; init; }

    /// <summary>The level of the soldiers in small letters; those in capitals are one level higher.</summary>
    public required int Rank { get; init; }

    /// <summary>
    /// May be left out only if no row contains the champion mark.
    /// </summary>
    public EnemyUnitSlot? Champion { get; init; }

    public required IReadOnlyList<string> Rows { get; init; }

    /// <summary>
    /// Fewer rows than the field has are allowed, but each must have full width: slots lie in one
    /// list, so a short row would shift all that follow.
    /// </summary>
    public EnemyFormationLevelData ToFormation() => new()
    {
        Level = Level,
        Rows = BattlePlan.EnemyRows,
        Columns = BattlePlan.EnemyColumns,
        Slots = Rows.Count <= BattlePlan.EnemyRows && Rows.All(row => row.Length == BattlePlan.EnemyColumns)
            ? [.. string.Concat(Rows).Select(SlotOf)]
            : throw new JsonException($"A formation has up to {BattlePlan.EnemyRows} rows of {BattlePlan.EnemyColumns} letters."),
    };

    /// <summary>
    /// With Rank 2, 'a' gives an Archer of level 2 and 'A' one of level 3.
    /// </summary>
    EnemyUnitSlot SlotOf(char letter) => letter switch
    {
        Gap => new(),
        ChampionMark => Champion ?? throw new JsonException($"'{ChampionMark}' needs a {nameof(Champion)}."),
        _ when Letters.TryGetValue(char.ToLowerInvariant(letter), out var line) =>
            new($"{line}", char.IsUpper(letter) ? Rank + 1 : Rank),
        _ => throw new JsonException($"'{letter}' stands for no soldier."),
    };
}
