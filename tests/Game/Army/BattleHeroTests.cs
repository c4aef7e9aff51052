/*
 * Tests the mounted hero on the arena: steering and striking, death and return, and the look he
 * wears. The driver moves the stick and the clock, while the tests read the hero's position,
 * health state and mesh. The chapter is read from the shared DataManager.Player, so it has to be
 * set before the hero is added.
 */
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Skin;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Tests.Game.Army;

public sealed class BattleHeroTests : ArenaTest
{
    [Fact]
    public void He_rides_by_the_stick_and_strikes_only_once_it_is_let_go()
    {
        Stage.Place(Ui.Canvas("Controls", UiLayer.Joystick, Ui.Joystick().Out(out Joystick joystick)));
        var (hero, enemy) = (Arena.AddHero(level: 1, joystick), Arena.Enemy(LineTag.Knight, new(1, -12)));
        hero.StartBattle();

        Driver.Steer(Vector2.UnitY);
        // The knight stands at z -12, so passing -11 means that the hero rode by him with the
        // stick held and still did no harm.
        Driver.Until(() => hero.Transform.LocalPosition.Z > -11, 2);
        Assert.Equal(1, enemy.HealthFraction);

        Driver.Release();
        Driver.Until(() => enemy.HealthFraction < 1, 1);
        Driver.Until(() => enemy.IsDead, 25);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void He_comes_back_after_five_seconds_unless_the_battle_is_lost(bool isLost)
    {
        var hero = Arena.AddHero(level: 3);
        var deaths = 0;
        EventManager.RegisterEvent<HeroPVP>(GameEvents.HeroDie, _ => deaths++);
        hero.Transform.Position = Arena.At(4, 4);
        hero.TakeDamage(1e6f);
        if (isLost)
            hero.LoseBattle();

        // The two steps bracket the return: he must still be dead at 4.9 seconds and, unless the
        // battle is lost, alive at 5.1.
        Driver.StepSeconds(4.9f);
        Assert.True(hero.IsDead);
        Driver.StepSeconds(0.2f);

        Assert.Equal((1, isLost, !isLost), (deaths, hero.IsDead, hero.colider.Enabled));
        // A lost battle leaves him where he fell, at (4, 0, 4); otherwise he stands at his
        // starting place again.
        Assert.Equal(isLost ? new(4, 0, 4) : new Vector3(0, 0, -20), hero.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(5, 0, 1)]
    [InlineData(14, 0, 2)]
    [InlineData(13, 1, 4)]
    [InlineData(14, 2, 0)]
    public void His_look_follows_his_level_and_the_chapter(int level, int chapter, int look)
    {
        DataManager.Player.ChaptersData.CurrentChapter = chapter;
        var hero = Arena.AddHero(level);
        Driver.Step();

        Assert.Equal(Heroes.Mounted(look).Body.Vertices.Select(Paint), hero.Looks.currentMesh.Mesh!.Vertices.Select(Paint));

        // Outlining copies the mesh, but keeps its shape and colours.
        static (Vector3, object) Paint(MeshVertex vertex) => (vertex.Position, vertex.Color);
    }
}
