namespace Velmo.SharedAssets;

public static class QuaternionExtensions
{
    public static Vector4 ToVector4(this Quaternion rotation) => rotation.AsVector4();
}

public static class Vector4Extensions
{
    public static Quaternion ToQuaternion(this Vector4 vector) => vector.AsQuaternion();
}
