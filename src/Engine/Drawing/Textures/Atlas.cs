using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Engine.Drawing;

/// <summary>Packs small pictures onto shared pages, so that many are drawn in one call. Any thread may add to it.</summary>
/// <param name="mipmaps">For pictures that are often shown at under half their size.</param>
public sealed class Atlas(bool mipmaps = false, int pageSide = 1024)
{
    const int PixelBytes = Texture.BytesPerPixel;

    static ImmutableArray<Texture> costlyPages = [];

    // Smaller copies mix neighbouring pixels, so they need a wider moat.
    readonly int padding = mipmaps ? 4 : 1;
    readonly Lock packing = new();
    Texture? page;
    int shelfTop;
    int shelfHeight;
    int shelfUsed;

    /// <summary>The full pages of every atlas with mipmaps, which are slow to get ready for drawing.</summary>
    public static ImmutableArray<Texture> CostlyPages => costlyPages;

    public Sprite Add(Texture picture) => Add(picture.Width, picture.Height, picture.Pixels);

    /// <summary>Copies in RGBA pixels, multiplied by their alpha, top row first.</summary>
    public Sprite Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * PixelBytes);
        var (cellWidth, cellHeight) = (Padded(width), Padded(height));
        if (pixels.IsEmpty)
            return new(Texture.White, default);
        if (Math.Max(cellWidth, cellHeight) > pageSide / 2)
            return new(new Texture(width, height, pixels.ToArray()) { Mipmaps = mipmaps }.Settle());

        lock (packing)
        {
            var (target, left, top) = Reserve(cellWidth, cellHeight);
            for (var y = 0; y < cellHeight; y++)
            {
                var source = pixels.Slice(Math.Clamp(y - padding, 0, height - 1) * width * PixelBytes, width * PixelBytes);
                CopyRow(source, target.Pixels.AsSpan(((top + y) * pageSide + left) * PixelBytes, cellWidth * PixelBytes));
            }

            target.MarkChanged(top, cellHeight);
            return new(target, new(left + padding, top + padding, width, height));
        }
    }

    int Padded(int length) => (length + 3 * padding - 1) / padding * padding;

    (Texture Page, int Left, int Top) Reserve(int width, int height)
    {
        if (shelfUsed + width > pageSide)
            (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);
        if (page is null || shelfTop + height > pageSide)
            TurnPage();

        shelfHeight = Math.Max(shelfHeight, height);
        shelfUsed += width;
        return (page, shelfUsed - width, shelfTop);
    }

    [MemberNotNull(nameof(page))]
    void TurnPage()
    {
        page?.Settle();
        if (page is { Mipmaps: true })
            ImmutableInterlocked.Update(ref costlyPages, static (pages, full) => pages.Add(full), page);
        (page, shelfTop, shelfHeight, shelfUsed) = (new(pageSide, pageSide) { Mipmaps = mipmaps }, 0, 0, 0);
    }

    // The moat repeats the picture's edge, so that filtering neither fades it nor lets a neighbour in.
    void CopyRow(ReadOnlySpan<byte> source, Span<byte> cell)
    {
        var start = padding * PixelBytes;
        source.CopyTo(cell[start..]);
        for (var at = 0; at < start; at += PixelBytes)
            source[..PixelBytes].CopyTo(cell[at..]);
        for (var at = start + source.Length; at < cell.Length; at += PixelBytes)
            source[^PixelBytes..].CopyTo(cell[at..]);
    }
}
