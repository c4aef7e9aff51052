namespace Hearthmarch.Toolkit.Pools;

/// <summary>A developer's aid: registers a template with the <see cref="PoolingManager"/> and spawns one copy.</summary>
public sealed class TestPooling<T> : Component where T : Component
{
    public required Template<T> Template { get; init; }

    protected override void OnStart()
    {
        PoolingManager.Instance?.RegisterTemplate(Template.Name, Template);
        PoolingManager.Instance?.Spawn<T>(Template.Name, Vector3.Zero, Quaternion.Identity, null);
    }
}
