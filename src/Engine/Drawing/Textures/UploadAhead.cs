using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Engine.Drawing;

/// <summary>
/// Textures and meshes that a renderer copies out a frame or two after they are made, before any picture shows them, a
/// few each frame: a popup that had to copy out its pictures with their smaller copies as it springs open would stall,
/// and so would the first frame of a battle that had to copy out the land it had made behind the clouds.
/// Any thread may ask; whatever then goes unused is let go as usual. Where no renderer takes them, as in a run without
/// a window, only the latest few are held.
/// </summary>
public static class UploadAhead
{
    const int Held = 256;

    static readonly ConcurrentQueue<Texture> Textures = new();
    static readonly ConcurrentQueue<Mesh> Meshes = new();

    public static Texture Ask(Texture texture) => Hold(Textures, texture);

    public static Mesh Ask(Mesh mesh) => Hold(Meshes, mesh);

    /// <summary>For the renderer, once a frame.</summary>
    public static bool TryTake([NotNullWhen(true)] out Texture? texture) => Textures.TryDequeue(out texture);

    /// <summary>For the renderer, as many as it can copy out in a frame.</summary>
    public static bool TryTake([NotNullWhen(true)] out Mesh? mesh) => Meshes.TryDequeue(out mesh);

    static T Hold<T>(ConcurrentQueue<T> queue, T asked)
    {
        queue.Enqueue(asked);
        while (queue.Count > Held)
            queue.TryDequeue(out _);
        return asked;
    }
}
