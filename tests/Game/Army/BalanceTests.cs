/*
 * Fights out battles with the real unit, formation and reward tables to see that the numbers give
 * the intended results. A test draws up one side, opposes it with another, adds a hero where the
 * battle has one, and lets Arena.Fight run to a result that tells the winner, the seconds and the
 * enemies left. Frames last a thirtieth of a second here, half the rate of the other arena tests.
 * PriceOf supplies the unit costs that make two armies comparable.
 */
using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;
using static Hearthmarch.Game.Army.LineTag;

namespace Hearthmarch.Tests.Game.Army;

/// <summary>The shipped tuning, tried in whole fights with the joystick untouched.</summary>
public sealed class BalanceTests() : ArenaTest(frameSeconds: 1f / 30)
{
    /// <summary>
    /// Pairs each line with those it should beat, at levels 1 and 5. Scorpion's opponents are named
    /// here instead of being read from its lore.
    /// </summary>
    public static IEnumerable<object[]> Counters =>
        from lore in LineLore.All
        from beaten in lore.Line == Scorpion ? [SwordMan, Spearman] : lore.Beats
        from level in new[] { 1, 5 }
        select new object[] { lore.Line, beaten, level };

    [Theory]
    [MemberData(nameof(Counters))]
    public void A_line_beats_what_it_counters_at_equal_level_and_cost(LineTag line, LineTag beaten, int level)
    {
        // The budget is the price of 60 swordsmen, and division rounds down. With prices of 50 for
        // a swordsman, 120 for the line and 70 for the beaten, 3000 / 120 gives 25 units, which
        // face 25 * 120 / 70 = 42. Rounding never gives the beaten side the costlier army.
        var count = 60 * PriceOf(SwordMan, level) / PriceOf(line, level);
        Arena.DrawUp(new Troop(line, level, count));
        Arena.Oppose(new Troop(beaten, level, count * PriceOf(line, level) / PriceOf(beaten, level)));

        Assert.True(Arena.Fight().Won);
    }

    // Each army is one that the village of that battle's quest can train, and its level that of the swordsmen's barracks.
    [Theory]
    [InlineData(1, 1, 4, 0, 0, 0)]
    [InlineData(2, 1, 6, 0, 0, 0)]
    [InlineData(3, 1, 7, 0, 0, 0)]
    [InlineData(4, 1, 8, 0, 0, 0)]
    [InlineData(5, 1, 8, 0, 0, 4)]
    [InlineData(7, 2, 10, 0, 0, 5)]
    [InlineData(10, 2, 14, 0, 6, 7)]
    [InlineData(15, 2, 14, 4, 5, 9)]
    [InlineData(20, 3, 22, 6, 9, 14)]
    [InlineData(30, 4, 36, 10, 18, 21)]
    [InlineData(40, 4, 45, 15, 27, 35)]
    [InlineData(49, 5, 54, 15, 27, 42)]
    public void A_fitting_army_wins_its_battle_in_good_time(int battle, int level, int swords, int knights, int pikes, int bows)
    {
        var others = Math.Max(level - 1, 1);
        Arena.DrawUp(
            new(SwordMan, level, swords), new(Knight, others, knights), new(Spearman, others, pikes), new(Archer, others, bows));
        // Halving rounds down, so battle 7 gets a level 3 hero, and the lower bound keeps battle 1
        // from asking for level 0.
        Arena.AddHero(level: Math.Max(battle / 2, 1));
        Arena.Oppose(Tables.Formations.Value.GetLevel(battle - 1)!);

        var result = Arena.Fight();

        Assert.True(result is { Won: true, Seconds: >= 15 and <= 90 }, $"{result}");
    }

    [Fact]
    public void The_last_stand_is_lost_within_a_minute_and_by_a_wide_margin()
    {
        Arena.DrawUp(StackRules.introFormation.Select(stack => new Troop(stack.line, stack.Level, stack.count)));
        Arena.AddHero(level: 10);
        Arena.Oppose(Tables.OpeningFormation.Value.GetLevel(0)!);

        var result = Arena.Fight();

        Assert.True(result is { Won: false, Seconds: >= 30 and <= 60, EnemiesLeft: >= 40 }, $"{result}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Monks_cannot_heal_each_other_out_of_a_result(int level)
    {
        Arena.DrawUp(new Troop(Monk, level, 3));
        Arena.Oppose(new Troop(Monk, level, 3));

        // Won stays null while neither side has won, so either winner passes and only a stalemate
        // fails.
        Assert.NotNull(Arena.Fight(atMostSeconds: 120).Won);
    }

    /// <summary>
    /// Adds up one resource over the first battles of the first chapter. The upper bound is
    /// int.MaxValue, so only a shortfall fails.
    /// </summary>
    [Theory]
    [InlineData(4, ResourceType.Relic, 3)]
    [InlineData(15, ResourceType.Relic, 63)]
    [InlineData(20, ResourceType.ManuScript, 60)]
    [InlineData(30, ResourceType.ManuScript, 200)]
    [InlineData(40, ResourceType.ManuScript, 260)]
    public void The_battles_so_far_pay_what_the_next_quests_cost(int battles, ResourceType resource, int needed) =>
        Assert.InRange(
            Tables.BattleRewards.Value.Chapters[0].Levels.Take(battles)
                .SelectMany(battle => battle.Reward.ResourceCosts)
                .Where(entry => entry.ResourceType == resource)
                .Sum(entry => entry.Amount),
            needed,
            int.MaxValue);

    /// <summary>
    /// Adds the amounts of all resources in the cost as if they were worth the same. A line without
    /// a unit entry makes First throw.
    /// </summary>
    static int PriceOf(LineTag line, int level) => Tables.Units.Value
        .First(unit => unit.MilitaryType == BuildingUnitMapper.ConvertLineToBuilding(line))
        .GetConfigByLevel(level)!.BuyCost.ResourceCosts.Sum(entry => entry.Amount);
}
