/*
 * Poses a bolt thrower by a few amounts, such as its draw and the turn of its wheels, and builds
 * its acts from such postures. Toward blends two of them and ToBones turns one into a pose for
 * each bone. The index constants, Bones and the list in ToBones must keep the same order.
 */
using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>The posture of a bolt thrower, and the joints that it moves.</summary>
sealed record ScorpionRig : IPosture<ScorpionRig>
{
    public const int Ground = 0, Carriage = 1, Wheels = 2, Stock = 3, RightLimb = 4, LeftLimb = 5, Slider = 6, BoneCount = 7;

    public static readonly Vector3 Axle = new(0, 0.42f, 0.3f);
    public static readonly Vector3 Swivel = new(0, 0.95f, 0.3f);
    public static readonly Vector3 LimbRoot = new(0.2f, 1.02f, 0.82f);

    /// <summary>Where the man who works it stands.</summary>
    public static readonly Vector3 Crew = new(0, 0, -0.95f);

    /// <summary>
    /// Carriage and Wheels share the axle as pivot, so the one tips about it and the other spins on
    /// it. Stock, limbs and slider inherit the carriage's lean.
    /// </summary>
    public static readonly Bone[] Bones =
    [
        new(-1, default), new(Ground, Axle), new(Carriage, Axle), new(Carriage, Swivel),
        new(Stock, LimbRoot), new(Stock, HumanRig.Left(LimbRoot)), new(Stock, Swivel),
    ];

    static readonly ScorpionRig Ready = new();

    Vector3 Shift { get; init; }
    Angles Lean { get; init; }
    Angles Aim { get; init; }
    float WheelTurn { get; init; }

    /// <summary>From 0 at rest to 1 fully drawn; below 0 as the limbs whip forward.</summary>
    float Draw { get; init; }

    public static Act Scan() => Act.Cycle(3.2f, phase => new ScorpionRig { Aim = new(-2, 4 * Act.Wave(phase)) });

    /// <summary>A third of a turn brings the spokes round to where they were.</summary>
    public static Act Roll() => Act.Cycle(0.56f, phase => new ScorpionRig
    {
        Lean = new(1.5f * Act.Wave(phase, 2), 0, 1.5f * Act.Wave(phase)),
        WheelTurn = 120 * phase,
    });

    /// <summary>
    /// The wheels turn back by as much as the recoil rolls them: with the axle 0.42 above the
    /// ground, 0.16 back is 0.16 / 0.42 radians, about 22 degrees, and 0.2 is about 27.
    /// </summary>
    public static Act Shoot() => Act.Through(
        Ready,
        new(Shots.ReleaseTime, new() { Draw = 1 }),
        new(0.46f, new() { Draw = -0.6f, Shift = new(0, 0.05f, -0.16f), Aim = new(-11), WheelTurn = -22 }, Pace.Slowing),
        new(0.56f, new() { Draw = 0.2f, Shift = new(0, 0, -0.2f), Aim = new(2), WheelTurn = -27 }),
        new(Shots.Length, Ready));

    /// <summary>
    /// Draw is not clamped, so it can pass 1 here: at 2 the limbs fold to 32 degrees and the slider
    /// sits 0.44 back.
    /// </summary>
    public static Act Collapse() => Act.Through(
        Ready,
        new(0.2f, new() { Shift = new(0, 0.3f, 0), Lean = new(-12, 8, 16), Draw = -0.6f }, Pace.Slowing),
        new(
            0.45f,
            new() { Shift = new(-0.2f, 0.12f, 0), Lean = new(10, 22, 62), Aim = new(10, 20), Draw = 1.6f },
            Pace.Quickening),
        new(
            0.72f,
            new() { Shift = new(-0.2f, 0.1f, 0), Lean = new(12, 24, 56), Aim = new(18, 26), Draw = 2, WheelTurn = 80 },
            Pace.Slowing));

    /// <summary>
    /// A component left out here would fall back to its default in every blend.
    /// </summary>
    public ScorpionRig Toward(ScorpionRig other, float weight) => new()
    {
        Shift = Vector3.Lerp(Shift, other.Shift, weight),
        Lean = Lean.Toward(other.Lean, weight),
        Aim = Aim.Toward(other.Aim, weight),
        WheelTurn = float.Lerp(WheelTurn, other.WheelTurn, weight),
        Draw = float.Lerp(Draw, other.Draw, weight),
    };

    /// <summary>
    /// Ground stays at rest, so a person whom CarriedBy hangs on bone 0 is not moved by Lean or
    /// Shift.
    /// </summary>
    public BonePose[] ToBones() =>
    [
        BonePose.Rest, Lean.ToBone(Shift), new Angles(WheelTurn).ToBone(), Aim.ToBone(),
        new Angles(0, 16 * Draw).ToBone(), new Angles(0, -16 * Draw).ToBone(),
        new(Quaternion.Identity, new(0, 0, -0.22f * Draw)),
    ];
}
