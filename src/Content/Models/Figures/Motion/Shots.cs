using static Hearthmarch.Content.Models.Figures.Motion.Blows;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>Attacks from afar, and the monk's blessing.</summary>
static class Shots
{
    public const float ReleaseTime = 0.4f;
    public const float Length = 0.8f;

    const float RearmTime = 0.68f;

    /// <param name="loft">Degrees above the level.</param>
    public static Act Loose(Stance guard, float loft)
    {
        var rise = loft / 100;
        var nocked = guard with
        {
            Chest = new(-loft / 4, 40),
            Head = new(-8 - loft / 2, 8),
            Left = new(-0.08f, 0.95f + rise, 0.66f, -loft, 0, -66),
            Right = new(0.04f, 0.96f + rise / 2, 0.34f, 90 - loft, -8),
            Stride = -22,
        };
        var drawn = nocked with
        {
            Shift = new(0, -0.02f, -0.08f),
            Chest = new(-6 - loft / 4, 62),
            Right = new(0.3f, 0.98f, -0.12f, 90 - loft, -22),
        };
        var loosed = drawn with
        {
            Shift = new(0, 0, 0.05f),
            Right = new(0.52f, 1.08f, -0.48f, 40),
            Left = nocked.Left.Nudged(0, 0.1f, 20),
        };
        return Announced(Act.Through(
            guard,
            new(0.15f, nocked),
            new(ReleaseTime, drawn, Pace.Slowing),
            new(0.5f, loosed, Pace.Slowing),
            new(Length, guard)));
    }

    /// <param name="hop">How far off the ground the throw lifts the thrower.</param>
    public static Act Throw(Stance guard, float hop) => Hurl(
        guard,
        WoundUp(guard, 55) with { Right = new(0.56f, 1.24f, -0.5f, 66, -4) },
        Lunging(guard, -18) with { Right = new(0.5f, 1.3f, 0.42f, 76), Shift = new(0, hop, 0.2f) },
        Lunging(guard, -45) with { Right = new(0.05f, 0.66f, 0.56f, 130, -20) });

    /// <param name="yaw">Which way the staff is drawn back: 0 is straight over the shoulder.</param>
    public static Act Cast(Stance guard, float yaw) => Hurl(
        guard,
        WoundUp(guard, 32) with { Right = new(0.64f, 1.12f, -0.14f, -28, -yaw, -8) },
        Lunging(guard, -20) with { Right = new(0.4f, 0.96f, 0.52f, 36, -10) },
        Lunging(guard, -28) with { Right = new(0.32f, 0.86f, 0.56f, 54, -16) });

    /// <summary>The healing comes first, as the next attack may cut the gesture short.</summary>
    public static Act Bless(Stance guard)
    {
        var raised = guard with
        {
            Shift = new(0, 0.2f, 0),
            Chest = new(-10),
            Head = new(-28),
            Right = new(0.62f, 1.34f, 0.14f, 0, 0, -10),
            Left = new(-0.68f, 1.3f, 0.14f),
            Cape = 25,
        };
        return Act.Through(
            guard, new(0.22f, raised, Pace.Slowing), new(0.6f, raised with { Shift = new(0, 0.28f, 0) }), new(0.95f, guard))
            .Cue(Cues.HealAlly, 0)
            .Cue(Cues.EndFireProjectile, 0);
    }

    /// <summary>Also rearms at the very start, in case the last shot was cut short with the hand empty.</summary>
    public static Act Announced(Act shot) => shot
        .Cue(Cues.EndFireProjectile, 0)
        .Cue(Cues.StartFireProjectile, ReleaseTime)
        .Cue(Cues.EndFireProjectile, RearmTime)
        .Cue(Cues.OnAttackAnimEnd, Length);

    static Act Hurl(Stance guard, Stance windUp, Stance release, Stance follow) => Announced(Act.Through(
        guard,
        new(0.28f, windUp),
        new(ReleaseTime, release, Pace.Quickening),
        new(0.52f, follow, Pace.Slowing),
        new(Length, guard)));
}
