/*
 * Composes the motions of four-legged animals from BeastPosture values. Loops go through Cycle,
 * which asks for a posture at each phase, so they must give the same one at 0 and 1. Single
 * actions go through Through, which eases between timed keys, starting from Standing. Breathing
 * and Reared supply postures that several motions share. No events are attached here, so a caller
 * that needs a hit announced has to cue it at the same hitTime.
 */
using static Hearthmarch.Content.Models.Figures.Motion.Act;
using static Hearthmarch.Content.Models.Figures.Motion.BeastPosture;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>What four-legged animals do, sized to the animal.</summary>
static class BeastActs
{
    public static Act Stand() => Cycle(3.2f, Breathing);

    /// <summary>Looks about for a while, then lowers the head and nibbles.</summary>
    public static Act Graze(float stoop) => Cycle(6, phase =>
    {
        // The fore legs reach further than the hind ones. The hind legs' 4 degrees cancel the
        // body's 4 degree pitch, which keeps them upright.
        var nibbling = Breathing(phase) with
        {
            Head = new(stoop + 5 * Wave(phase, 12), 8 * Wave(phase, 2)),
            Body = new(4),
            Legs = new(10, 10, 4, 4),
        };
        // The weight is 0 up to phase 0.35 and again from 0.98, so the loop closes on plain
        // breathing. In the 6 seconds the head starts down at 2.1, is fully down by 2.7 and begins
        // to rise at 5.28.
        return Breathing(phase).Toward(nibbling, Spell(phase, 0.35f, 0.98f));
    });

    /// <summary>
    /// The lift runs from 0 to 0.18 of the hip height and never goes below standing. Fore and hind
    /// pairs swing against each other: at phase 0.25 the fore legs reach about 44 and 32 degrees,
    /// the hind legs both about -41.
    /// </summary>
    public static Act Gallop(BeastRig rig, float seconds) => Cycle(seconds, phase => new BeastPosture
    {
        Shift = new(0, rig.Height * (0.09f + 0.09f * Wave(phase, 1, 0.05f)), 0),
        Body = new(-2 - 6 * Wave(phase, 1, -0.15f)),
        Head = new(8 + 9 * Wave(phase, 1, -0.05f)),
        Tail = new(38 + 14 * Wave(phase, 1, 0.3f)),
        Legs = 44 * new Vector4(Wave(phase), Wave(phase, 1, 0.12f), -Wave(phase, 1, -0.06f), -Wave(phase, 1, 0.06f)),
    });

    /// <summary>A rolling walk on diagonal pairs of legs.</summary>
    public static Act Trot(BeastRig rig, float seconds, float reach) => Cycle(seconds, phase => new BeastPosture
    {
        Shift = new(0, rig.Height * 0.04f * (0.5f - Wave(phase, 2, 0.125f)), 0),
        Body = new(0, 0, 3.5f * Wave(phase, 1, 0.25f)),
        Head = new(4 * Wave(phase, 2), 5 * Wave(phase)),
        Snout = new(-8 + 8 * Wave(phase, 2, 0.2f), 0, 14 * Wave(phase, 1, 0.15f)),
        Tail = new(16, 0, 22 * Wave(phase)),
        Legs = reach * Wave(phase) * new Vector4(1, -1, -1, 1),
    });

    /// <summary>Rises on the hind legs and paws the air.</summary>
    public static Act Prance(float degrees) => Cycle(1.44f, phase =>
    {
        // The two fore legs paw in opposite turns, three times a cycle, on top of the reared pose.
        var pawing = Reared(degrees) with { Legs = Reared(degrees).Legs + 22 * Wave(phase, 3) * new Vector4(1, -1, 0, 0) };
        return Standing.Toward(pawing, Spell(phase, 0, 0.9f, 0.28f));
    });

    /// <summary>Rears up and comes down with all its weight.</summary>
    public static Act Stamp(float degrees, float hitTime)
    {
        var landed = new BeastPosture
        {
            Shift = new(0, 0, 0.22f),
            Body = new(4),
            Head = new(14),
            Snout = new(12),
            Legs = new(18, 18, -10, -10),
        };
        // Key times must rise, because Through takes the first key that is not yet past. That
        // needs a hitTime above 0.12, or the return to Standing would not come after the
        // follow-through; Butt has the same limit.
        return Through(
            Standing,
            new(hitTime * 0.68f, Reared(degrees)),
            new(hitTime, landed, Pace.Quickening),
            new(hitTime + 0.12f, landed with { Head = new(20), Snout = new(24) }, Pace.Slowing),
            new(hitTime * 2, Standing));
    }

    /// <summary>Draws back and drives the head forward and up.</summary>
    public static Act Butt(float hitTime)
    {
        var driven = new BeastPosture
        {
            Shift = new(0, 0.03f, 0.36f),
            Head = new(-12, -14),
            Snout = new(-55),
            Legs = new(24, -10, -26, -26),
        };
        return Through(
            Standing,
            new(
                hitTime * 0.65f,
                new() { Shift = new(0, -0.03f, -0.16f), Body = new(4), Head = new(22, 22), Snout = new(20), Legs = new(16) }),
            new(hitTime, driven, Pace.Quickening),
            new(hitTime + 0.12f, driven with { Head = new(-24, -24), Snout = new(-80) }, Pace.Slowing),
            new(hitTime * 2, Standing));
    }

    /// <summary>Carries a rider into a blow.</summary>
    public static Act Surge() => Through(
        Standing,
        new(0.18f, Reared(13)),
        new(Blows.HitTime, new() { Shift = new(0, 0, 0.2f), Head = new(22, -14), Legs = new(18, 8, -14, -14) }, Pace.Quickening),
        new(Blows.Length, Standing));

    /// <summary>Starts up, then keels over on one side.</summary>
    /// <param name="flank">Half the width of the body that it comes to lie on.</param>
    public static Act Keel(BeastRig rig, float flank)
    {
        // The body's pivot is at hip height, so shifting it by flank minus height leaves it one
        // flank above the ground. For the horse, 0.487 - 0.835 lowers it by 0.348.
        var down = new BeastPosture
        {
            Shift = new(0.3f * rig.Height, flank - rig.Height, 0),
            Body = new(0, 0, -86),
            Head = new(18),
            Legs = new(26, 8, -22, -6),
        };
        // Bounces 0.08 up and over to 96 degrees, then settles at 86. The last key is the fallen
        // pose, not Standing, so the animal ends lying down.
        return Through(
            Standing,
            new(0.2f, Reared(18), Pace.Slowing),
            new(0.5f, down, Pace.Quickening),
            new(0.62f, down with { Shift = down.Shift + new Vector3(0, 0.08f, 0), Body = new(0, 0, -96) }, Pace.Slowing),
            new(0.8f, down));
    }

    /// <summary>
    /// The body pitches about the hind hips, and the hind legs take the opposite turn, so they stay
    /// upright while the front rises.
    /// </summary>
    static BeastPosture Reared(float degrees) => new()
    {
        Body = new(-degrees),
        Head = new(degrees / 5),
        Snout = new(-2.6f * degrees),
        Tail = new(degrees),
        Legs = degrees * new Vector4(1.1f, 0.6f, -1, -1),
    };

    static BeastPosture Breathing(float phase) => new()
    {
        Shift = new(0, 0.012f * Wave(phase, 2), 0),
        Head = new(3 * Wave(phase, 2, 0.2f), 11 * Wave(phase)),
        Snout = new(-6 + 7 * Wave(phase, 2), 0, 9 * Wave(phase, 1, 0.15f)),
        Tail = new(6, 0, 20 * Wave(phase, 3)),
    };
}
