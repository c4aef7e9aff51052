namespace Hearthmarch.Engine.Drawing;

/// <summary>Where a camera is and what it takes in.</summary>
readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, Lens Lens)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Rotations.Slerp(from.Rotation, to.Rotation, share),
        Lens.Lerp(from.Lens, to.Lens, share));
}
