
/*
 * Renders a mesh into a square texture in plain code. Paint works in view space, where x runs
 * right, y runs up and a smaller z is nearer the viewer; one matrix then takes positions on to
 * pixels, while Lit colours each vertex. The Raster belongs to a single call, so calls share only
 * constants. Order matters: triangles, then outline, then Shrink.
 */
namespace Hearthmarch.Content.Models;

/// <summary>Frames and lights a mesh, draws it at twice the size, outlines it and shrinks it smooth.</summary>
static class PortraitPainter
{
    const int Oversampling = 2;
    const float OutlineShare = 0.016f;
    const float MarginShare = 0.03f;

    static readonly Vector4 Ink = Color.Hex("#33231F").ToVector4();
    static readonly Vector3 ToSun = Vector3.Normalize(new(-0.45f, 0.62f, -0.64f));
    static readonly Vector3 Sunlight = new(0.44f, 0.4f, 0.32f);
    static readonly Vector3 Skylight = new(0.7f, 0.71f, 0.77f);

    public static Texture Paint(Mesh mesh, Sitting sitting)
    {
        var raster = new Raster(sitting.Size * Oversampling);
        // At a Turn of 0 the half turn brings the model's +Z front round to -Z, which the depth
        // test treats as near.
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(180 - sitting.Turn))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-sitting.Pitch));
        var (centre, span) = sitting.CloseUp is var (point, across) ? (Vector3.Transform(point, view), across) : Fit(mesh, view);
        // Y is scaled negatively because pixel rows count downwards; this also reverses the
        // winding by which Fill tells front from back.
        var toPixels = view * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(new Vector3(1, -1, 1) * raster.Size / span)
            * Matrix4x4.CreateTranslation(raster.Size / 2f, raster.Size / 2f, 0);

        var corners = Array.ConvertAll(mesh.Vertices, vertex => new RasterCorner(
            Vector3.Transform(vertex.Position, toPixels),
            Lit(vertex.Color, Vector3.TransformNormal(vertex.Normal, view))));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            raster.Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        // Comes after the last triangle because it inks whatever is still clear. For a Size of 256
        // the width is 512 * 0.016, about 8 pixels, or 4 once shrunk.
        raster.Outline(Ink, raster.Size * OutlineShare);
        return Shrink(raster, sitting.Size);
    }

    static (Vector3 Centre, float Span) Fit(Mesh mesh, Matrix4x4 view)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            var seen = Vector3.Transform(vertex.Position, view);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        // Dividing by 0.94 leaves 3% free at either end of the longer side, 7.7 pixels of 256,
        // which is room for the outline.
        return ((min + max) / 2, Math.Max(max.X - min.X, max.Y - min.Y) / (1 - 2 * MarginShare));
    }

    static Vector4 Lit(Color color, Vector3 normal)
    {
        // Skylight runs from 0.82 for a normal pointing down to 1.06 for one pointing up. With the
        // sun added, an upward normal gets 0.742 + 0.273 in red, close to the plain colour.
        var light = Skylight * (0.94f + 0.12f * normal.Y) + Sunlight * Math.Max(0, Vector3.Dot(normal, ToSun));
        return Vector4.Min(new(color.ToVector4().AsVector3() * light, 1), Vector4.One);
    }

    static Texture Shrink(Raster raster, int size)
    {
        var bytes = new byte[size * size * Texture.BytesPerPixel];
        for (var pixel = 0; pixel < size * size; pixel++)
        {
            var (left, top) = (pixel % size * Oversampling, pixel / size * Oversampling);
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Oversampling * Oversampling; sample++)
                sum += raster[left + sample % Oversampling, top + sample / Oversampling];
            // Colours are already multiplied by alpha, so a plain mean is right at the edges: two
            // opaque samples of four give an alpha of 127.5, stored as 128.
            sum *= 255f / (Oversampling * Oversampling);
            for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
                bytes[pixel * Texture.BytesPerPixel + channel] = (byte)(sum[channel] + 0.5f);
        }

        return UploadAhead.Ask(new Texture(size, size, bytes) { Mipmaps = true });
    }
}
