using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Content.Models.Figures.Motion;

/// <summary>A pose of one kind of body, written in terms that an animator thinks in.</summary>
interface IPosture<TSelf>
{
    TSelf Toward(TSelf other, float weight);

    BonePose[] ToBones();
}

/// <summary>How a motion gathers or loses speed on its way to a key.</summary>
enum Pace { Smooth, Quickening, Slowing }

/// <summary>A posture at a time, in seconds.</summary>
readonly record struct PoseKey<T>(float Time, T Posture, Pace Pace = Pace.Smooth);

/// <summary>In degrees: pitch tips the top forward, yaw turns the front to the right, roll tips the top to the left.</summary>
readonly record struct Angles(float Pitch, float Yaw = 0, float Roll = 0)
{
    public Quaternion Rotation =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(Yaw), float.DegreesToRadians(Pitch), float.DegreesToRadians(Roll));

    public static Angles operator +(Angles a, Angles b) => new(a.Pitch + b.Pitch, a.Yaw + b.Yaw, a.Roll + b.Roll);

    public Angles Toward(Angles other, float weight) =>
        new(float.Lerp(Pitch, other.Pitch, weight), float.Lerp(Yaw, other.Yaw, weight), float.Lerp(Roll, other.Roll, weight));

    public BonePose ToBone(Vector3 offset = default) => new(Rotation, offset);
}
