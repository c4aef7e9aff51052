using Hearthmarch.Engine.Navigation;

namespace Hearthmarch.Toolkit.Scenes;

/// <summary>Holds baked walkable ground, and takes the area that was put to use away again when it is destroyed.</summary>
public sealed class RuntimeNavigationMeshLoader : Component
{
    public WalkableArea? NavigationMeshData { get; init; }

    /// <summary>Set by whoever adds an area to the <see cref="Walkable"/> ground.</summary>
    public WalkableArea? NavigationMeshInstance { get; set; }

    protected override void OnDestroy()
    {
        if (NavigationMeshInstance is not null)
            Walkable.Remove(NavigationMeshInstance);
    }
}
