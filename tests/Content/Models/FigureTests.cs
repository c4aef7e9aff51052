/*
 * Checks the built figures: their triangle budget, the moments at which their animations fire
 * cues, and how a model is drawn as a portrait. The animation tests build a figure and put it on
 * the stage through Placed, hook a counter or flag to a cue, then step the driver and compare what
 * has fired.
 */
using Hearthmarch.Content.Models;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Tests.Content.Models;

public sealed class FigureTests : DrivenTest
{
    /// <summary>
    /// In seconds. A cue that comes later than this after its animation starts is missed by the
    /// counts below.
    /// </summary>
    const float ShortestCooldown = 0.5f;

    static FigureModel[] Harvesters => [.. Villagers.Farmers, Heroes.OnFoot()];

    [Theory]
    [InlineData(LineTag.SwordMan)]
    [InlineData(LineTag.Spearman)]
    [InlineData(LineTag.Archer)]
    [InlineData(LineTag.Skirmisher)]
    [InlineData(LineTag.Assassin)]
    [InlineData(LineTag.Monk)]
    public void A_soldier_on_foot_has_at_most_400_triangles_with_all_he_carries(LineTag line) =>
        Assert.All(Enumerable.Range(1, Soldiers.LevelsWithChampions), level =>
            Assert.InRange(Soldiers.Of(line, level, Side.Ours).Frozen().TriangleCount, 1, 400));

    [Fact]
    public void Every_attack_of_every_line_strikes_once_before_the_next_can_restart_it() => Assert.All(Soldiers.Lines, line =>
    {
        var shoots = Projectiles.Lines.Contains(line);
        var figure = Placed(Soldiers.Of(line, Soldiers.LevelsWithChampions, Side.Theirs));
        var strikes = 0;
        // The line decides which cue is counted and which state is played. A melee line that fired
        // only the projectile cue would count 0.
        figure.Animator.On(shoots ? Cues.StartFireProjectile : Cues.DealDamage, () => strikes++);
        for (var variant = 0; variant < 2; variant++)
        {
            figure.Animator.SetNumber(Cues.Variant, variant);
            figure.Animator.Play(shoots ? nameof(AnimState.RangedAttack) : nameof(AnimState.MeleeAttack));
            Driver.StepSeconds(ShortestCooldown);
        }

        // One strike for each of the two variants: a late cue gives fewer, a doubled one more.
        Assert.Equal(2, strikes);
        Assert.Equal(shoots, figure.Muzzle is not null);
    });

    [Fact]
    public void A_monk_heals_even_when_an_attack_follows_on_the_next_frame()
    {
        var monk = Placed(Soldiers.Of(LineTag.Monk, 1, Side.Ours)).Animator;
        var healed = false;
        monk.On(Cues.HealAlly, () => healed = true);
        monk.FadeTo(nameof(AnimState.Heal), 0.1f);
        // Only one frame runs, so the cue has to fire on the first frame of Heal, while the fade
        // is still under way.
        Driver.Step();

        Assert.True(healed);
    }

    [Fact]
    public void Farmers_and_the_hero_harvest_once_for_each_trigger() => Assert.All(Harvesters, model =>
    {
        var animator = Placed(model).Animator;
        var hits = 0;
        animator.On(Cues.OnFarm, () => hits++);
        // FarmGold comes twice in a row to show that a repeated trigger starts a new stroke.
        foreach (var stroke in (string[])[Cues.FarmGold, Cues.FarmGold, Cues.FarmMill])
        {
            animator.Trigger(stroke);
            Driver.StepSeconds(ShortestCooldown);
        }

        // The extra time lets the last stroke finish and return to Idle, and would expose a
        // surplus hit.
        Driver.StepSeconds(2);
        Assert.Equal((3, "Idle"), (hits, animator.State.Name));
    });

    [Fact]
    public void A_portrait_shows_the_model_upright_and_outlined_on_a_clear_ground()
    {
        var tower = Shapes.Box(1, 1, 1, Color.Red) + Shapes.Box(1, 1, 1, Color.Blue).Up(1);
        var picture = Portraits.Of(tower.ToMesh(), new() { Turn = 0, Pitch = 0, Size = 200 }).Texture;

        // Pixel rows count from the top, so row 50 shows the upper, blue box and row 150 the red
        // one. Column 51 is the dark outline at the tower's left side, and column 20 lies outside
        // it.
        Assert.True(picture.PixelAt(100, 50) is { R: 0, B: > 0.5f, A: 1 });
        Assert.True(picture.PixelAt(100, 150) is { R: > 0.5f, B: 0, A: 1 });
        Assert.True(picture.PixelAt(51, 50) is { R: < 0.3f, B: < 0.3f, A: 1 });
        Assert.Equal(0, picture.PixelAt(20, 100).A);
    }

    static Figure Placed(FigureModel model)
    {
        var figure = model.Build();
        Stage.Place(figure.Object);
        return figure;
    }
}
