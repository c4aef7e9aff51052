namespace Hearthmarch.Toolkit.Scenes;

/// <summary>Converts between a child's local frame and the world. Without a parent the two are the same.</summary>
public static class TransformWrapper
{
    public static Vector3 LocalToWorldPosition(Transform localTransform) => localTransform.Position;

    public static Quaternion LocalToWorldRotation(Transform localTransform) => localTransform.Rotation;

    public static Vector3 LocalToWorldScale(Transform localTransform) => localTransform.WorldScale;

    /// <summary>Unlike its two siblings, this takes the parent itself.</summary>
    public static Vector3 WorldToLocalPosition(Transform? parentTransform, Vector3 worldPosition) =>
        parentTransform?.ToLocal(worldPosition) ?? worldPosition;

    public static Quaternion WorldToLocalRotation(Transform localTransform, Quaternion worldRotation) =>
        localTransform.Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * worldRotation : worldRotation;

    public static Vector3 WorldToLocalScale(Transform localTransform, Vector3 worldScale) =>
        localTransform.Parent is { } parent ? worldScale / parent.WorldScale : worldScale;
}
