/*
 * Tries out the unit families by building each by hand, since Arena has no ready formation for
 * them. Enlist assembles the figure, rules, stats and search box, and stands the unit at the
 * arena's origin. The tests then start it, put an enemy at a chosen distance and watch health or
 * position. An enemy on whom StartBattle is not called serves as a mere target.
 */
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Templates;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Tests.Game.Army;

/// <summary>The families that no formation uses.</summary>
public sealed class ReserveFamilyTests : ArenaTest
{
    [Theory]
    [InlineData(nameof(HybridAttacker))]
    [InlineData(nameof(MeleeDefender))]
    [InlineData(nameof(RangedDefender))]
    [InlineData(nameof(HybridDefender))]
    [InlineData(nameof(MeleeNormal))]
    [InlineData(nameof(RangedNormal))]
    [InlineData(nameof(HybridNormal))]
    public void Each_fights_an_enemy_who_comes_near(string family)
    {
        // The unit starts before any enemy exists, so it has to notice the newcomer by itself.
        Enlist(family).StartBattle();
        var enemy = Arena.Enemy(LineTag.Monk, new(0, 4));

        Driver.Until(() => enemy.HealthFraction < 0.75f, 12);
    }

    [Theory]
    [InlineData(nameof(MeleeDefender))]
    [InlineData(nameof(MeleeNormal))]
    public void Defenders_and_normal_units_leave_a_distant_enemy_alone(string family)
    {
        var unit = Enlist(family);
        unit.StartBattle();
        Arena.Enemy(LineTag.Monk, new(0, 8));

        Driver.StepSeconds(3);

        // Exact equality: not even one step towards an enemy at 8 is allowed, whereas one at 4 is
        // fought in the test above.
        Assert.Equal(Arena.At(0, 0), unit.Transform.Position);
    }

    [Fact]
    public void A_defender_goes_back_to_his_post_after_the_fight()
    {
        var defender = Enlist(nameof(MeleeDefender));
        defender.StartBattle();
        var enemy = Arena.Enemy(LineTag.Archer, new(0, 4.5f));

        Driver.Until(() => enemy.IsDead, 20);
        // Proves that he left his post; without it the next wait would be met at once by a
        // defender who never moved.
        Assert.True(defender.Transform.Position.Z > 2);
        Driver.Until(() => defender.Transform.Position.Z < 0.2f, 3);
    }

    [Fact]
    public void A_building_is_torn_down_without_counting_as_a_fallen_soldier()
    {
        var (building, fallen) = (Enlist(nameof(BuildingUnit)), 0);
        EventManager.RegisterEvent<UnitBase>(GameEvents.UnitDie, _ => fallen++);
        // Only the knight is started, and the building merely takes his blows until its object
        // goes inactive.
        Arena.Enemy(LineTag.Knight, new(0, 6), level: 5).StartBattle();

        Driver.Until(() => !building.Object.IsActive, 20);

        Assert.Equal(0, fallen);
    }

    static UnitBase Enlist(string family)
    {
        // Ranged families borrow the archer's figure and stats; all others, hybrids and the
        // building included, use the swordsman's.
        var line = family.StartsWith("Ranged", StringComparison.Ordinal) ? LineTag.Archer : LineTag.SwordMan;
        var figure = Soldiers.Of(line, 1, Side.Ours).Build(family);
        figure.AddBody(Layers.Ally);
        var chest = figure.AddChest();
        var arms = new HybridArms(figure.AddChest(), figure.AddChest());
        // The family name picks the rules class, and any name without a case of its own becomes a
        // BuildingUnit. Arms are made for every family, but only the hybrids take them.
        var unit = figure.AddRules<UnitBase>(family switch
        {
            nameof(HybridAttacker) => new HybridAttacker { TargetPoint = chest, Arms = arms },
            nameof(MeleeDefender) => new MeleeDefender { TargetPoint = chest },
            nameof(RangedDefender) => new RangedDefender { TargetPoint = chest },
            nameof(HybridDefender) => new HybridDefender { TargetPoint = chest, Arms = arms },
            nameof(MeleeNormal) => new MeleeNormal { TargetPoint = chest },
            nameof(RangedNormal) => new RangedNormal { TargetPoint = chest },
            nameof(HybridNormal) => new HybridNormal { TargetPoint = chest, Arms = arms },
            _ => new BuildingUnit { TargetPoint = chest },
        });
        unit.ConfigSO = Tables.Units.Value.First(config => config.MilitaryType == BuildingUnitMapper.ConvertLineToBuilding(line));
        (unit.Line, unit.weapon, unit.spawnProjectilePoint) = (line, figure.AddWeapon(chest), figure.Muzzle);
        (unit.animator, unit.animStateConfigs) = (figure.Animator, figure.AnimStates);
        (unit.Search.findTargetBoxSize, unit.Search.targetLayerMask) = (new(10, 4, 10), LayerMask.Of(Layers.Enemy));
        Stage.Place(figure.Object.At(Arena.At(0, 0)));
        // Runs after the stats source, weapon and search settings are filled in and the figure is
        // placed. SetDefaultPos follows last, so the post that a defender returns to is the spot
        // where he was put; other families skip it.
        unit.ResetUnit();
        (unit as DefenderUnit)?.SetDefaultPos();
        return unit;
    }
}
