/*
 * Draws a label's measured text for a single paint call. The constructor settles the pixel size at
 * which glyphs are painted, Paint makes one or two passes over the lines, and each pass stamps its
 * letters as textured quads from the glyph atlas. Positions stay in the label's own units, and
 * fontSize / pixels converts glyph pixels to them.
 */
namespace Hearthmarch.Engine.Widgets;

/// <summary>Turns a label's lines into quads: all outlines first, so that none covers a neighbouring letter.</summary>
readonly ref struct TextShape
{
    const float SmallestPixels = 4;
    const float LargestPixels = 192;
    /// <summary>
    /// Sizes that are not exact round up to steps such as 64, 80.6, 101.6 and 128, so a wanted 70
    /// is painted at 80.6 and drawn smaller.
    /// </summary>
    const float SizeStepsPerDoubling = 3;
    const float Tolerance = 0.002f;

    readonly Label label;
    readonly TextBlock block;
    readonly Painter painter;
    readonly float fontSize;
    readonly float pixels;

    // At rest on a screen canvas, each pixel of a glyph is laid exactly on a pixel of the screen.
    readonly bool isExact;

    public TextShape(Label label, TextBlock block, Painter painter)
    {
        this.label = label;
        this.block = block;
        this.painter = painter;
        fontSize = label.ShownFontSize;

        ref readonly var placement = ref painter.Placement;
        var wanted = fontSize * placement.PixelsPerUnit;
        isExact = placement is { InWorld: false, Root: { } root } && wanted <= LargestPixels
            && Math.Abs(placement.Matrix.M11 / root.ScaleFactor - 1) < Tolerance
            && Math.Abs(placement.Matrix.M22 / root.ScaleFactor - 1) < Tolerance;

        // Text that grows, turns or moves through the world makes do with a few sizes, or it would flood the atlas.
        pixels = isExact ? wanted : float.Exp2(MathF.Ceiling(MathF.Log2(wanted) * SizeStepsPerDoubling) / SizeStepsPerDoubling);
        pixels = Math.Clamp(pixels, isExact ? 1 : SmallestPixels, LargestPixels);
    }

    public void Paint()
    {
        // The outline shrinks with the text: a width of 4 at font size 40 becomes 2 when glyphs
        // are painted at 20 pixels.
        if (label.OutlineWidth > 0)
            Pass(label.OutlineWidth / label.FontSize * pixels);
        Pass(0);
    }

    void Pass(float outline)
    {
        var face = new GlyphFace(label.Weight, pixels, outline);
        var (bounds, align) = (label.Rect.Bounds, label.Align.Point());
        // With a height of 100, one line at size 40 (48 high) and align.Y 0.5, the block starts 26
        // below the top and its baseline lies about 38.5 further down.
        var baseline = bounds.Top - (bounds.Height - block.Size.Y * fontSize) * (1 - align.Y) - Font.Baseline * fontSize;
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(bounds.X + (bounds.Width - line.Width * fontSize) * align.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = block.Letters[i];
                var color = outline > 0 ? label.OutlineColor : letter.Color ?? label.Color.WithAlpha(1);
                // Spaces and control characters get no quad, but the pen still moves past them.
                if (letter.Character > ' ')
                    Stamp(face, letter.Character, pen, color.WithAlpha(color.A * label.Alpha));
                pen.X += letter.Advance * fontSize;
            }

            baseline -= Font.LineHeight * fontSize;
        }
    }

    void Stamp(GlyphFace face, char character, Vector2 pen, Color color)
    {
        var (unitsPerPixel, phase) = (fontSize / pixels, 0);
        if (isExact)
        {
            // At a screen X of 10.7 the pen snaps to 10 and phase 2 picks the glyph painted two
            // thirds of a pixel to the right. Only this copy of the pen moves, so snapping never
            // adds up along the line.
            var onScreen = painter.Placement.ToScreen(pen);
            var snapped = new Vector2(MathF.Floor(onScreen.X), MathF.Round(onScreen.Y));
            phase = (int)((onScreen.X - snapped.X) * GlyphAtlas.Phases);
            pen += (snapped - onScreen) * unitsPerPixel;
        }

        if (GlyphAtlas.Current.Find(face, character, phase) is not { } glyph)
            return;

        var area = new Rect(pen + glyph.Offset * unitsPerPixel, glyph.Sprite.Size * unitsPerPixel);
        painter.Quad(
            glyph.Sprite.Texture,
            Corner(glyph, area, Vector2.Zero, color),
            Corner(glyph, area, Vector2.UnitY, color),
            Corner(glyph, area, Vector2.One, color),
            Corner(glyph, area, Vector2.UnitX, color));
    }

    QuadVertex Corner(Glyph glyph, Rect area, Vector2 fraction, Color color) =>
        painter.Corner(area.PointAt(fraction), glyph.Sprite.UvAt(fraction), color);
}
