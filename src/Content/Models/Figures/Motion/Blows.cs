/*
 * Turns a fighter's guard into attack and harvest motions. Each stroke derives three stances from
 * the guard, using WoundUp and Lunging for the body and setting the hands itself. Swing strings
 * them together on one fixed timetable, and Strike or Harvest adds the events that the game
 * listens for. The stance at HitTime and the main event fall together, so timing is changed
 * through the constants.
 */
namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>Close attacks and harvest strokes: a wind-up, a quick blow, a follow-through and back to the guard.</summary>
static class Blows
{
    // Each attack restarts its clip, so the blow must land well before the shortest cooldown is over.
    public const float HitTime = 0.28f;
    /// <summary>
    /// BeastActs.Surge ends on this time too. Act.With samples rider and mount at the same phase,
    /// so unequal lengths would pull their hits apart.
    /// </summary>
    public const float Length = 0.62f;

    public static Act Slash(Stance guard) => Strike(
        guard,
        WoundUp(guard, 35) with { Right = new(0.62f, 1.36f, -0.22f, -58, 15, -8) },
        Lunging(guard, -28) with { Right = new(0.2f, 0.86f, 0.64f, 92, -8) },
        Lunging(guard, -42) with { Right = new(0.02f, 0.64f, 0.56f, 116, -28) });

    /// <summary>
    /// The hand stays between 0.86 and 1 in height, so the cut is level, and the chest's turn from
    /// 58 to -62 degrees carries it across.
    /// </summary>
    public static Act Sweep(Stance guard) => Strike(
        guard,
        WoundUp(guard, 58) with { Right = new(0.6f, 0.98f, -0.44f, 68, 140) },
        Lunging(guard, -15) with { Right = new(0.36f, 0.88f, 0.62f, 86, 5) },
        Lunging(guard, -62) with { Right = new(-0.2f, 0.9f, 0.58f, 80, -78) });

    /// <param name="height">Of the hand: a low jab under a shield, or a high one over it.</param>
    public static Act Thrust(Stance guard, float height) => Strike(
        guard,
        WoundUp(guard, 45) with { Right = new(0.56f, height, -0.42f, 78, -4) },
        Lunging(guard, -32) with { Right = new(0.3f, height, 0.66f, 58 + 36 * height, -6) },
        Lunging(guard, -38) with { Right = new(0.28f, height - 0.05f, 0.7f, 61 + 36 * height, -7) });

    /// <summary>
    /// The chest does not twist, as both arms mirror each other. The outer with replaces WoundUp's
    /// shift by a hop of 0.22.
    /// </summary>
    public static Act CrossCut(Stance guard) => Strike(
        guard,
        Both(WoundUp(guard, 0), new(0.72f, 1.22f, -0.1f, 10, 0, -50)) with { Shift = new(0, 0.22f, -0.05f) },
        Both(Lunging(guard, 0), new(0.2f, 0.85f, 0.6f, 88, -12)),
        Both(Lunging(guard, 0), new(0.04f, 0.68f, 0.52f, 105, -60)));

    /// <summary>Swings an axe or a pick with both hands.</summary>
    public static Act Chop(Stance guard) => Harvest(
        guard,
        WoundUp(guard, 48) with { Right = new(0.52f, 1.32f, -0.1f, -52, 22, -12), Left = new(0.3f, 1.05f, 0.3f) },
        Lunging(guard, -14) with { Right = new(0.1f, 0.8f, 0.58f, 78, -8), Left = new(0, 0.76f, 0.42f) },
        Lunging(guard, -10) with { Right = new(0.12f, 0.86f, 0.55f, 66, -5), Left = new(0, 0.8f, 0.42f) });

    /// <summary>Stoops, seizes an armful and tugs it free.</summary>
    public static Act Reap(Stance guard) => Harvest(
        guard,
        Both(Lunging(guard, 0), new(0.56f, 0.62f, 0.6f, 80)) with { Chest = new(34), Head = new(16) },
        Both(Lunging(guard, 0), new(0.1f, 0.46f, 0.62f, 80)) with { Chest = new(44), Head = new(24) },
        Both(WoundUp(guard, 0), new(0.16f, 0.98f, 0.42f, 20)));

    /// <summary>
    /// For a strike the events come at 0.20, 0.28 and 0.62 seconds. A hitTime under 0.08 would put
    /// the first before the clip begins.
    /// </summary>
    public static Act Announced(this Act attack, float hitTime) => attack
        .Cue(Cues.SettupEffect, hitTime - 0.08f)
        .Cue(Cues.DealDamage, hitTime)
        .Cue(Cues.OnAttackAnimEnd, attack.Length);

    /// <summary>
    /// A rider's Footing of 0 removes the step back and the stride but keeps the twist. The head
    /// turns by a fifth of it, 7 degrees for 35.
    /// </summary>
    public static Stance WoundUp(Stance guard, float twist) => guard with
    {
        Shift = new(0, 0.02f, -0.1f * Footing(guard)),
        Chest = new(-10, twist),
        Head = new(-12, twist / 5),
        Left = guard.Left.Nudged(0.08f, 0.14f),
        Stride = -16 * Footing(guard),
    };

    public static Stance Lunging(Stance guard, float twist) => guard with
    {
        Shift = new Vector3(0, -0.06f, 0.28f) * Footing(guard),
        Chest = new(20, twist),
        Head = new(2, twist / 5),
        Left = guard.Left.Nudged(0.04f, -0.3f),
        Stride = 32 * Footing(guard),
        Cape = guard.Cape + 18,
    };

    /// <summary>A rider cannot step into a blow.</summary>
    static float Footing(Stance guard) => guard.Sit > 0 ? 0 : 1;

    /// <summary>
    /// Overwrites the left hand that WoundUp or Lunging had nudged.
    /// </summary>
    static Stance Both(Stance stance, Grip right) => stance with { Right = right, Left = right.Mirrored };

    static Act Strike(Stance guard, Stance windUp, Stance hit, Stance follow) =>
        Swing(guard, windUp, hit, follow).Announced(HitTime);

    static Act Harvest(Stance guard, Stance windUp, Stance hit, Stance follow) =>
        Swing(guard, windUp, hit, follow).Cue(Cues.OnFarm, HitTime).Cue(Cues.OnFarmAnimEnd, Length);

    /// <summary>
    /// Begins and ends in the guard, so the stroke joins the stance around it without a jump.
    /// Quickening squares the time: halfway to the hit, at 0.23, the blow has covered only a
    /// quarter of its way.
    /// </summary>
    static Act Swing(Stance guard, Stance windUp, Stance hit, Stance follow) => Act.Through(
        guard,
        new(0.18f, windUp),
        new(HitTime, hit, Pace.Quickening),
        new(0.39f, follow, Pace.Slowing),
        new(Length, guard));
}
