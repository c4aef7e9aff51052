using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Skin;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Village;
using Hearthmarch.Toolkit.Outlines;

namespace Hearthmarch.Content.Templates;

/// <summary>
/// The pieces that make a figure a unit. Each call adds its piece to the figure and gives what the rules need of it.
/// </summary>
public static class UnitKit
{
    const float ChestShare = 0.55f;
    const float BarGap = 0.55f;
    const float OutlineWidth = 4;

    extension(Figure figure)
    {
        /// <summary>Every abstract state that the figure has a motion for.</summary>
        public AnimStateConfig[] AnimStates =>
        [
            .. Enum.GetValues<AnimState>()
                .Where(state => figure.Animator.Motions.Has($"{state}"))
                .Select(state => new AnimStateConfig(
                    state, $"{state}", figure.Animator.Motions[$"{state}"].Variants.Count, Cues.Variant)),
        ];

        public Toolbelt Toolbelt => new([.. figure.Tools.Select(tool => tool.Object)]);

        /// <summary>Its agent and its collider.</summary>
        public void AddBody(int layer, bool avoids = true, bool setsOffTriggers = false) => figure.Object.With(
            new NavAgent { Radius = figure.Radius, Avoids = avoids },
            new CapsuleCollider
            {
                Radius = figure.Radius,
                Height = figure.Height,
                Centre = new(0, figure.Height / 2, 0),
                Layer = layer,
                IsVisitor = setsOffTriggers,
            });

        /// <summary>Where it is hit, and where its effects play.</summary>
        public Transform AddChest() =>
            figure.Object.AddChild(new SceneObject("Chest").At(0, figure.Height * ChestShare, 0)).Transform;

        public HpColorController AddHealthBar(float width = 1, bool showsWhenFull = false)
        {
            var bar = Ui.HealthBar(out var fill, width);
            return figure.Object
                .AddChild(new SceneObject("Health").At(0, figure.Height + BarGap, 0).With(bar))
                .Add(new HpColorController { hpSp = fill, ShownWhenWounded = showsWhenFull ? null : bar });
        }

        /// <summary>A weapon that strikes one target.</summary>
        public WeaponBase AddWeapon(Transform checkPoint) => figure.Object.Add(new WeaponBase { checkPoint = checkPoint });

        /// <summary>Outlines a hero, whose last tool is his sword.</summary>
        public HeroLooks AddHeroLooks(IEnumerable<Mesh> bodies) => new()
        {
            meshes = [.. bodies],
            weaponMeshes = Heroes.Swords,
            currentMesh = figure.Body,
            weaponMeshRenderer = figure.Tools[^1],
            skinnedMeshOutline = figure.Object.Add(new SkinnedMeshOutline
            {
                skinnedMeshRenderers = figure.Mount is { } mount ? [figure.Body, mount] : [figure.Body],
                OutlineWidth = OutlineWidth,
            }),
            normalMeshOutline = figure.Object.Add(
                new NormalMeshOutline { meshRenderers = [.. figure.Tools], OutlineWidth = OutlineWidth }),
        };

        /// <summary>Puts the rules on the figure, to play its motions and be called by its attack clips.</summary>
        public T AddRules<T>(T unit) where T : UnitBase
        {
            (unit.animator, unit.animStateConfigs) = (figure.Animator, figure.AnimStates);
            figure.Animator.On(Cues.DealDamage, unit.DealDamage);
            figure.Animator.On(Cues.SettupEffect, unit.SettupEffect);
            figure.Animator.On(Cues.OnAttackAnimEnd, unit.OnAttackAnimEnd);
            figure.Animator.On(Cues.StartFireProjectile, unit.StartFireProjectile);
            figure.Animator.On(Cues.EndFireProjectile, unit.EndFireProjectile);
            return figure.Object.Add(unit);
        }
    }
}
