using Hearthmarch.Toolkit.Pools;

namespace Hearthmarch.Game.Pools;

/// <summary>A pool keyed by template name. A copy carries that name, so it finds its own way back.</summary>
sealed class NamedPool<T> where T : Component
{
    readonly PoolingObj<T> pool = new();

    public T Take(Template template, Transform parent) => pool.GetObject(template.Name, template, parent);

    public void Park(T copy) => pool.ReturnObject(copy.Object.Name, copy);
}
