using Hearthmarch.Game.Army;

namespace Hearthmarch.Game.Battle;

/// <summary>Some soldiers of the opening's last stand, who fill one stack.</summary>
public readonly record struct IntroSpawnData(LineTag line, int count, int Level);

/// <summary>The request to add one trained soldier to a stack.</summary>
public sealed record OneUnitData(LineTag Line, int Level, int SelectedStackIndex);

/// <summary>How the lines fill the stacks.</summary>
public static class StackRules
{
    static readonly int[] Block = [1, 2, 3, 4, 5, 6, 7, 8, 9];
    static readonly int[] Open = [1, 3, 4, 5, 6, 7, 9];
    static readonly int[] Wedge = [2, 4, 6];

    /// <summary>The cells, counted from 1, that a line's soldiers take in turn. Their number is a stack's capacity.</summary>
    public static IReadOnlyDictionary<LineTag, int[]> slotRule { get; } = new Dictionary<LineTag, int[]>
    {
        [LineTag.BattleElephant] = [5],
        [LineTag.Scorpion] = Wedge,
        [LineTag.Spearman] = Block,
        [LineTag.SwordMan] = Block,
        [LineTag.Assassin] = Block,
        [LineTag.Archer] = Open,
        [LineTag.Skirmisher] = Open,
        [LineTag.Knight] = [1, 3, 5, 7, 9],
        [LineTag.Monk] = Wedge,
    };

    /// <summary>The order, from the front, in which deploying all places the lines.</summary>
    public static LineTag[] PRIORITY { get; } =
    [
        LineTag.BattleElephant, LineTag.SwordMan, LineTag.Knight, LineTag.Spearman, LineTag.Skirmisher,
        LineTag.Monk, LineTag.Archer, LineTag.Scorpion, LineTag.Assassin,
    ];

    /// <summary>The order in which the battle's screens list the lines.</summary>
    public static IReadOnlyList<LineTag> ScreenOrder { get; } =
    [
        LineTag.SwordMan, LineTag.Spearman, LineTag.Assassin, LineTag.Knight, LineTag.BattleElephant,
        LineTag.Archer, LineTag.Skirmisher, LineTag.Monk, LineTag.Scorpion,
    ];

    /// <summary>The lord's army in the opening, stack by stack.</summary>
    public static IReadOnlyList<IntroSpawnData> introFormation { get; } =
    [
        new(LineTag.Knight, 5, 4), new(LineTag.Archer, 6, 5), new(LineTag.Knight, 5, 4), new(LineTag.SwordMan, 9, 4),
        new(LineTag.Scorpion, 3, 5), new(LineTag.Scorpion, 3, 5), new(LineTag.Scorpion, 3, 5), new(LineTag.Scorpion, 3, 5),
        new(LineTag.Archer, 6, 5), new(LineTag.Monk, 3, 3), new(LineTag.SwordMan, 9, 4), new(LineTag.Assassin, 6, 4),
    ];

    /// <summary>How many of a line fit in one stack; none of a line without a rule.</summary>
    public static int CapacityOf(LineTag line) => slotRule.GetValueOrDefault(line, []).Length;
}
