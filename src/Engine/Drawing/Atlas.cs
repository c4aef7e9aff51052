using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Drawing;

/// <summary>Gathers small pictures on a few large textures, so that they draw in one batch. Any thread may add.</summary>
public sealed class Atlas(int pageSize = 2048)
{
    // Room for each picture's edge to be repeated, so that filtering at an eighth of the size still meets no neighbour.
    const int Margin = 8;

    readonly Lock gate = new();
    readonly List<Shelf> shelves = [];
    Texture? page;
    int usedHeight;

    /// <summary>Copies a picture in.</summary>
    public Sprite Add(Texture picture)
    {
        var (width, height) = (picture.Width + 2 * Margin, picture.Height + 2 * Margin);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), pageSize, nameof(picture));
        lock (gate)
        {
            var shelf = ShelfFor(width, height);
            var left = shelf.UsedWidth;
            shelf.UsedWidth += width;
            Copy(picture, shelf.Page, left, shelf.Top);
            shelf.Page.MarkChanged(shelf.Top, height);
            return new Sprite(shelf.Page, new Rect(left + Margin, shelf.Top + Margin, picture.Width, picture.Height));
        }
    }

    static void Copy(Texture picture, Texture page, int left, int top)
    {
        var from = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        for (var y = 0; y < picture.Height + 2 * Margin; y++)
        {
            var source = from.Slice(Math.Clamp(y - Margin, 0, picture.Height - 1) * picture.Width, picture.Width);
            var row = to.Slice((top + y) * page.Width + left, picture.Width + 2 * Margin);
            row[..Margin].Fill(source[0]);
            source.CopyTo(row[Margin..]);
            row[^Margin..].Fill(source[^1]);
        }
    }

    Shelf ShelfFor(int width, int height)
    {
        // A picture takes no shelf much taller than itself, or the small ones would use up the room of the large.
        if (shelves.Find(shelf => shelf.Height >= height && shelf.Height <= height * 1.5f && shelf.UsedWidth + width <= pageSize)
            is { } fitting)
            return fitting;

        if (page is null || usedHeight + height > pageSize)
            (page, usedHeight) = (new Texture(pageSize, pageSize) { Mipmaps = true }, 0);

        shelves.Add(new Shelf(page, usedHeight, height));
        usedHeight += height;
        return shelves[^1];
    }

    sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
