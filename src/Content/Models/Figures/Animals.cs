/*
 * Assembles the sheep, deer and bear from a Wildlife shape, a rig and a set of motions made by
 * Habits. Each is a Lazy that builds on first use and is then shared; LaunchArt asks for them on
 * another thread, and a scene that asks meanwhile waits for the same model.
 */
using Hearthmarch.Content.Models.Figures.Beasts;
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Content.Models.Figures;

/// <summary>The valley's animals.</summary>
public static class Animals
{
    /// <summary>
    /// Goes both into the attack motions and into the DealDamage cue, so that the damage falls at
    /// the moment the blow is seen to land.
    /// </summary>
    const float HitTime = 0.38f;
    const float LandingTime = 0.5f;

    static readonly Lazy<FigureModel> LazySheep = new(() => new(
        FigureModel.Finish(Wildlife.Sheep(), nameof(Sheep)),
        Habits(
            Wildlife.SheepRig,
            0.45f,
            BeastActs.Graze(48),
            BeastActs.Trot(Wildlife.SheepRig, 0.42f, 38),
            BeastActs.Butt(HitTime)))
    { Footprint = 0.55f, Stature = 1.25f });

    static readonly Lazy<FigureModel> LazyDeer = new(() => new(
        FigureModel.Finish(Wildlife.Deer(), nameof(Deer)),
        Habits(Wildlife.DeerRig, 0.32f, BeastActs.Graze(88), BeastActs.Gallop(Wildlife.DeerRig, 0.6f), BeastActs.Butt(HitTime)))
    { Footprint = 0.55f, Stature = 2.3f });

    static readonly Lazy<FigureModel> LazyBear = new(() => new(
        FigureModel.Finish(Wildlife.Bear(), nameof(Bear)),
        Habits(
            Wildlife.BearRig,
            0.62f,
            BeastActs.Graze(36),
            BeastActs.Trot(Wildlife.BearRig, 0.66f, 32),
            BeastActs.Stamp(52, HitTime)))
    { Footprint = 0.9f, Stature = 1.9f });

    public static FigureModel Sheep => LazySheep.Value;

    public static FigureModel Deer => LazyDeer.Value;

    public static FigureModel Bear => LazyBear.Value;

    static MotionSet Habits(BeastRig rig, float flank, Act graze, Act gait, Act attack)
    {
        var death = BeastActs.Keel(rig, flank).Cue(Cues.EffectHandle, LandingTime);
        // The end cue takes its time from the attack itself, so it stays at the end whatever the
        // length of the act passed in.
        var blow = attack.Cue(Cues.DealDamage, HitTime).Cue(Cues.OnAttackAnimEnd, attack.Length);
        return new Repertoire(new(rig.Bones), Idle: graze, Run: gait, Relax: graze, Win: BeastActs.Prance(24), death)
            .With(Repertoire.State(AnimState.MeleeAttack, blow));
    }
}
