namespace Hearthmarch.Engine.Widgets;

/// <summary>How a sprite covers its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's borders keep their size and its middle stretches.</summary>
    Sliced,

    /// <summary>Only a share of it shows.</summary>
    Filled,
}

/// <summary>The way a filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A sprite in a rectangle; without one, a plain fill of its colour.</summary>
public sealed class Image : Graphic
{
    public Image() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set; this is how a button shows its state.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Multiplies the colour, for a passing state that must leave <see cref="Graphic.Color"/> alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public ImageMode Mode { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Shows the sprite undistorted, as large as fits, in the middle of the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales the borders of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>A band of light sweeps across again and again.</summary>
    public bool Shine { get; set; }

    /// <summary>The pointer passes through pixels of the sprite that are less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    internal Sprite Shown => OverrideSprite ?? Sprite ?? Sprite.White;

    /// <summary>The part of the rectangle that the whole sprite covers.</summary>
    internal Rect Area
    {
        get
        {
            var bounds = this.Rect.Bounds;
            if (!KeepAspect)
                return bounds;
            var fit = bounds.Size / Shown.Size;
            return Rect.Around(bounds.Center, Shown.Size * Math.Min(fit.X, fit.Y));
        }
    }

    internal override void Paint(in Painter painter) => new ImageShape(this, painter).Paint();

    internal override bool Covers(Vector2 localPoint) => AlphaHitThreshold <= 0
        ? base.Covers(localPoint)
        : Area.Contains(localPoint) && Shown.AlphaAt((localPoint - Area.Min) / Area.Size) >= AlphaHitThreshold;
}
