/*
 * Describes an animal's pose as offsets from rest, which Act can blend with Toward and turn into
 * bones with ToBones.
 */
using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>An animal's posture.</summary>
sealed record BeastPosture : IPosture<BeastPosture>
{
    public static readonly BeastPosture Standing = new();

    public Vector3 Shift { get; init; }
    public Angles Body { get; init; }
    public Angles Head { get; init; }
    public Angles Snout { get; init; }
    public Angles Tail { get; init; }

    /// <summary>Degrees that each leg reaches forward: right fore, left fore, right hind, left hind.</summary>
    public Vector4 Legs { get; init; }

    public BeastPosture Toward(BeastPosture other, float weight) => new()
    {
        Shift = Vector3.Lerp(Shift, other.Shift, weight),
        Body = Body.Toward(other.Body, weight),
        Head = Head.Toward(other.Head, weight),
        Snout = Snout.Toward(other.Snout, weight),
        Tail = Tail.Toward(other.Tail, weight),
        Legs = Vector4.Lerp(Legs, other.Legs, weight),
    };

    /// <summary>
    /// The order must match the bone numbers in BeastRig, Body 0 to LeftHind 7, and a rider's bones
    /// are appended after these eight. Only the body takes Shift; the other bones hang from it and
    /// follow.
    /// </summary>
    public BonePose[] ToBones() =>
        [Body.ToBone(Shift), Head.ToBone(), Snout.ToBone(), Tail.ToBone(), Leg(Legs.X), Leg(Legs.Y), Leg(Legs.Z), Leg(Legs.W)];

    /// <summary>
    /// A forward reach is a negative turn of the bone, hence the sign.
    /// </summary>
    static BonePose Leg(float reach) => new Angles(-reach).ToBone();
}
