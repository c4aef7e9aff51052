namespace Hearthmarch.Engine.Drawing;

/// <summary>
/// A picture: RGBA bytes, multiplied by their alpha, top row first. Texture coordinates run from (0, 0) at the top left.
/// </summary>
public class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    public static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    readonly Lock changeLock = new();
    byte[]? pixels;
    (int First, int End) changedRows;
    bool settled;

    // Pixels that were read here once are read again (a hit test, an outline), so they are not fetched back each time.
    bool readHere;

    // Set while a renderer holds the only copy of the pixels; it fills the array it is given with them.
    Action<byte[]>? keeper;

    public Texture(int width, int height, byte[] pixels) : this(width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        this.pixels = pixels;
    }

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Call <see cref="MarkChanged()"/> after writing.</summary>
    public byte[] Pixels => pixels ?? TakeBack(keep: true) ?? Allocate();

    /// <summary>Whether its pixels are final; see <see cref="Settle"/>.</summary>
    public bool IsSettled => settled;

    /// <summary>Keeps smaller copies, for a picture that is often drawn at under half its size.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>Tiles outside 0 to 1, in place of stretching the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Makes a texture by asking for the colour at each pixel's texture coordinate.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.Write(x, y, colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)));
        }

        return texture;
    }

    public Color PixelAt(int x, int y)
    {
        var bytes = BytesAt(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        float alpha = bytes[3];
        return alpha == 0 ? Color.Clear : new(bytes[0] / alpha, bytes[1] / alpha, bytes[2] / alpha, alpha / 255);
    }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Tells the renderer to fetch these rows again.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        var end = Math.Min(Height, firstRow + rowCount);
        lock (changeLock)
        {
            if (settled)
                throw new InvalidOperationException("The texture is settled: its pixels are final.");

            changedRows = changedRows.End == 0
                ? (firstRow, end)
                : (Math.Min(changedRows.First, firstRow), Math.Max(changedRows.End, end));
        }
    }

    /// <summary>Whether some rows have changed since the last <see cref="TakeChangedRows"/>.</summary>
    public bool HasChangedRows
    {
        get
        {
            lock (changeLock)
                return changedRows.End != 0;
        }
    }

    /// <summary>The rows changed since the last call; for the renderer.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        lock (changeLock)
        {
            var (first, end) = changedRows;
            changedRows = default;
            return (first, end - first);
        }
    }

    /// <summary>
    /// Says that no pixel will be written again, so that a renderer, once it has them all, may keep the only copy.
    /// </summary>
    /// <returns>The texture itself.</returns>
    public Texture Settle()
    {
        lock (changeLock)
            settled = true;
        return this;
    }

    /// <summary>
    /// For the renderer: drops the pixels of a settled texture whose every change it has fetched, and is asked to fill
    /// them in again when they are next wanted. False, and nothing is dropped, while a change is still to be fetched.
    /// </summary>
    public bool TryHandOver(Action<byte[]> giveBack)
    {
        lock (changeLock)
        {
            if (!settled || readHere || changedRows.End != 0 || pixels is null)
                return false;

            (pixels, keeper) = (null, giveBack);
            return true;
        }
    }

    /// <summary>For the renderer, as it lets its copy go: takes the pixels back, and the next copy may have them again.</summary>
    public void Reclaim() => TakeBack(keep: false);

    /// <summary>Sets one pixel. Call <see cref="MarkChanged()"/> after the last.</summary>
    public void Write(int x, int y, Color color)
    {
        var channels = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One);
        var scaled = (channels with { W = 1 }) * channels.W * 255;
        var bytes = BytesAt(x, y);
        for (var channel = 0; channel < BytesPerPixel; channel++)
            bytes[channel] = (byte)MathF.Round(scaled[channel]);
    }

    byte[] Allocate() =>
        LazyInitializer.EnsureInitialized(ref pixels, () => new byte[Width * Height * BytesPerPixel]);

    byte[]? TakeBack(bool keep)
    {
        lock (changeLock)
        {
            readHere |= keep && keeper is not null;
            if (keeper is null)
                return pixels;

            var back = new byte[Width * Height * BytesPerPixel];
            keeper(back);
            (pixels, keeper) = (back, null);
            return back;
        }
    }

    Span<byte> BytesAt(int x, int y) => Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
}
