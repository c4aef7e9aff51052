namespace Hearthmarch.Engine.Scenes;

/// <summary>A recipe for copies of one kind of object. Every copy is built anew and carries the template's name.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A dormant copy, for the caller to adjust and place.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>A live copy under a parent, or at the root of the main scene; the place is set before any hook runs.</summary>
    public SceneObject Spawn(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var copy = Build();
        if (position is { } point)
            copy.Transform.LocalPosition = parent?.ToLocal(point) ?? point;
        if (rotation is { } turn)
            copy.Transform.LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * turn;
        return parent is null ? Stage.Place(copy) : parent.Object.AddChild(copy);
    }
}

/// <summary>A template whose copies are known by the component on their root.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build) where T : Component;
