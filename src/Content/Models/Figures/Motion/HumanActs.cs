/*
 * Builds the acts that depend on no weapon, as functions of a stance that the caller supplies.
 * Looping acts hand Cycle a function from phase, which runs from 0 to 1, to a full posture; falls
 * hand Through a start and keys timed in seconds. Run and Flee share Running, while Fall and
 * Topple share Reeling. Whatever an act does not replace comes from the given stance, so a seated
 * rider keeps the raised legs in Idle, Ride and Cheer.
 */
using static Hearthmarch.Content.Models.Figures.Motion.Act;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>What anybody does, whatever is in their hands.</summary>
static class HumanActs
{
    /// <summary>
    /// In seconds, whereas poses count phase, so Run multiplies by it to place its footsteps at
    /// 0.14 and 0.42. ScorpionRig.Roll has the same 0.56 written out and does not follow a change
    /// here.
    /// </summary>
    const float RunSeconds = 0.56f;

    static readonly Grip Flung = new(0.72f, 1.2f, 0.1f, -10, 0, -45);
    static readonly Grip Aloft = new(0.62f, 1.38f, 0.12f, 5, 0, -14);

    /// <summary>Breathes, shifts weight and glances about.</summary>
    public static Act Idle(Stance guard) => Cycle(3.2f, phase => guard with
    {
        Shift = guard.Shift + new Vector3(0.012f * Wave(phase), 0.014f * Wave(phase, 3), 0),
        Chest = guard.Chest + new Angles(2 * Wave(phase, 3, 0.2f), 4 * Wave(phase), 1.5f * Wave(phase)),
        Head = guard.Head + new Angles(2 * Wave(phase, 3, 0.35f), 20 * (Spell(phase, 0.1f, 0.4f) - Spell(phase, 0.6f, 0.9f))),
        Right = guard.Right.Nudged(0.02f * Wave(phase, 3, 0.15f), 0.02f * Wave(phase), 3 * Wave(phase, 3, 0.3f)),
        Left = guard.Left.Nudged(0.02f * Wave(phase, 3, 0.15f), -0.02f * Wave(phase)),
        Cape = guard.Cape + 3 * Wave(phase, 2),
    });

    /// <param name="swing">How far the hands travel to and fro.</param>
    public static Act Run(Stance carry, float swing = 0.2f) => Cycle(RunSeconds, phase => Running(carry, phase, swing))
        .Cue(Cues.PlayFootStep, RunSeconds * 0.25f)
        .Cue(Cues.PlayFootStep, RunSeconds * 0.75f);

    /// <summary>Runs for dear life, hands in the air.</summary>
    public static Act Flee() => Cycle(0.44f, phase => Running(new(Aloft, Aloft.Mirrored), phase, 0.22f) with
    {
        Chest = new(-6, 0, 6 * Wave(phase)),
        Head = new(-18, 16 * Wave(phase)),
    });

    /// <summary>Rocks with the mount's stride.</summary>
    public static Act Ride(Stance seat) => Cycle(1, phase => seat with
    {
        Shift = new(0, 0.04f + 0.04f * Wave(phase, 1, 0.2f), 0),
        Chest = new(10 - 6 * Wave(phase)),
        Right = seat.Right.Nudged(0.04f * Wave(phase, 1, 0.3f), 0.08f, 22),
        Cape = 55 + 10 * Wave(phase, 2),
    });

    /// <summary>Sits down in the grass and hums.</summary>
    public static Act Rest(Stance guard) => Cycle(2.6f, phase => guard with
    {
        Shift = new(0, -0.37f, 0),
        Chest = new(-12, 0, 4 * Wave(phase)),
        Head = new(-18, 0, 9 * Wave(phase, 1, 0.1f)),
        Right = new(0.52f, 0.5f, -0.24f, 85, 50),
        Left = new(-0.52f, 0.5f, -0.24f, 0, -70),
        Sit = 80,
        Stride = 6 * Wave(phase, 2),
        Straddle = 16,
        Cape = 62,
    });

