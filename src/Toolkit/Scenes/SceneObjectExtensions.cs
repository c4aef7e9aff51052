using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Toolkit.Scenes;

/// <summary>Questions about an object's place in its tree.</summary>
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
}
