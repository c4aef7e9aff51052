/*
 * Textures are tested through their life: packed into shared atlas pages, settled once they no
 * longer change, and handed over so that their pixels need not stay in memory. A settled texture
 * can give its pixels up only after its changed rows were taken, and a callback fills them in
 * again when they are needed. The last test draws a stamp into a render texture and checks which
 * pixels it touches.
 */
namespace Hearthmarch.Tests.Engine.Drawing;

public sealed class TextureTests
{
    [Fact]
    public void An_atlas_keeps_every_picture_whole_across_shelves_and_pages()
    {
        var atlas = new Atlas(pageSide: 64);
        var pictures = Enumerable.Range(1, 40)
            .Select(i => Texture.Paint(5 + i % 17, 5 + i % 13, uv => new(i / 40f, uv.X, uv.Y)))
            .ToList();

        // Pictures are added from several threads at once, and AsOrdered keeps each sprite paired
        // with its picture for the Zip below.
        var sprites = pictures.AsParallel().AsOrdered().Select(atlas.Add).ToList();

        Assert.InRange(sprites.DistinctBy(sprite => sprite.Texture).Count(), 2, 10);
        foreach (var (picture, (page, region)) in pictures.Zip(sprites))
        {
            var (width, height) = (picture.Width, picture.Height);

            // One pixel beyond each corner too: filtering reads there.
            foreach (var (x, y) in new[] { (-1, -1), (0, 0), (width - 1, height - 1), (width, height) })
                Assert.Equal(picture.PixelAt(x, y), page.PixelAt((int)region.X + x, (int)region.Y + y));
        }
    }

    [Fact]
    public void A_settled_texture_gives_its_pixels_up_once_every_change_is_fetched_and_keeps_them_once_they_are_read()
    {
        var picture = Texture.Paint(4, 2, uv => new(uv.X, uv.Y, 0));
        var kept = picture.Pixels.ToArray();
        var askedBack = 0;
        void GiveBack(byte[] pixels)
        {
            askedBack++;
            kept.CopyTo(pixels, 0);
        }

        // The refusals have different causes: here the texture is not settled, and after Settle
        // its changed rows are still waiting to be taken.
        Assert.False(picture.TryHandOver(GiveBack));
        picture.MarkChanged(1, 1);
        picture.Settle();
        Assert.False(picture.TryHandOver(GiveBack));
        Assert.Throws<InvalidOperationException>(() => picture.MarkChanged());

        picture.TakeChangedRows();
        Assert.True(picture.TryHandOver(GiveBack));
        picture.Reclaim();
        Assert.True(picture.TryHandOver(GiveBack));
        Assert.Equal([kept, kept], [picture.Pixels, picture.Pixels]);
        // One Reclaim and two reads of Pixels lead to only two calls, so pixels that are already
        // back are not asked for again.
        Assert.Equal(2, askedBack);

        // Read here once, it would be fetched back every frame.
        Assert.False(picture.TryHandOver(GiveBack));
    }

    [Fact]
    public void An_atlas_settles_each_page_as_it_turns_and_every_picture_too_large_to_share()
    {
        var atlas = new Atlas(pageSide: 16);
        var sprites = Enumerable.Range(0, 10).Select(_ => atlas.Add(Texture.Paint(6, 6, _ => Color.White))).ToList();
        var pages = sprites.Select(sprite => sprite.Texture).Distinct().ToList();

        // With its border of one pixel a 6x6 picture takes 8x8, so a page of 16 holds four. Ten
        // pictures fill two pages and leave two on a third, which stays open.
        Assert.Equal([true, true, false], pages.Select(page => page.IsSettled));
        Assert.True(atlas.Add(Texture.Paint(12, 2, _ => Color.White)).Texture.IsSettled);
    }

    [Fact]
    public void A_stamp_counts_from_the_bottom_left_and_leaves_the_rest_of_the_page_alone()
    {
        var page = new RenderTexture(8, 8);
        var stamp = new Material { Shading = Shading.Stamp };
        stamp.SetColor(MaterialProperty.StampColor, Color.Red);
        // The stamp covers -2 to 2 both ways, so only a 2x2 corner lies on the page. PixelAt
        // counts rows from the top, which makes the bottom two rows 6 and 7: (1, 6) is inside, (2,
        // 6) and (1, 5) are just outside.
        stamp.SetVector(MaterialProperty.StampCorner, new(-2, -2, 0, 0));
        stamp.SetVector(MaterialProperty.StampSize, new(4, 4, 0, 0));

        Blit.Copy(Texture.Paint(8, 8, _ => Color.White), page, stamp);

        Assert.Equal([Color.Red, Color.White, Color.White], [page.PixelAt(1, 6), page.PixelAt(2, 6), page.PixelAt(1, 5)]);
        Assert.Equal((0, 8), page.TakeChangedRows());
    }
}
