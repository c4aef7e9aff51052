namespace Hearthmarch.Engine.Navigation;

/// <summary>Makes a baked area part of the <see cref="Walkable"/> ground while it is enabled.</summary>
public sealed class NavSurface(WalkableArea area) : Component
{
    protected override void OnEnable() => Walkable.Add(area);

    protected override void OnDisable() => Walkable.Remove(area);
}
