/*
 * Checks images by the geometry they put into the draw list, not by pixels. Quads composes the
 * whole picture and cuts its screen vertices into quads, and Area measures one of them. Sizes come
 * out in screen pixels, half the canvas units: a default box of 200 by 100 covers 100 by 50.
 */
namespace Hearthmarch.Tests.Engine.Widgets;

public sealed class ImageTests : WidgetTest
{
    static readonly Sprite Square = new(new Texture(40, 40));

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.5f)]
    [InlineData(FillMethod.Radial, 0.625f)]
    [InlineData(FillMethod.Radial, 0)]
    public void A_filled_image_covers_its_share(FillMethod method, float share)
    {
        Root.AddChild(
            Box("Bar").With(new Image { Sprite = Square, Mode = ImageMode.Filled, FillMethod = method, FillAmount = share }));

        Assert.Equal(100 * 50 * share, Quads().Sum(Area), tolerance: 0.5f);
    }

    /// <summary>
    /// A border of 10 units is 5 pixels. At a width of 8 units just 4 pixels are left for two
    /// corners, so each shrinks to 2 and stays square.
    /// </summary>
    [Theory]
    [InlineData(200, 5)]
    [InlineData(8, 2)]
    public void A_sliced_image_keeps_its_corners_square_and_shrinks_them_only_for_want_of_room(float width, float cornerPixels)
    {
        Root.AddChild(Box("Panel", width).With(new Image { Sprite = Square with { Border = new(10) }, Mode = ImageMode.Sliced }));

        var quads = Quads();

        AssertNear(new Vector2(cornerPixels), (quads[0][2].Position - quads[0][0].Position).AsVector2());
        Assert.Equal(width / 2 * 50, quads.Sum(Area), tolerance: 0.5f);
    }

    [Fact]
    public void Groups_multiply_their_fades_and_what_is_clipped_away_is_not_drawn()
    {
        // Keeping a square sprite's aspect in a box of 100 by 50 pixels leaves 50 by 50. The
        // nested groups give 0.5 * 0.5 = 0.25.
        var inside = Box("Inside").With(new Image { Sprite = Square, KeepAspect = true }, new CanvasGroup { Alpha = 0.5f });
        Root.AddChild(Box("Window").With(new ClipArea(), new CanvasGroup { Alpha = 0.5f })
            .With(inside, Box("Out", y: 300).With(new Image())));

        // The second image lies 300 units up, beyond the window, so it must add no quad.
        var quad = Assert.Single(Quads());

        Assert.Equal((0.25f, 50 * 50), (quad[0].Color.A, Area(quad)));
    }

    static QuadVertex[][] Quads()
    {
        var list = new DrawList();
        Picture.Compose(list);
        return [.. list.Screen.Vertices.ToArray().Chunk(QuadBatch.CornersPerQuad)];
    }

    /// <summary>
    /// Half the cross product of the diagonals is the area of a flat convex quad, and also of one
    /// whose corners fall together into a triangle.
    /// </summary>
    static float Area(QuadVertex[] quad) =>
        Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2;
}
