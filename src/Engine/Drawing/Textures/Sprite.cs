namespace Hearthmarch.Engine.Drawing;

/// <summary>A part of a texture. The region is in pixels from the texture's top left.</summary>
public sealed record Sprite(Texture Texture, Rect Region)
{
    public static readonly Sprite White = new(Texture.White);

    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public string Name { get; init; } = "";

    /// <summary>The edges, in pixels, that keep their size when the sprite is drawn sliced.</summary>
    public SpriteBorder Border { get; init; }

    /// <summary>How many of its pixels make one canvas unit.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => Region.Size / PixelsPerUnit;

    /// <summary>The texture coordinate at a fraction of the sprite, (0, 0) being its bottom left.</summary>
    public Vector2 UvAt(Vector2 fraction) => PixelAt(fraction) / new Vector2(Texture.Width, Texture.Height);

    /// <summary>The opacity at a fraction of the sprite, (0, 0) being its bottom left.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        var pixel = Vector2.Clamp(PixelAt(fraction), Region.Min, Region.Max - Vector2.One);
        return Texture.PixelAt((int)pixel.X, (int)pixel.Y).A;
    }

    Vector2 PixelAt(Vector2 fraction) => Region.PointAt(new(fraction.X, 1 - fraction.Y));
}

/// <summary>The four edges of a sliced sprite, in pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all) : this(all, all, all, all) { }
}
