/*
 * Checks how much health hits, tramples, heals and projectiles take or give.
 * DamageSystem.CalculateFinalDamage is tested by itself first, and the later tests use its result
 * as the measure for what weapons and arrows really do. Most of them call the weapon or the shot
 * directly instead of starting a battle, so no other blow mixes in. Lost and Shoot are the shared
 * helpers for reading a wound and firing at a chosen target.
 */
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using static Hearthmarch.Game.Army.LineTag;

namespace Hearthmarch.Tests.Game.Army;

public sealed class DamageTests : ArenaTest
{
    /// <summary>
    /// Against armour of 3 for melee and 8 for pierce, 20 leaves 17 or 12. A hit that armour would
    /// swallow still does 1, and the bonus comes on top of that floor: 5 - 8 becomes 1, and 1 + 8
    /// is 9. A miss rate of 100 brings even a hit with a bonus down to 1.
    /// </summary>
    [Theory]
    [InlineData(SwordMan, AttackType.Melee, 20, 0, 0, 17)]
    [InlineData(SwordMan, AttackType.Pierce, 20, 0, 0, 12)]
    [InlineData(SwordMan, AttackType.Pierce, 5, 0, 0, 1)]
    [InlineData(SwordMan, AttackType.Pierce, 5, 8, 0, 9)]
    [InlineData(Spearman, AttackType.Melee, 20, 8, 0, 27)]
    [InlineData(Spearman, AttackType.Melee, 20, 8, 100, 1)]
    public void A_hit_is_damage_less_the_matching_armour_plus_the_bonus(
        LineTag line, AttackType kind, float damage, float bonus, float missRate, float expected)
    {
        var (dealer, target) = (Arena.Ally(line, new(0, 0)), Arena.Enemy(Knight, new(0, 2)));
        target.CurrentStat.BaseArmorTags = [new(ArmorType.Melee, 3), new(ArmorType.Pierce, 8)];
        (dealer.CurrentStat.DamageTag, dealer.CurrentStat.MissRate) = (new(kind, damage), missRate);
        // The target is cavalry, so the 99 against siege must not show up in any result.
        dealer.CurrentStat.Bonus = new() { VsMainClass = [new(MainClassTag.Cavalry, bonus), new(MainClassTag.Siege, 99)] };

        Assert.Equal(expected, DamageSystem.CalculateFinalDamage(dealer, target));
    }

    [Fact]
    public void An_elephant_tramples_the_enemies_round_its_feet_and_spares_its_friends()
    {
        var elephant = Arena.Ally(BattleElephant, new(0, 0));
        var (friend, far) = (Arena.Ally(SwordMan, new(-1, 2)), Arena.Enemy(SwordMan, new(0, 9)));
        var (under, atTheRim) = (Arena.Enemy(SwordMan, new(0, 2)), Arena.Enemy(SwordMan, new(2.8f, 1.8f)));

        elephant.weapon!.DealDamage(elephant, under);

        var hit = DamageSystem.CalculateFinalDamage(elephant, under);
        // Shares of a full hit: half for the enemy at the feet, though he is the one struck, and a
        // fifth for the one about 3.3 away. The friend and the enemy at 9 lose nothing.
        Assert.Equal([0, 0, 0.5f, 0.2f], new[] { friend, far, under, atTheRim }.Select(unit => MathF.Round(Lost(unit) / hit, 2)));
    }

    [Fact]
    public void A_monk_heals_the_wounded_and_never_cuts_a_buffed_ally_down()
    {
        var monk = Arena.Ally(Monk, new(0, 0));
        var (wounded, knight) = (Arena.Ally(SwordMan, new(0, 3)), Arena.Ally(Knight, new(2, 3)));
        wounded.TakeDamage(100);
        var buffed = knight.CurrentStat.Health;
        // The knight must start above his base health, or a heal that caps at the base value would
        // go unnoticed.
        Assert.True(buffed > knight.BaseStat.Health);

        Arena.Begin();
        Driver.StepSeconds(12);

        Assert.Equal(100 - 2 * ((MonkAttacker)monk).healAmount, Lost(wounded));
        // Rules out a heal of nothing and one that fills him up, so the sum above really counts
        // two heals within the 12 seconds.
        Assert.InRange(Lost(wounded), 1, 99);
        Assert.Equal(buffed, knight.CurrentStat.Health);
    }

    [Fact]
    public void A_bolt_pierces_a_file_and_does_no_more_when_the_game_runs_faster()
    {
        var (normal, fast) = (BoltDamage(x: -5, speed: 1), BoltDamage(x: 5, speed: 3));

        Assert.All(normal, lost => Assert.True(lost > 0));
        Assert.InRange(fast.Sum() / normal.Sum(), 0.7f, 1.35f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arrow_arcs_to_its_target_unless_a_wall_stops_it(bool walled)
    {
        var (archer, target) = (Arena.Ally(Archer, new(0, 0)), Arena.Enemy(SwordMan, new(0, 9)));
        if (walled)
        {
            // Near enough for a stopped arrow to be within striking reach.
            var wall = new SceneObject("Wall") { Tag = Tags.Wall }.At(Arena.At(0, 7.5f));
            Stage.Place(wall.With(new BoxCollider { Size = new(8, 20, 0.5f), Layer = Layers.Wall }));
        }

        Shoot(archer, target);
        var arrow = Stage.Find<Projectile>()!.Transform;
        Driver.Until(() => arrow.Position.Y > 2, 1);
        Driver.Until(() => !arrow.Object.IsActive, 4);

        Assert.Equal(walled ? 0 : DamageSystem.CalculateFinalDamage(archer, target), Lost(target));
    }

    /// <summary>
    /// Counts from base health, so it suits only units that start at exactly that value.
    /// </summary>
    static float Lost(UnitBase unit) => unit.BaseStat.Health - unit.CurrentStat.Health;

    static void Shoot(UnitBase shooter, UnitBase target)
    {
        shooter.CurrentTarget = target;
        shooter.StartFireProjectile();
    }

    /// <summary>
    /// Returns the losses of four swordsmen in a file, nearest first. The physics step shrinks as
    /// the speed grows, from 0.02 to about 0.0067 at speed 3. The two calls use lanes ten apart.
    /// </summary>
    float[] BoltDamage(float x, int speed)
    {
        (GameTime.Scale, GameTime.PhysicsStep) = (speed, 0.02f / speed);
        UnitBase[] file = [.. new[] { 4, 6, 8, 10 }.Select(z => Arena.Enemy(SwordMan, new(x, z)))];
        Shoot(Arena.Ally(Scorpion, new(x, 0)), file[0]);
        Driver.StepSeconds(1);
        return [.. file.Select(Lost)];
    }
}
