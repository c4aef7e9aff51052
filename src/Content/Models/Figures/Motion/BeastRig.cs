using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>The joints of a four-legged animal. The legs are those of its right side; the snout is a trunk or a jaw.</summary>
sealed record BeastRig(Vector3 Foreleg, Vector3 HindLeg, Vector3 Neck, Vector3 Rump, Vector3 Nose)
{
    public const int Body = 0, Head = 1, Snout = 2, Tail = 3, RightFore = 4, LeftFore = 5, RightHind = 6, LeftHind = 7;
    public const int BoneCount = 8;

    /// <summary>The body turns about the hind hips, which is how an animal rears.</summary>
    public Bone[] Bones =>
    [
        new(-1, HindLeg with { X = 0 }), new(Body, Neck), new(Head, Nose), new(Body, Rump),
        new(Body, Foreleg), new(Body, HumanRig.Left(Foreleg)), new(Body, HindLeg), new(Body, HumanRig.Left(HindLeg)),
    ];

    public BeastRig Scaled(float factor) => new(Foreleg * factor, HindLeg * factor, Neck * factor, Rump * factor, Nose * factor);

    /// <summary>The height of the hips, which sets the size of every bound and fall.</summary>
    public float Height => HindLeg.Y;
}

/// <summary>An animal that is ridden: where the rider's feet are, and half the width of its body.</summary>
sealed record Mount(BeastRig Rig, Vector3 Seat, float Flank);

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

    public BonePose[] ToBones() =>
        [Body.ToBone(Shift), Head.ToBone(), Snout.ToBone(), Tail.ToBone(), Leg(Legs.X), Leg(Legs.Y), Leg(Legs.Z), Leg(Legs.W)];

    static BonePose Leg(float reach) => new Angles(-reach).ToBone();
}
