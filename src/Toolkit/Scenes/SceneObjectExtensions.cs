using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Toolkit.Common;

namespace Hearthmarch.Toolkit.Scenes;

/// <summary>Questions about an object's place in its tree, and changes to all of its children.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Whether the object has been built but is in no scene yet.</summary>
    public static bool IsTemplateObject(this SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        return sceneObject is { Scene: null, IsDestroyed: false };
    }

    /// <summary>Descends through only children, and among several into the last active one other than the first.</summary>
    public static Transform GetLowestChild(this SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        var children = sceneObject.Transform.Children;
        var next = children.Count == 1 ? children[0] : children.Skip(1).LastOrDefault(child => child.Object.IsActive);
        return next?.Object.GetLowestChild() ?? sceneObject.Transform;
    }

    /// <summary>Finds the nearest such component on the object or above it.</summary>
    public static bool TryGetComponentAllParent<T>(this SceneObject sceneObject, [NotNullWhen(true)] out T? component)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        component = sceneObject.GetAbove<T>();
        return component is not null;
    }

    public static void HideInHierarchy(this SceneObject sceneObject) => sceneObject.IsUnlisted = true;

    public static T GetOrAdd<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.Get<T>() ?? sceneObject.Add(new T());

    public static T? OrNull<T>(this T? thing) where T : class, IMortal => thing.IfAlive();

    public static void DestroyChildren(this SceneObject sceneObject) => sceneObject.Transform.DestroyChildren();

    public static void DestroyChildrenImmediate(this SceneObject sceneObject) => sceneObject.Transform.DestroyChildrenImmediate();

    public static void EnableChildren(this SceneObject sceneObject) => sceneObject.Transform.EnableChildren();

    public static void DisableChildren(this SceneObject sceneObject) => sceneObject.Transform.DisableChildren();

    public static void ResetTransformation(this SceneObject sceneObject) => sceneObject.Transform.Reset();

    /// <summary>The names of the active objects from the root down to this one, each after a slash.</summary>
    public static string Path(SceneObject sceneObject)
    {
        Stack<string> names = [];
        for (var node = sceneObject.Transform; node is not null; node = node.Parent)
        {
            if (node.Object.IsActive)
                names.Push(node.Object.Name);
        }

        return "/" + string.Join('/', names);
    }

    public static string PathFull(this SceneObject sceneObject) => $"{Path(sceneObject)}/{sceneObject.Name}";

    /// <summary>Puts every collider of the tree on a layer; nothing else has one.</summary>
    public static void SetLayersRecursively(this SceneObject sceneObject, int layer)
    {
        foreach (var collider in sceneObject.AllInTree<Collider>())
            collider.Layer = layer;
    }
}
