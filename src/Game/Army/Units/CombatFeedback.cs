/*
 * Turns each moment of a fight into calls to the particle manager, the sound manager or both, so
 * that units and shots need not know effect or sound ids. It keeps no state: what is played
 * follows from the unit's side, class, line and level as they are at the call. Sounds go through
 * one helper, which takes the place, the line and the sound id.
 */
using Hearthmarch.Game.Feedback;

namespace Hearthmarch.Game.Army;

/// <summary>Which effect and which sound go with each moment of a fight.</summary>
static class CombatFeedback
{
    const float HealScale = 2;

    static readonly Vector3 ShotTip = new(0, 0, 1.6f);

    static ParticleManagerSO Effects => ParticleManagerSO.Instance;

    public static void Swing(UnitBase unit) => Sound(unit.Transform, LineTag.None, CombatSoundId.Swing);

    public static void Slash(UnitBase unit)
    {
        // The class is tested before the line, so a hero gets the allied knight's slash whatever
        // his line or side, and no clash.
        var isHero = unit.UnitClass == MainClassTag.Character;
        // A line with no case, such as Archer, yields null: no slash is drawn, but the clash below
        // still sounds.
        int? effect = isHero ? EffectId.AllyKnightSlash : unit.Line switch
        {
            LineTag.SwordMan => unit.isEnemy ? EffectId.EnemySwordSlash : EffectId.AllySwordSlash,
            LineTag.Assassin => unit.isEnemy ? EffectId.EnemyAssassinSlash : EffectId.AllyAssassinSlash,
            LineTag.Knight => unit.isEnemy ? EffectId.EnemyKnightSlash : EffectId.AllyKnightSlash,
            _ => null,
        };
        // A unit without a parent for its attack effects shows the slash at its target point
        // instead.
        if (effect is { } id)
            Effects.PlayPaticle(unit.parTrans ?? unit.TargetPoint, default, default, id);
        if (!isHero)
            Sound(unit.Transform, LineTag.None, CombatSoundId.Clash);
    }

    /// <summary>
    /// Chooses the effect by side and the scale by side and level, then hands over to the overload
    /// below. An enemy of level 7 gets 0.08, a player's unit of level 7 gets 1.
    /// </summary>
    public static void Hit(UnitBase unit)
    {
        // The effect hangs under the unit, and the champions of levels 6 and 7 are built at a giant's scale.
        var scale = (unit.isEnemy, unit.CurrentLevel) switch { (true, 6) => 0.1f, (true, 7) => 0.08f, _ => 1 };
        Hit(unit, unit.isEnemy ? EffectId.EnemyHit : EffectId.AllyHit, scale);
    }

    /// <summary>
    /// Takes an effect of the caller's choice, but the cry of pain still follows the unit's line.
    /// </summary>
    public static void Hit(UnitBase unit, int effect, float scale = 1)
    {
        Effects.PlayPaticle(unit.TargetPoint, default, default, effect, scale);
        Sound(unit.Transform, unit.Line, CombatSoundId.Hurt);
    }

    public static void Death(UnitBase unit) => Sound(unit.Transform, unit.Line, CombatSoundId.Death);

    public static void ShotReleased(Transform shot, LineTag line) => Sound(shot, line, CombatSoundId.Shoot);

    /// <summary>
    /// No line is passed in, so each landing sounds as an Archer's, whereas the release uses the
    /// line that its caller gives.
    /// </summary>
    public static void ShotLanded(Transform shot)
    {
        Effects.PlayPaticle(shot, ShotTip, ParticleManagerSO.Upright, EffectId.ProjectileImpact);
        Sound(shot, LineTag.Archer, CombatSoundId.ShotLands);
    }

    public static void Smoke(Vector3 place) => Effects.PlayPaticle(null, place, default, EffectId.AssassinJump);

    /// <summary>
    /// With no parent given, the circle stays at the place where the patient was and does not walk
    /// along with him.
    /// </summary>
    public static void HealCircle(Vector3 place) =>
        Effects.PlayPaticle(null, place, ParticleManagerSO.Upright, EffectId.HealingGround, HealScale);

    public static void Healed(UnitBase ally, UnitBase monk) =>
        Effects.PlayPaticle(
            ally.Transform, monk.TargetPoint.LocalPosition, ParticleManagerSO.Upright, EffectId.HealedAlly, HealScale);

    static void Sound(Transform at, LineTag line, int id) => SoundManagerSO.Instance.PlayCombatSound(at, line, id);
}
