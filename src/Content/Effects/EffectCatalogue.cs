using Hearthmarch.Engine.Particles;
using Hearthmarch.Game.Feedback;

namespace Hearthmarch.Content.Effects;

/// <summary>The effects behind the catalogue's ids, and the templates of those that are spawned outside it.</summary>
public static class EffectCatalogue
{
    /// <summary>For each blow that lands on a unit.</summary>
    public static Template SingleHit { get; } = Pooled("Hit glint", BattleEffects.HitGlint);

    /// <summary>For each blow that strikes an area.</summary>
    public static Template AreaHit { get; } = Pooled("Stomp", BattleEffects.Stomp);

    public static void AddTo(Catalog catalog) => catalog.Asset(
        ParticleManagerSO.AssetName,
        () => new ParticleManagerSO { ParticleObjs = [.. Enumerable.Range(0, EffectId.Count).Select(Pooled)] });

    /// <summary>A child object that shows a looping effect, such as a trail or an aura, whenever it is active.</summary>
    public static SceneObject Lasting(string name, ParticleEffect effect) =>
        new SceneObject(name).With(new ParticleEmitter(effect) { PlaysOnEnable = true });

    static Template Pooled(string name, ParticleEffect effect) =>
        new(name, () => new SceneObject(name).With(new ParticleEmitter(effect)));

    static Template Pooled(int id) => new($"Effect {id}", () => new SceneObject("Effect").With(new ParticleEmitter(Behind(id))));

    static ParticleEffect Behind(int id) => id switch
    {
        EffectId.Puff => VillageEffects.Puff,
        EffectId.AllyHit => BattleEffects.AllyHit,
        EffectId.EnemyHit => BattleEffects.EnemyHit,
        EffectId.AllySwordSlash => BattleEffects.AllySwordSlash,
        EffectId.EnemySwordSlash => BattleEffects.EnemySwordSlash,
        EffectId.AllyKnightSlash => BattleEffects.AllyKnightSlash,
        EffectId.EnemyKnightSlash => BattleEffects.EnemyKnightSlash,
        EffectId.AllyAssassinSlash => BattleEffects.AllyAssassinSlash,
        EffectId.EnemyAssassinSlash => BattleEffects.EnemyAssassinSlash,
        EffectId.TreeShake => VillageEffects.TreeShake,
        EffectId.NodeDust => VillageEffects.NodeDust,
        EffectId.StoneChips => VillageEffects.StoneChips,
        EffectId.GoldChips => VillageEffects.GoldChips,
        EffectId.AnimalFalls => VillageEffects.AnimalFalls,
        EffectId.Glow => VillageEffects.LevelUp,
        EffectId.PanelUpgrade => VillageEffects.PanelUpgrade,
        EffectId.ProjectileImpact => BattleEffects.ProjectileImpact,
        EffectId.AssassinJump => BattleEffects.Vanish,
        EffectId.HealedAlly => BattleEffects.HealedAlly,
        EffectId.HealingGround => BattleEffects.HealingGround,

        // The gaps between the ids, which nothing asks for.
        _ => BattleEffects.HitGlint,
    };
}
