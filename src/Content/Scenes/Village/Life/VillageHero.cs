/*
 * Builds the walking hero and connects his body, weapon, looks, tools and trails to the HeroPVE
 * rules. Create works in a fixed order: the chest must exist before the rules that aim at it, and
 * the rules before the animation cues that call them.
 */
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Templates;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Particles;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The hero on foot, switched off until the village has placed him.</summary>
static class VillageHero
{
    // His three looks, and the one more that the second chapter reaches for.
    static readonly int[] Looks = [0, 1, 2, Heroes.Looks - 1];

    public static HeroPVE Create(Joystick joystick)
    {
        // The with expression changes a copy, so the shared model keeps its first tool.
        var figure = (Heroes.OnFoot() with { FirstTool = null }).Build("Hero");
        figure.Object.At(ValleyPlan.Start).Inactive().Tag = Tags.Player;
        // The zones of the buildings and the training ground are trigger colliders, which he could
        // not set off without setsOffTriggers.
        figure.AddBody(Layers.VillageHero, avoids: false, setsOffTriggers: true);
        var chest = figure.AddChest();
        // The revival place keeps its planned X and Z but takes a fixed height. The rules know a
        // look by its position in the list: with ten looks in Heroes, look 9 would be at position
        // 3.
        var hero = figure.AddRules(new HeroPVE
        {
            joystick = joystick,
            RevivePlace = ValleyPlan.Revival with { Y = 0.09f },
            config = Tables.VillageHero.Value,
            UnitClass = MainClassTag.Character,
            Search = { targetLayerMask = LayerMask.Of(Layers.Animal) },
            TargetPoint = chest,
            parTrans = chest,
            weapon = figure.AddWeapon(chest),
            hpController = figure.AddHealthBar(),
            Looks = figure.AddHeroLooks(Looks.Select(look => Heroes.OnFoot(look).Body)),
            tool = figure.Toolbelt,
            Trails = new(
                foodStep: figure.Object.Add(new ParticleEmitter(VillageEffects.Footstep)),
                speedUp: figure.Object.Add(new ParticleEmitter(VillageEffects.SpeedTrail))),
        });
        figure.Animator.On(Cues.OnFarm, hero.OnFarm);
        figure.Animator.On(Cues.OnFarmAnimEnd, hero.OnFarmAnimEnd);
        // This binds to the Trails of this moment, so a later replacement would not receive the
        // footsteps.
        figure.Animator.On(Cues.PlayFootStep, hero.Trails.PlayFootStep);
        return hero;
    }
}
