/*
 * Builds one picture out of many small ones. Both Sheet overloads photograph their items, pair
 * each picture with its label and hand the list to Grid, which paints the cells into a single
 * texture for studio.Save. A model gets a run of its own: Photograph opens the studio at cell
 * size, stages the model, prepares it and then picks a view. Sprites share one run, because a
 * capture merely draws the sprite onto the screen. SheetStyle carries the cell size, columns,
 * angles and ground colour through the whole path.
 */
using Hearthmarch.Content.Models.Kit;
using SkiaSharp;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Grids of labelled pictures, for looking over many models or sprites at once.</summary>
public static class ContactSheets
{
    /// <summary>
    /// The strip under a picture that holds its label, in pixels. LabelSize and the 2 pixels of gap
    /// in Grid have to fit inside it.
    /// </summary>
    const int LabelHeight = 22;
    const float LabelSize = 14;
    const float FrameMargin = 0.14f;

    /// <summary>The part of a cell of fixed height that lies under the model's feet.</summary>
    const float Footroom = 0.25f;

    /// <summary>
    /// White, so that the colour of the ground can come from the style at drawing time; one mesh
    /// then serves sheets of different grounds.
    /// </summary>
    static readonly Mesh Floor = Shapes.Disc(100, Color.White).ToMesh();

    /// <summary>
    /// Both overloads ask studio.Wants before they enumerate their items, so a lazy sequence costs
    /// nothing when its sheet is not wanted.
    /// </summary>
    extension(Studio studio)
    {
        /// <summary>Each model alone on the grass, in a run of its own.</summary>
        public void Sheet(string name, IEnumerable<Exhibit> exhibits, SheetStyle? style = null)
        {
            style ??= new();
            if (studio.Wants(name))
                studio.Save(name, Grid([.. exhibits.Select(each => (each.Label, Photograph(studio, each, style)))], style));
        }

        /// <summary>Each sprite as large as fits its cell.</summary>
        public void Sheet(string name, IEnumerable<(string Label, Sprite Sprite)> sprites, SheetStyle? style = null)
        {
            style ??= new(Cell: 140, Columns: 12);
            if (!studio.Wants(name))
                return;

            // The run is as large as one cell, since Photograph places the sprite at the middle of
            // the screen and scales it by style.Cell.
            studio.Open(width: style.Cell, height: style.Cell);
            studio.Save(name, Grid([.. sprites.Select(each => (each.Label, Photograph(studio, each.Sprite, style)))], style));
        }
    }

    /// <summary>
    /// The order counts: the model is built after its run has opened, and the view is measured
    /// after Prepare, so a model that Prepare has moved or posed is framed as it then stands.
    /// </summary>
    static Texture Photograph(Studio studio, Exhibit exhibit, SheetStyle style)
    {
        var driver = studio.Open(width: style.Cell, height: style.Cell);
        var model = exhibit.Build();
        // The yaw sits on a stand around the model, which leaves the model's own position and turn
        // to Build and Prepare.
        var stand = Stage.Place(new SceneObject("Stand").Turned(style.Yaw).With(model));
        driver.Step();
        exhibit.Prepare?.Invoke(driver, model);

        var view = style.ViewHeight is { } height
            ? FixedView(height, style.Pitch)
            : Framing.Around([stand], style.Pitch, Screen.Size, FrameMargin);
        return studio.Capture(
            list =>
            {
                list.Background = style.Ground;
                // The floor lies 0.01 below zero so that it does not coincide with flat parts of a
                // model at ground level.
                list.Meshes.Add(Floor, Material.Lit, Matrix4x4.CreateTranslation(0, -0.01f, 0), style.Ground);
            },
            view);
    }

    /// <summary>
    /// Puts the origin a quarter of the height above the lower edge. With a height of 4 the camera
    /// centre rises by 4 * (0.5 - 0.25) = 1 along its own up axis and sees 2 either way, so the
    /// picture starts 1 below the feet.
    /// </summary>
    static Viewpoint FixedView(float height, float pitch)
    {
        var rotation = Rotations.Euler(pitch, 0, 0);
        var position = rotation.Rotate(new(0, height * (0.5f - Footroom), -Framing.Distance));
        return new(position, rotation, Lens.Default with { OrthographicSize = height / 2 }, Screen.Size);
    }

    static Texture Photograph(Studio studio, Sprite sprite, SheetStyle style) => studio.Capture(list =>
    {
        // Half the drawn size, with the longer side fitted to the cell less its margin. A 200 by
        // 100 sprite in a cell of 140 gets 140 / 2 / 1.14 = 61.4 by 30.7, which keeps its
        // proportions.
        var half = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y) * style.Cell / 2 / (1 + FrameMargin);
        list.Background = style.Ground;
        list.Screen.Add(sprite, new(Screen.Size / 2, 0), new(half.X, 0, 0), new(0, half.Y, 0), Color.White);
    });

    static Texture Grid(List<(string Label, Texture Picture)> cells, SheetStyle style)
    {
        // Fewer cells than columns make a narrower sheet, and an empty list still gives one
        // column. The style needs at least one column, or Clamp throws.
        var columns = Math.Clamp(cells.Count, 1, style.Columns);
        var rowHeight = style.Cell + LabelHeight;
        // Rows are rounded up: 14 cells in 6 columns give (14 + 5) / 6 = 3 rows. At a cell of 300
        // that makes 1800 by 3 * 322 = 966 pixels.
        var sheet = new Texture(columns * style.Cell, Math.Max(1, (cells.Count + columns - 1) / columns) * rowHeight);
        using var bitmap = new SKBitmap(ImageCodec.InfoOf(sheet));
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(Font.Of(FontWeight.Medium).Typeface, LabelSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (label, picture)) in cells.Index())
        {
            // Fills row by row: with 6 columns and a cell of 300, index 7 lands at left 300, top
            // 322.
            var (left, top) = (index % columns * style.Cell, index / columns * rowHeight);
            using var image = ImageCodec.ToImage(picture);
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            // The height given is the baseline of the text: 16 pixels below the picture, which
            // leaves 6 of the 22 for descending letters.
            canvas.DrawText(label, left + style.Cell / 2f, top + style.Cell + LabelSize + 2, SKTextAlign.Center, font, ink);
        }

        // The bitmap was made from the sheet's own InfoOf, so that its bytes can be copied across
        // as they are.
        bitmap.GetPixelSpan().CopyTo(sheet.Pixels);
        return sheet;
    }
}
