using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>The bones that every person shares, for a figure 1.8 tall with its arms hanging.</summary>
static class HumanRig
{
    public const int Hips = 0, Chest = 1, Head = 2, RightArm = 3, RightHand = 4, LeftArm = 5, LeftHand = 6;
    public const int RightLeg = 7, LeftLeg = 8, Cape = 9;

    public static readonly Vector3 Waist = new(0, 0.52f, 0);
    public static readonly Vector3 Shoulder = new(0.35f, 0.98f, 0);
    public static readonly Vector3 Fist = new(0.35f, 0.54f, 0);
    public static readonly Vector3 Hip = new(0.155f, 0.5f, 0);

    static readonly Bone[] Bones =
    [
        new(-1, Waist), new(Hips, Waist), new(Chest, new(0, 1.08f, 0)),
        new(Chest, Shoulder), new(RightArm, Fist), new(Chest, Left(Shoulder)), new(LeftArm, Left(Fist)),
        new(Hips, Hip), new(Hips, Left(Hip)), new(Chest, new(0, 1.05f, -0.2f)),
    ];

    public static Skeleton Skeleton { get; } = new(Bones);

    public static Vector3 Left(Vector3 right) => right with { X = -right.X };

    /// <summary>A carrier's bones followed by those of a person, whose feet are at the seat and who moves with bone 0.</summary>
    public static Skeleton CarriedBy(Bone[] carrier, Vector3 seat) => new(
        [.. carrier, .. Bones.Select(bone => new Bone(bone.Parent < 0 ? 0 : bone.Parent + carrier.Length, bone.Pivot + seat))]);
}
