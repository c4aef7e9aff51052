namespace Hearthmarch.Engine.Scenes;

/// <summary>A loaded scene: root objects that are taken away together.</summary>
public sealed class Scene(string name)
{
    readonly List<SceneObject> roots = [];

    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject root)
    {
        root.RootOf = this;
        roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        root.RootOf = null;
        roots.Remove(root);
    }

    internal void DestroyRoots()
    {
        // A hook may place new roots while the old ones go.
        while (roots.Find(root => !root.IsDestroyed) is { } root)
            root.Destroy();
    }
}
