/*
 * Builds the motions that each troop line plays. A method picks or takes a guard, hands it to a
 * base set for walkers or riders, then adds attack states whose acts are built from a matching
 * guard, so that moving and fighting share a pose. The scorpion alone puts its Repertoire together
 * by hand, since machine and man must move in step. Nothing is stored here: each call builds a new
 * set.
 */
using Hearthmarch.Content.Models.Figures.Beasts;
using Hearthmarch.Content.Models.Figures.Motion;
using Hearthmarch.Engine.Animation;
using static Hearthmarch.Content.Models.Figures.Motion.Repertoire;
using static Hearthmarch.Game.Army.AnimState;

namespace Hearthmarch.Content.Models.Figures.Troops;

/// <summary>How each line moves; all its levels and both sides share that.</summary>
static class Drills
{
    /// <summary>
    /// Goes into both the blow and its Announced call, so that impact and announcement share one
    /// moment.
    /// </summary>
    const float ElephantHitTime = 0.42f;

    public static MotionSet Swordsman() =>
        OnFoot(Guards.Sword).With(State(MeleeAttack, Blows.Slash(Guards.Sword), Blows.Sweep(Guards.Sword)));

    public static MotionSet Spearman()
    {
        // Only the right hand differs from the pole guard. Both thrusts start from this grip,
        // which OnFoot also gets as its second stance.
        var levelled = Guards.Pole with { Right = new(0.54f, 0.74f, 0.08f, 48, -4) };
        return OnFoot(Guards.Pole, levelled)
            .With(State(MeleeAttack, Blows.Thrust(levelled, 0.78f), Blows.Thrust(levelled, 1.12f)));
    }

    public static MotionSet Archer() =>
        OnFoot(Guards.Bow).With(State(RangedAttack, Shots.Loose(Guards.Bow, 14), Shots.Loose(Guards.Bow, 28)));

    public static MotionSet Skirmisher() =>
        OnFoot(Guards.Javelin).With(State(RangedAttack, Shots.Throw(Guards.Javelin, 0), Shots.Throw(Guards.Javelin, 0.25f)));

    public static MotionSet Assassin()
    {
        // One grip, mirrored for the left hand, so that both daggers trail alike; the blows still
        // use the plain dagger guard.
        Grip trailing = new(0.52f, 0.7f, -0.26f, -110, -20);
        return OnFoot(Guards.Daggers, Guards.Daggers with { Right = trailing, Left = trailing.Mirrored })
            .With(State(MeleeAttack, Blows.Thrust(Guards.Daggers, 0.86f), Blows.CrossCut(Guards.Daggers)));
    }

    public static MotionSet Monk() => OnFoot(Guards.Pole)
        .With(
            State(RangedAttack, Shots.Cast(Guards.Pole, 0), Shots.Cast(Guards.Pole, 50)), State(Heal, Shots.Bless(Guards.Pole)));

    public static MotionSet Knight()
    {
        var guard = (Guards.Sword with { Right = new(0.58f, 0.76f, 0.14f, 18, 0, -8) }).Astride();
        return Cavalry(guard, Blows.Thrust(guard, 1.05f), Blows.Thrust(guard, 1.25f));
    }

    /// <summary>
    /// Lays each blow over a Surge of its own, so the attack has as many variants as blows are
    /// passed: Knight passes two and gets two.
    /// </summary>
    public static MotionSet Cavalry(Stance guard, params Act[] blows) =>
        Mounted(Horse.Mount, guard, BeastActs.Gallop(Horse.Mount.Rig, 0.52f))
            .With(State(MeleeAttack, Array.ConvertAll(blows, blow => BeastActs.Surge().With(blow))));

    public static MotionSet WarElephant()
    {
        var guard = Guards.Pole with { Straddle = 0, Cape = 30 };
        var urging = HumanActs.Cheer(guard, leap: 0.1f);
        return Mounted(Elephant.Mount, guard, BeastActs.Trot(Elephant.Mount.Rig, 0.9f, 26)).With(State(
            MeleeAttack,
            BeastActs.Stamp(26, ElephantHitTime).Announced(ElephantHitTime).With(urging),
            BeastActs.Butt(ElephantHitTime).Announced(ElephantHitTime).With(urging)));
    }

    public static MotionSet Scorpion()
    {
        var crew = Guards.Pushing;
        var idle = ScorpionRig.Scan().With(HumanActs.Idle(crew));
        // Ends on the crew stance it began with, so the shot leads back to idling without a jump.
        // The times must keep rising: ReleaseTime, 0.5, Length.
        var firing = Shots.Announced(Act.Through(
            crew,
            new(Shots.ReleaseTime, crew with { Chest = new(-14), Shift = new(0, 0, -0.12f), Stride = 20 }),
            new(0.5f, crew with { Chest = new(-20), Head = new(-26), Shift = new(0, 0.14f, -0.26f) }, Pace.Slowing),
            new(Shots.Length, crew)));
        // The man's bones hang on the machine's, which must agree with how Scorpion.Of seats him.
        // The "with" applies after the call before it, so 0.8 is the length of the joined act, not
        // of the man's cheer alone.
        return new Repertoire(
                HumanRig.CarriedBy(ScorpionRig.Bones, ScorpionRig.Crew),
                idle,
                ScorpionRig.Roll().With(HumanActs.Run(crew, swing: 0)),
                idle,
                ScorpionRig.Scan().With(HumanActs.Cheer(crew)) with { Length = 0.8f },
                ScorpionRig.Collapse().With(HumanActs.Fall(crew, -1)))
            .With(State(RangedAttack, ScorpionRig.Shoot().With(firing)));
    }
}
