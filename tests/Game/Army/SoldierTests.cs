/*
 * Follows single soldiers and whole armies through a battle: wounds, health bars, ranks, the
 * assassin's leap, and death and reuse. Units come from Arena.Ally and Arena.Enemy, and stand idle
 * until Arena.Begin starts all or StartBattle starts one. Removed and fallen units go back to a
 * pool and may be handed out again, so several tests check that nothing of an earlier life clings
 * to them.
 */
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Game.Army;
using static Hearthmarch.Game.Army.LineTag;

namespace Hearthmarch.Tests.Game.Army;

public sealed class SoldierTests : ArenaTest
{
    [Fact]
    public void Every_line_at_every_level_can_hurt_and_be_hurt()
    {
        foreach (var line in Soldiers.Lines)
        {
            for (var level = 1; level <= Soldiers.LevelsWithChampions; level++)
            {
                // Only the enemy goes beyond Soldiers.Levels; the ally stops there, so a champion
                // meets an ordinary soldier of the top level.
                UnitBase[] pair =
                    [Arena.Ally(line, new(0, 0), Math.Min(level, Soldiers.Levels)), Arena.Enemy(line, new(0, 6), level)];
                var whole = Array.ConvertAll(pair, unit => unit.CurrentStat.Health);
                Arena.Begin();

                // TryUntil reports a timeout instead of failing, which lets the assertion name the
                // line, the level and what both were doing.
                var bothBled =
                    Driver.TryUntil(() => pair[0].CurrentStat.Health < whole[0] && pair[1].CurrentStat.Health < whole[1], 8);
                Assert.True(bothBled, $"{line} {level}: {string.Join(" against ", pair.Select(Describe))}");
                Arena.Armies.RemoveUnit();
                // A shot still in flight could wound the next pair before they fight, so the loop
                // waits until all have gone inactive.
                Driver.Until(() => !Stage.FindAll<Projectile>().Any(shot => shot.Object.IsActive));
            }
        }

        static string Describe(UnitBase unit) =>
            $"{unit.currentState} at {unit.Transform.Position}, {unit.HealthFraction:P0} health";
    }

    [Fact]
    public void A_health_bar_appears_with_the_first_wound_and_does_not_come_back_from_the_pool()
    {
        // The second round repeats the first after RemoveUnit, so a bar left showing on a reused
        // soldier fails the check before the first wound.
        for (var battle = 0; battle < 2; battle++)
        {
            var soldier = Arena.Ally(SwordMan, new(0, 0));
            var bar = soldier.hpController!.hpSp.Object;
            Arena.Enemy(SwordMan, new(0, 6));
            Arena.Begin();
            Assert.False(bar.IsActive);

            Driver.Until(() => soldier.HealthFraction < 1);
            Assert.True(bar.IsActive);
            Arena.Armies.RemoveUnit();
        }
    }

    [Theory]
    [InlineData(Knight)]
    [InlineData(Archer)]
    [InlineData(Skirmisher)]
    public void A_soldier_above_his_base_health_shows_his_first_wound_as_a_share_of_his_own_full_health(LineTag line)
    {
        var soldier = Arena.Ally(line, new(0, 0));
        var (bar, full) = (soldier.hpController!.hpSp, soldier.CurrentStat.Health);
        Assert.True(full > soldier.BaseStat.Health);
        Arena.Enemy(SwordMan, new(0, 4));
        Arena.Begin();
        Assert.False(bar.Object.IsActive);

        // The first wound may leave him above base health. With a base of 100 and a full 120, a
        // hit of 10 leaves 110: the bar must show 110 / 120, about 0.92, where measuring by the
        // base would give 1.1 and look unhurt.
        Driver.Until(() => soldier.CurrentStat.Health < full);

        Assert.True(bar.Object.IsActive, $"{soldier.CurrentStat.Health} of {full} shows no bar");
        Assert.Equal(soldier.CurrentStat.Health / full, bar.Transform.LocalScale.X, 5);
    }

    [Fact]
    public void Deep_armies_meet_in_ranks_and_those_behind_stand_and_wait()
    {
        Arena.DrawUp(new Troop(SwordMan, 1, 108));
        Arena.Oppose(new Troop(SwordMan, 1, 108));
        List<UnitBase> all = [.. Arena.Armies.allies, .. Arena.Armies.enemies];
        // Nobody can die with this much health, so both armies keep their full number while the
        // ranks settle.
        all.ForEach(unit => unit.CurrentStat.Health = 1e6f);
        Arena.Begin();
        Driver.StepSeconds(20);
        var places = all.ConvertAll(unit => unit.Transform.Position);

        // The inner count includes the unit itself, so more than 1 means that someone else stands
        // closer than 0.7.
        var overlapping = places.Count(place => places.Count(other => Vector3.Distance(place, other) < 0.7f) > 1);
        var running = all.Where(IsRunning).ToHashSet();
        for (var frame = 0; frame < 60; frame++)
        {
            Driver.Step();
            // Only those who run in each of the 60 frames stay in the set. Of these, the ones who
            // end within 0.3 of where they began are running on the spot.
            running.RemoveWhere(unit => !IsRunning(unit));
        }

        var onTheSpot = running.Count(unit => Vector3.Distance(unit.Transform.Position, places[all.IndexOf(unit)]) < 0.3f);

        Assert.True(overlapping <= 4 && onTheSpot <= 6, $"{overlapping} overlap and {onTheSpot} run on the spot");

        static bool IsRunning(UnitBase unit) => unit.animator!.State.Name == nameof(AnimState.Run);
    }

    [Fact]
    public void An_assassin_vanishes_and_lands_beside_the_rearmost_enemy()
    {
        var assassin = Arena.Ally(Assassin, new(0, -8));
        Arena.Enemy(SwordMan, new(0, 7));
        // He must pass over the nearer swordsman at 7 and cover some 30 units in 1.1 seconds, more
        // than a walk could explain.
        var rearmost = Arena.Enemy(Monk, new(0, 22));
        assassin.StartBattle();

        Driver.StepSeconds(0.5f);
        Assert.DoesNotContain(assassin.Object.AllInTree<View>(), view => view.Enabled);
        Driver.StepSeconds(0.6f);
        Assert.All(assassin.Object.AllInTree<View>(), view => Assert.True(view.Enabled));
        Assert.InRange(Vector3.Distance(assassin.Transform.Position, rearmost.Transform.Position), 0, 3);
    }

    [Fact]
    public void The_fallen_sink_and_come_out_of_the_pool_whole()
    {
        var soldier = Arena.Enemy(Archer, new(0, 5));
        soldier.TakeDamage(1e6f);
        Driver.Until(() => soldier.IsInPool, 2);
        Assert.True(soldier.Transform.Position.Y < -1);

        // Makes sure that the pool returned the very same soldier; with a new one the checks below
        // would say nothing about reuse.
        Assert.Same(soldier, Arena.Enemy(Archer, new(0, 5)));
        var prey = Arena.Ally(Spearman, new(0, -15));
        soldier.StartBattle();
        Driver.Until(() => prey.HealthFraction < 1, 8);
        Assert.Equal((1, 0), (soldier.HealthFraction, soldier.Transform.Position.Y));
    }
}
