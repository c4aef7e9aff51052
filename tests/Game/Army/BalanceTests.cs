using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;
using static Hearthmarch.Game.Army.LineTag;

namespace Hearthmarch.Tests.Game.Army;

/// <summary>The shipped tuning, tried in whole fights with the joystick untouched.</summary>
public sealed class BalanceTests : DrivenTest
{
    const float ShortestFight = 15;
    const float LongestFight = 90;

    readonly Arena arena;

    public BalanceTests() : base(Arena.Settings with { FrameSeconds = 1f / 30 }) => arena = new Arena(Driver);

    [Fact]
    public void The_last_stand_is_lost_within_a_minute_and_by_a_wide_margin()
    {
        arena.DrawUp(StackRules.introFormation.Select(stack => new Troop(stack.line, stack.Level, stack.count)));
        arena.AddHero(level: 10);
        var host = Tables.OpeningFormation.Value.GetLevel(0)!;
        arena.Oppose(host);

        var result = arena.Fight();

        Assert.False(result.Won);
        Assert.InRange(result.Seconds, 30, 60);
        Assert.True(result.EnemiesLeft > host.CountTotalEnemy() / 3, $"{result}");
    }
}
