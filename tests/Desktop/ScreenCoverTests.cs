/*
 * ScreenCover.Open is checked for how much of the world is left to draw once opaque interface
 * bands hide part of the screen. Each case name selects a set of quads in Quads, which builds them
 * through Band and At, and the expected rectangle spans the full width between the given bottom
 * and top. A band counts only when it is opaque, plain and as wide as the screen, and reaches an
 * edge directly or through another band.
 */
using Hearthmarch.Desktop.Rendering;
using Texture = Hearthmarch.Engine.Drawing.Texture;

namespace Hearthmarch.Tests.Desktop;

public sealed class ScreenCoverTests
{
    static readonly Vector2 Screen = new(540, 960);
    /// <summary>
    /// This single pixel is opaque white, yet a quad drawn with it must not count as cover, unlike
    /// one drawn with Texture.White.
    /// </summary>
    static readonly Texture Picture = new(1, 1, [255, 255, 255, 255]);

    public static TheoryData<string, float, float> Cases => new()
    {
        // What lies on the screen, and the bottom and top of what it leaves open to the world.
        { "banner at the bottom", 75, 960 },
        { "banner at the top", 0, 900 },
        { "banner at the bottom, another on it, one at the top", 100, 900 },
        { "banner with a see-through corner", 0, 960 },
        { "banner in a picture", 0, 960 },
        { "banner that adds light", 0, 960 },
        { "banner short of one side", 0, 960 },
        { "banner clipped short of one side", 0, 960 },
        { "banner drawn as a triangle", 0, 960 },
        { "band across the middle", 0, 960 },
        { "screen covered", 960, 960 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_world_is_open_but_under_opaque_bands_along_the_top_or_bottom(string screen, float bottom, float top)
    {
        var open = ScreenCover.Open(Quads(screen), Screen);

        // With the screen covered, bottom and top are both 960, so the expected rectangle has no
        // height and lies at the top edge.
        Assert.Equal(new Rect(0, bottom, Screen.X, top - bottom), open);
    }

    static QuadBatch Quads(string screen)
    {
        var quads = new QuadBatch();
        var plain = new QuadStyle(Texture.White);
        switch (screen)
        {
            case "banner at the bottom":
                Band(quads, plain, 0, 75);
                break;
            case "banner at the top":
                Band(quads, plain, 900, 960);
                break;
            case "banner at the bottom, another on it, one at the top":
                // The upper band goes in first, when nothing yet joins it to the bottom edge. The
                // result must still be 100: 0 to 75 touches the edge, and 70 to 100 overlaps it.
                Band(quads, plain, 70, 100);
                Band(quads, plain, 0, 75);
                Band(quads, plain, 900, 960);
                break;
            case "banner with a see-through corner":
                // A single corner at 0.9 is enough to let the world show through, so the whole
                // band is disregarded.
                Band(quads, plain, 0, 75, cornerAlpha: 0.9f);
                break;
            case "banner in a picture":
                Band(quads, new(Picture), 0, 75);
                break;
            case "banner that adds light":
                Band(quads, plain with { Blend = Blend.Additive }, 0, 75);
                break;
            case "banner short of one side":
                Band(quads, plain, 0, 75, right: 539);
                break;
            case "banner clipped short of one side":
                Band(quads, plain with { Clip = new Rect(0, 0, 500, 960) }, 0, 75);
                break;
            case "banner drawn as a triangle":
                // Repeating the third corner folds the quad into a triangle. All its points lie on
                // the band's outline, but the half towards the bottom right stays open.
                quads.Add(plain, At(0, 0), At(0, 75), At(540, 75), At(540, 75));
                break;
            case "band across the middle":
                Band(quads, plain, 400, 500);
                break;
            case "screen covered":
                Band(quads, plain, 0, 960);
                break;
        }

        return quads;
    }

    /// <summary>
    /// The corners run bottom left, top left, top right, bottom right, and cornerAlpha touches only
    /// the last.
    /// </summary>
    static void Band(QuadBatch quads, QuadStyle style, float bottom, float top, float right = 540, float cornerAlpha = 1) =>
        quads.Add(style, At(0, bottom), At(0, top), At(right, top), At(right, bottom, cornerAlpha));

    static QuadVertex At(float x, float y, float alpha = 1) => new(new(x, y, 0), default, Color.White with { A = alpha });
}
