using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Drawing;

/// <summary>Flat, textured, two-sided shapes, drawn in the order in which they were added.</summary>
public sealed class QuadBatch
{
    public const int CornersPerQuad = 4;

    readonly List<QuadVertex> vertices = [];
    readonly List<QuadRun> runs = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);
    public int QuadCount => vertices.Count / CornersPerQuad;

    /// <summary>Adds a quad whose corners go round its edge. Repeat the last corner for a triangle.</summary>
    public void Add(in QuadStyle style, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (runs.Count > 0 && runs[^1].Style == style)
            runs[^1] = runs[^1] with { QuadCount = runs[^1].QuadCount + 1 };
        else
            runs.Add(new(style, QuadCount, 1));
        vertices.AddRange(a, b, c, d);
    }

    /// <summary>Adds a sprite that reaches out from its centre by the two half-axes.</summary>
    public void Add(
        Sprite sprite, Vector3 center, Vector3 right, Vector3 up, Color color, Blend blend = Blend.Alpha, bool onTop = false)
    {
        var (min, max) = (sprite.UvAt(Vector2.Zero), sprite.UvAt(Vector2.One));
        Add(
            new QuadStyle(sprite.Texture, null, blend, onTop),
            new(center - right - up, min, color),
            new(center - right + up, new(min.X, max.Y), color),
            new(center + right + up, max, color),
            new(center + right - up, new(max.X, min.Y), color));
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }
}
