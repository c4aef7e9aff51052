/*
 * Covers text from markup to the placing of glyphs. Layout results such as line count, text size
 * and shown font size are read from the label itself, right after a change and without a step.
 * Colours and pixel positions are read from the vertices that Drawn collects by composing the
 * picture, four to a glyph.
 */
namespace Hearthmarch.Tests.Engine.Widgets;

public sealed class LabelTests : WidgetTest
{
    /// <summary>
    /// Tags may nest or stay open, but a tag with an unknown colour is kept as text, like a lone
    /// angle bracket.
    /// </summary>
    [Theory]
    [InlineData("a <color=#0AE4FC>b <color=red>c</color></color> d", "a b c d")]
    [InlineData("<color=#FF0000>never closed", "never closed")]
    [InlineData("1 < 2 > 0 <color=nonsense>x</color>", "1 < 2 > 0 <color=nonsense>x</color>")]
    public void Only_colour_tags_are_markup(string text, string seen) => Assert.Equal(seen, Markup.Strip(text));

    [Fact]
    public void Text_wraps_between_words_and_a_fitting_rectangle_follows_it()
    {
        var label = Add(new Label { Text = "Build the lumber camp", Wrap = true, FitHeight = true }, width: 300);
        Assert.Equal((2, 96), (label.LineCount, label.Rect.Height));
        Assert.InRange(label.TextSize.X, 200, 300);

        // At 600 the text fits one line, so the height falls from 2 * 48 to 48.
        label.Rect.Width = 600;
        Assert.Equal(48, label.Rect.Height);

        // The empty line between the two words counts as a line.
        label.Text = "One\n\nThree";
        Assert.Equal(3, label.LineCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_number_shrinks_to_fit_rather_than_break(bool wrap)
    {
        var label = Add(new Label { Text = "7", FontSize = 60, MinFontSize = 20, Wrap = wrap }, width: 180, height: 300);
        Assert.Equal(60, label.ShownFontSize);

        label.Text = "1234567";

        Assert.Equal(1, label.LineCount);
        // The lower bound matters too: the font must be as large as the width of 180 allows, not
        // merely small enough.
        Assert.InRange(label.TextSize.X, 176, 180.1f);
    }

    [Fact]
    public void Outlines_lie_under_all_letters_and_tags_colour_only_their_own()
    {
        Add(new Label { Text = "a<color=#FF0000>b</color> c", Color = Color.Blue.WithAlpha(0.5f), OutlineWidth = 4 });

        var colors = Drawn().Chunk(QuadBatch.CornersPerQuad).Select(quad => quad[0].Color);

        // The space draws nothing, so three letters give three outlines and then three faces. If
        // they alternated, an outline could cover the letter before it. The label's alpha also
        // applies to outlines and tagged letters.
        Color[] expected = [Color.Black, Color.Black, Color.Black, Color.Blue, Color.Red, Color.Blue];
        Assert.Equal(expected.Select(color => color.WithAlpha(0.5f)), colors);
    }

    [Theory]
    [InlineData(540)]
    [InlineData(1350)]
    public void A_glyph_lies_pixel_on_pixel_at_any_window_size(int width)
    {
        Screen.Size = new(width, width * 16 / 9);
        // Offsets by fractions of a unit, so the glyph meets whole pixels only if its position is
        // rounded.
        Add(new Label { Text = "H", FontSize = 80 }).Rect.AnchoredPosition = new(0.7f, 0.3f);
        Driver.Step();

        // Expects one quad and takes two opposite corners. Any other number of vertices gives
        // zeros, which fail the height check below.
        var (low, high) = Drawn() is [var first, _, var third, _] ? (first, third) : default;

        var size = (high.Position - low.Position).AsVector2();
        AssertNear(Vector2.Round(low.Position.AsVector2()), low.Position.AsVector2());
        // One texel to one pixel: the span in the texture, scaled by 1024, must equal the size on
        // the screen, or the glyph would be resampled.
        AssertNear(size, Vector2.Abs(high.Uv - low.Uv) * 1024);
        Assert.InRange(size.Y - 0.727f * 80 * width / 1080, 1, 4);
    }

    static QuadVertex[] Drawn()
    {
        var list = new DrawList();
        Picture.Compose(list);
        return list.Screen.Vertices.ToArray();
    }

    Label Add(Label label, float width = 400, float height = 100) => Root.AddChild(Box("Label", width, height)).Add(label);
}
