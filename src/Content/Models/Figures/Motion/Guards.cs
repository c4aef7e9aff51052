/*
 * Supplies the resting stances from which acts are built, composed of right-hand grips that are
 * mirrored, nudged or paired with the left-handed Shield. Grip is a struct, so the grips must stay
 * declared above the stances: in the other order the stances would silently capture all-zero
 * grips. Astride swaps the legs and cape of a guard for a seated set and keeps its hands, chest
 * and head.
 */
namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>How people stand at rest, by what they carry. Every motion starts and ends in one of these.</summary>
static class Guards
{
    static readonly Grip Loose = new(0.5f, 0.58f, 0.06f, 60, 12);
    static readonly Grip Blade = new(0.56f, 0.7f, 0.22f, 20, 0, -26);
    static readonly Grip Shield = new(-0.58f, 0.74f, 0.2f, -6, -32);
    static readonly Grip Staff = new(0.6f, 0.76f, 0.2f, 6, 0, -7);
    static readonly Grip Dagger = new(0.58f, 0.7f, 0.22f, 70, 32);

    public static readonly Stance AtEase = new(Loose, Loose.Mirrored);
    public static readonly Stance Tool = new(Blade, Loose.Mirrored);
    public static readonly Stance Sword = new(Blade, Shield) { Stride = -8, Straddle = 8 };
    public static readonly Stance Pole = new(Staff, Loose.Mirrored);
    /// <summary>
    /// The nudge lifts the staff's grip from y 0.76 to 0.82 and its pitch from 6 to 12.
    /// </summary>
    public static readonly Stance Javelin = new(Staff.Nudged(0.06f, 0, 6), Shield) { Stride = -8, Straddle = 8 };
    public static readonly Stance Bow = new(Loose, new(-0.82f, 0.86f, 0.2f, 0, -86, -10)) { Chest = new(0, 8), Stride = -8 };

    public static readonly Stance Daggers = new(Dagger, Dagger.Mirrored)
    {
        Shift = new(0, -0.04f, 0),
        Chest = new(14),
        Stride = -14,
        Straddle = 15,
        Cape = 14,
    };

    public static readonly Stance Pushing = new(new(0.26f, 0.85f, 0.46f, 80), new(-0.26f, 0.85f, 0.46f, 80)) { Chest = new(10) };

    /// <summary>The same guard in the saddle.</summary>
    public static Stance Astride(this Stance guard) => guard with { Stride = 0, Sit = 22, Straddle = 46, Cape = 26 };
}
