using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Engine.Drawing;

/// <summary>
/// Textures that a renderer copies out a frame or two after they are made, before any picture shows them, one each
/// frame: a popup that had to copy out its pictures with their smaller copies as it springs open would stall.
/// Any thread may ask; whatever then goes unused is let go as usual.
/// </summary>
public static class UploadAhead
{
    static readonly ConcurrentQueue<Texture> Asked = new();

    public static Texture Ask(Texture texture)
    {
        Asked.Enqueue(texture);
        return texture;
    }

    /// <summary>For the renderer, once a frame.</summary>
    public static bool TryTake([NotNullWhen(true)] out Texture? texture) => Asked.TryDequeue(out texture);
}
