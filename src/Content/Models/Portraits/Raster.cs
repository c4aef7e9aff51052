namespace Hearthmarch.Content.Models;

/// <summary>A corner of a triangle: its pixel from the top left with its depth, and its opaque colour.</summary>
readonly record struct RasterCorner(Vector3 At, Vector4 Color);

/// <summary>A square of pixels, multiplied by their alpha, into which triangles are drawn nearest on top.</summary>
sealed class Raster(int size)
{
    readonly Vector4[] pixels = new Vector4[size * size];
    readonly float[] depths = new float[size * size];

    public int Size => size;

    public Vector4 this[int x, int y] => pixels[y * size + x];

    /// <summary>Draws a triangle, unless it faces away.</summary>
    public void Fill(in RasterCorner a, in RasterCorner b, in RasterCorner c)
    {
        var area = Side(a.At, b.At, c.At.X, c.At.Y);
        if (!(area > 0))
            return;

        var min = Vector3.Max(Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.At, Vector3.Max(b.At, c.At)), new(size - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var share = new Vector3(Side(b.At, c.At, x, y), Side(c.At, a.At, x, y), Side(a.At, b.At, x, y)) / area;
                if (share.X < 0 || share.Y < 0 || share.Z < 0)
                    continue;

                var (pixel, depth) = (y * size + x, Vector3.Dot(share, new(a.At.Z, b.At.Z, c.At.Z)));
                if (pixels[pixel].W == 0 || depth < depths[pixel])
                    (pixels[pixel], depths[pixel]) = (a.Color * share.X + b.Color * share.Y + c.Color * share.Z, depth);
            }
        }
    }

    /// <summary>Inks the clear pixels that lie within a distance of what is drawn.</summary>
    public void Outline(Vector4 ink, float width)
    {
        var distances = Array.ConvertAll(pixels, pixel => pixel.W > 0 ? 0f : size);
        Spread(distances);
        Array.Reverse(distances);
        Spread(distances);
        Array.Reverse(distances);
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            if (distances[pixel] > 0)
                pixels[pixel] = ink * Math.Clamp(width - distances[pixel], 0, 1);
        }
    }

    /// <summary>Carries distances down and to the right; run once more on the reversed picture, it covers every way.</summary>
    void Spread(float[] distances)
    {
        const float Diagonal = 1.4f;
        for (var y = 1; y < size; y++)
        {
            for (var pixel = y * size + 1; pixel < (y + 1) * size - 1; pixel++)
            {
                var straight = float.MinNative(distances[pixel - 1], distances[pixel - size]) + 1;
                var slanting = float.MinNative(distances[pixel - size - 1], distances[pixel - size + 1]) + Diagonal;
                distances[pixel] = float.MinNative(distances[pixel], float.MinNative(straight, slanting));
            }
        }
    }

    static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
}
