namespace Hearthmarch.Toolkit.Common;

/// <summary>Works on all the children of a transform.</summary>
public static class TransformExtensions
{
    /// <summary>To the world's origin, unturned and unscaled in its parent.</summary>
    public static void Reset(this Transform transform) =>
        (transform.Position, transform.LocalRotation, transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>From the last child to the first, so that the action may take its child away.</summary>
    public static void ForEveryChild(this Transform parent, Action<Transform> action)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
            action(parent.Children[i]);
    }

    public static void DestroyChildren(this Transform parent) => parent.ForEveryChild(child => child.Object.Destroy());

    /// <summary>Leaves the parent childless now, rather than at the end of the frame.</summary>
    public static void DestroyChildrenImmediate(this Transform parent) => parent.ForEveryChild(child =>
    {
        child.Object.Destroy();
        child.SetParent(null);
    });

    public static void EnableChildren(this Transform parent) => parent.ForEveryChild(child => child.Object.SetActive(true));

    public static void DisableChildren(this Transform parent) => parent.ForEveryChild(child => child.Object.SetActive(false));
}
