/*
 * Replaces the target's pixels with the source's on the processor, and for a stamp material then
 * blends a tinted brush into that copy, leaving the source as it was.
 */
namespace Hearthmarch.Engine.Drawing;

/// <summary>Copies between textures of one size. It works on their pixels, so the result is the same without a window.</summary>
public static class Blit
{
    public static void Copy(Texture source, RenderTexture target)
    {
        if (source.Width != target.Width || source.Height != target.Height)
            throw new ArgumentException("The two textures differ in size.", nameof(target));

        source.Pixels.CopyTo(target.Pixels, 0);
        target.MarkChanged();
    }

    /// <summary>Copies, and lays the brush of a <see cref="Shading.Stamp"/> material over the copy.</summary>
    public static void Copy(Texture source, RenderTexture target, Material material)
    {
        Copy(source, target);
        if (material.Shading == Shading.Stamp)
            Stamp(target, material);
    }

    static void Stamp(Texture page, Material material)
    {
        var brush = material.GetTexture(MaterialProperty.StampTexture) ?? Texture.White;
        var tint = material.GetColor(MaterialProperty.StampColor);
        var square = new Rect(
            material.GetVector(MaterialProperty.StampCorner).AsVector2(),
            material.GetVector(MaterialProperty.StampSize).AsVector2());
        // Only the loops are clipped to the page; brush positions still come from the whole
        // square, so a stamp over the edge is cut off, not squeezed. A square without size covers
        // nothing, which also avoids dividing by zero below.
        var covered = square.Intersect(new(0, 0, page.Width, page.Height));

        for (var y = (int)MathF.Round(covered.Y); y < MathF.Round(covered.Top); y++)
        {
            for (var x = (int)MathF.Round(covered.X); x < MathF.Round(covered.Right); x++)
            {
                var across = (new Vector2(x + 0.5f, y + 0.5f) - square.Min) / square.Size;
                var ink = brush.PixelAt((int)(across.X * brush.Width), (int)((1 - across.Y) * brush.Height)) * tint;
                // Stamps count rows from the bottom, pixels from the top: on a page 100 high, y 0
                // is row 99.
                var row = page.Height - 1 - y;
                // The ink's alpha serves as the weight alone, so ink at 0.25 over a clear pixel
                // leaves alpha 0.25.
                page.Write(x, row, Color.Lerp(page.PixelAt(x, row), ink.WithAlpha(1), ink.A));
            }
        }
    }
}
