using Texture = Hearthmarch.Engine.Drawing.Texture;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>
/// Where the world can show at all: not under a plain, fully opaque band of the screen that runs from side to side
/// along its top or bottom edge, such as a banner. A software rasteriser skips the tiles outside a clip rectangle
/// outright, while a pixel hidden by depth still costs it a test.
/// </summary>
public static class ScreenCover
{
    /// <summary>The part of the screen, in its own units, that the screen's quads leave open to the world.</summary>
    public static Rect Open(QuadBatch screen, Vector2 size)
    {
        var (bottom, top) = (0f, size.Y);
        var bands = Bands(screen, size.X);

        // A band may lie on top of another, so the edges move until no band reaches them.
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var band in bands)
            {
                if (band.Y <= bottom && band.Top > bottom)
                    (bottom, moved) = (band.Top, true);
                if (band.Top >= top && band.Y < top)
                    (top, moved) = (band.Y, true);
            }
        }

        return new(0, bottom, size.X, Math.Max(top - bottom, 0));
    }

    static List<Rect> Bands(QuadBatch screen, float width)
    {
        var bands = new List<Rect>();
        var corners = screen.Vertices;
        foreach (var (style, first, count) in screen.Runs)
        {
            if (style.Texture != Texture.White || style.Blend is not (Blend.Opaque or Blend.Alpha))
                continue;

            for (var at = first * QuadBatch.CornersPerQuad; at < (first + count) * QuadBatch.CornersPerQuad; at += 4)
            {
                if (Rectangle(corners.Slice(at, QuadBatch.CornersPerQuad)) is not { } shape)
                    continue;

                var shown = style.Clip is { } clip ? shape.Intersect(clip) : shape;
                if (shown.X <= 0 && shown.Right >= width && !shown.IsEmpty)
                    bands.Add(shown);
            }
        }

        return bands;
    }

    // The rectangle that four opaque corners span, if they lie on its corners.
    static Rect? Rectangle(ReadOnlySpan<QuadVertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            if (corner.Color.A < 1)
                return null;
            var point = new Vector2(corner.Position.X, corner.Position.Y);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        foreach (var corner in corners)
        {
            if (corner.Position.X != min.X && corner.Position.X != max.X || corner.Position.Y != min.Y && corner.Position.Y != max.Y)
                return null;
        }

        // The quad is drawn as two triangles split along a to c, which fill the rectangle only if a faces c, b faces d
        // and no two corners are the same.
        var (a, b, c, d) = (corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
        var faces = a.X != c.X && a.Y != c.Y && b.X != d.X && b.Y != d.Y && a != b && a != d;
        return faces ? Rect.FromCorners(min, max) : null;
    }
}
