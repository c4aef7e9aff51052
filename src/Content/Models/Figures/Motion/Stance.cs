using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>Where a fist is, and how the thing in it is turned from upright.</summary>
readonly record struct Grip(Vector3 At, Angles Aim)
{
    public Grip(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new(x, y, z), new Angles(pitch, yaw, roll)) { }

    public Grip Mirrored => new(HumanRig.Left(At), new(Aim.Pitch, -Aim.Yaw, -Aim.Roll));

    public Grip Nudged(float up, float forward, float pitch = 0) =>
        new(At + new Vector3(0, up, forward), Aim + new Angles(pitch));

    public Grip Toward(Grip other, float weight) => new(Vector3.Lerp(At, other.At, weight), Aim.Toward(other.Aim, weight));
}

/// <summary>A person's posture. Head and hands are given relative to the hips, so a twist of the chest spoils no aim.</summary>
sealed record Stance(Grip Right, Grip Left) : IPosture<Stance>
{
    /// <summary>How far an arm may slide in its socket to meet a grip; there are no elbows.</summary>
    const float Give = 0.09f;

    public Vector3 Shift { get; init; }
    public Angles Hips { get; init; }
    public Angles Chest { get; init; }

    /// <summary>The chin is up a little, for a camera that looks down.</summary>
    public Angles Head { get; init; } = new(-8);

    /// <summary>Degrees that the right leg is ahead and the left behind.</summary>
    public float Stride { get; init; }

    /// <summary>Degrees that both legs are raised to the front.</summary>
    public float Sit { get; init; }

    public float Straddle { get; init; } = 5;

    /// <summary>Degrees that a cape streams out behind.</summary>
    public float Cape { get; init; } = 4;

    public Stance Toward(Stance other, float weight) => new(Right.Toward(other.Right, weight), Left.Toward(other.Left, weight))
    {
        Shift = Vector3.Lerp(Shift, other.Shift, weight),
        Hips = Hips.Toward(other.Hips, weight),
        Chest = Chest.Toward(other.Chest, weight),
        Head = Head.Toward(other.Head, weight),
        Stride = float.Lerp(Stride, other.Stride, weight),
        Sit = float.Lerp(Sit, other.Sit, weight),
        Straddle = float.Lerp(Straddle, other.Straddle, weight),
        Cape = float.Lerp(Cape, other.Cape, weight),
    };

    public BonePose[] ToBones()
    {
        var untwist = Quaternion.Conjugate(Chest.Rotation);
        var (rightArm, rightHand) = Reach(HumanRig.Shoulder, Right, untwist);
        var (leftArm, leftHand) = Reach(HumanRig.Left(HumanRig.Shoulder), Left, untwist);
        return
        [
            Hips.ToBone(Shift), Chest.ToBone(), new(untwist * Head.Rotation, default),
            rightArm, rightHand, leftArm, leftHand,
            new Angles(-Sit - Stride, 0, Straddle).ToBone(), new Angles(Stride - Sit, 0, -Straddle).ToBone(),
            new Angles(Cape).ToBone(),
        ];
    }

    static (BonePose Arm, BonePose Hand) Reach(Vector3 shoulder, Grip grip, Quaternion untwist)
    {
        var way = Vector3.Transform(grip.At - HumanRig.Waist, untwist) + HumanRig.Waist - shoulder;
        var along = Vector3.Normalize(way);
        var arm = Quaternion.Normalize(new(Vector3.Cross(-Vector3.UnitY, along), 1 - along.Y));
        var slide = Math.Clamp(way.Length() - Vector3.Distance(HumanRig.Shoulder, HumanRig.Fist), -Give, Give);
        return (new(arm, along * slide), new(Quaternion.Conjugate(arm) * untwist * grip.Aim.Rotation, default));
    }
}
