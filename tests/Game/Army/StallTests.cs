/*
 * Sets a large army of five lines and then a small one of two against each formation in the tuning
 * tables, advancing 0.1 seconds a frame, and requires a decided fight within 150 seconds.
 */
using Hearthmarch.Content.Tuning;
using static Hearthmarch.Game.Army.LineTag;

namespace Hearthmarch.Tests.Game.Army;

/// <summary>Every formation, in the long frames of a fast-forwarded fight.</summary>
public sealed class StallTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_formation_comes_to_a_result(bool fullArmy)
    {
        Troop[] army = fullArmy
            ? [new(BattleElephant, 5, 4), new(SwordMan, 5, 54), new(Monk, 5, 6), new(Archer, 5, 35), new(Assassin, 5, 27)]
            : [new(SwordMan, 1, 3), new(Monk, 1, 1)];
        Assert.All(Tables.Formations.Value.Levels, formation =>
        {
            using var driver = new Driver(Arena.Settings with { FrameSeconds = 0.1f });
            var arena = new Arena(driver);
            arena.DrawUp(army);
            arena.AddHero(level: 1);
            arena.Oppose(formation);

            // A lost fight passes as well as a won one; only an undecided fight, with Won still
            // null, fails.
            Assert.NotNull(arena.Fight(atMostSeconds: 150).Won);
        });
    }
}
