/*
 * Assembles the mounted hero of the battle: a figure is built and placed, given a body, chest,
 * weapon and health bar, and then the HeroPVP rules that tie them together. Create returns those
 * rules, already added to the figure.
 */
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Content.Templates;

/// <summary>The hero on horseback.</summary>
public static class BattleHero
{
    /// <summary>He stands at his starting place, for a parent at the centre of the field.</summary>
    public static HeroPVP Create(Joystick? joystick)
    {
        var figure = Heroes.Mounted().Build("BattleHero");
        figure.Object.At(BattlePlan.HeroStart);
        figure.AddBody(Layers.Ally, avoids: false);
        // Made before the rules because three of them share it: the target point, the parent of
        // effects and the weapon's check point.
        var chest = figure.AddChest();
        return figure.AddRules(new HeroPVP
        {
            joystick = joystick,
            RevivePlace = BattlePlan.HeroStart,
            ConfigSO = Tables.BattleHero.Value,
            Search = { targetLayerMask = LayerMask.Of(Layers.Enemy) },
            TargetPoint = chest,
            parTrans = chest,
            weapon = figure.AddWeapon(chest),
            hpController = figure.AddHealthBar(width: 1.8f, showsWhenFull: true),
            Looks = figure.AddHeroLooks(Enumerable.Range(0, Heroes.Looks).Select(look => Heroes.Mounted(look).Body)),
            horseMeshes = [.. Enumerable.Range(0, Heroes.Tiers).Select(tier => Heroes.Mounted(tier).Mount!)],
            horseCurrentMesh = figure.Mount!,
        });
    }
}
