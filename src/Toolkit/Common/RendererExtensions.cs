namespace Hearthmarch.Toolkit.Common;

/// <summary>
/// Switches depth writing for those of a view's materials that have a "_Color". The view gets copies of its own.
/// </summary>
public static class RendererExtensions
{
    const int LateTransparentQueue = Material.TransparentQueue + 100;

    public static void EnableZWrite(this MeshView renderer) => SetZWrite(renderer, true, Material.TransparentQueue);

    public static void DisableZWrite(this MeshView renderer) => SetZWrite(renderer, false, LateTransparentQueue);

    static void SetZWrite(MeshView renderer, bool writes, int queue)
    {
        for (var i = 0; i < renderer.Materials.Count; i++)
        {
            if (!renderer.Materials[i].HasProperty("_Color"))
                continue;

            var own = renderer.Materials[i] = renderer.Materials[i].Copy();
            own.SetFloat("_ZWrite", writes ? 1 : 0);
            (own.WritesDepth, own.Queue) = (writes, queue);
        }
    }
}
