namespace Hearthmarch.Engine.Animation;

/// <summary>How far a bone is turned about its pivot and moved from it.</summary>
public readonly record struct BonePose(Quaternion Rotation, Vector3 Offset)
{
    public static BonePose Rest => new(Quaternion.Identity, Vector3.Zero);

    public static BonePose Blend(in BonePose from, in BonePose to, float weight) =>
        new(Quaternion.Lerp(from.Rotation, to.Rotation, weight), Vector3.Lerp(from.Offset, to.Offset, weight));
}