    /// <summary>Jumps for joy and punches the air.</summary>
    public static Act Cheer(Stance guard, float leap = 0.42f) => Cycle(0.72f, phase =>
    {
        // Airborne for the first 72% of the cycle: 0 at phase 0, 1 at 0.36 and 0 again at 0.72,
        // after which the sine turns negative and Max holds it at 0. This 0.72 is a share of the
        // cycle, not its length in seconds.
        var air = Math.Max(0, float.SinPi(phase / 0.72f));
        var crouch = Spell(phase, 0.68f, 1, 0.16f);
        // With air at 1 and crouch at 0, the default leap lifts the body 0.42 and adds 16.8
        // degrees of straddle; the 0.05 that Repertoire.Mounted passes adds only 2, so the legs
        // stay about the mount.
        return guard with
        {
            Shift = new(0, leap * (air - 0.16f * crouch), 0),
            Chest = new(14 * crouch - 8 * air),
            Head = new(-10 - 16 * air),
            Right = guard.Right.Toward(Aloft, 0.45f + 0.55f * air),
            Left = guard.Left.Toward(Aloft.Mirrored, 0.3f + 0.6f * air),
            Stride = 0,
            Straddle = guard.Straddle + leap * 40 * (air + crouch),
            Cape = guard.Cape + 30 * air,
        };
    });

    /// <summary>Is knocked off the feet, lands and bounces once.</summary>
    /// <param name="way">-1 to land on the back, 1 to spin round and land on the face.</param>
    public static Act Fall(Stance guard, int way)
    {
        // Pitch is applied before yaw, so in the face-down fall the body tips forward and the turn
        // of 150 degrees then swings the head to the rear, the way that Shift carries it in both
        // falls.
        var spin = way > 0 ? 150 : 12;
        var struck = Reeling(guard) with { Shift = new(0, 0.24f, -0.2f), Hips = new(28 * way, spin * 0.6f), Stride = 30 };
        // Relative to the hips, z is behind for a fall on the back and in front for one on the
        // face, so the arms lie towards the ground either way.
        var spread = new Grip(0.76f, 1.08f, 0.12f * way, 0, 0, -60);
        var down = new Stance(spread, spread.Mirrored)
        {
            Shift = new(0, -0.26f, -0.5f),
            Hips = new(84 * way, spin),
            Head = new(0, 28),
            Straddle = 20,
            Cape = -6,
        };
        // Sit takes the opposite sign to way, so the legs fly up on landing whichever side is
        // down. The bounce then raises the hips by 0.1 before they drop back. The last key does
        // not return to the guard, as Repertoire holds the final pose of a death.
        return Through(
            guard,
            new(0.18f, struck, Pace.Slowing),
            new(0.42f, down with { Sit = -35 * way }, Pace.Quickening),
            new(0.54f, down with { Shift = down.Shift + new Vector3(0, 0.1f, -0.04f), Sit = -50 * way }, Pace.Slowing),
            new(0.72f, down, Pace.Quickening));
    }

    /// <summary>Throws up both arms as the mount goes down.</summary>
    public static Act Topple(Stance seat) =>
        Through(seat, new(0.25f, Reeling(seat), Pace.Slowing), new(0.8f, Reeling(seat) with { Straddle = 20, Cape = 5 }));

    static Stance Reeling(Stance guard) =>
        guard with { Right = Flung, Left = Flung.Mirrored, Chest = new(-14), Head = new(-28), Cape = 30 };

    /// <summary>
    /// Opposite arm and leg go together: while Wave is positive the right leg is ahead and the
    /// right hand is drawn back. The carry supplies the grips, Sit and the base of Chest; its other
    /// values are replaced.
    /// </summary>
    static Stance Running(Stance carry, float phase, float swing) => carry with
    {
        Shift = new(0, 0.05f - 0.055f * Wave(phase, 2, 0.2f), 0),
        Hips = new(8, 0, 3 * Wave(phase)),
        Chest = carry.Chest + new Angles(5, 55 * swing * Wave(phase)),
        Head = new(-14 + 3 * Wave(phase, 2, 0.35f), 0, -3 * Wave(phase)),
        Right = carry.Right.Nudged(0.04f, -swing * Wave(phase), 12 + 40 * swing * Wave(phase, 1, 0.1f)),
        Left = carry.Left.Nudged(0.04f, swing * Wave(phase)),
        Stride = 52 * Wave(phase),
        Straddle = 3,
        Cape = 32 + 9 * Wave(phase, 2),
    };
}
