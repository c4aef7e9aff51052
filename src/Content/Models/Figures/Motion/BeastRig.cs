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
