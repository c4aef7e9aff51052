/*
 * Paints a whole landscape from the far to the near: sky, mountains, a strip of firs, the castle
 * on its hill, the road, houses, flowers and the closest trees. Each hill runs down to the bottom
 * edge and covers the foot of what was painted before it, so the order in Draw can't be shuffled.
 * The scatter of trees and flowers comes from remainders and not from chance, which gives the same
 * picture each time.
 */
using Hearthmarch.Content.Skin.Painting;
using SkiaSharp;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>The valley on a fine morning, 540 by 960, with clear sky for the logo and calm grass for a progress bar.</summary>
static class ValleyDrawing
{
    const string Road =
        "M258 622 H282 C300 670 360 690 322 760 C290 820 400 880 420 960 H150 C170 860 220 820 268 752 C310 694 256 670 258 622Z";

    public static void Draw(Sketch s)
    {
        s.Weight = 2.2f;
        Heavens(s);
        Mountains(s);
        s.Flat("M0 610 Q110 560 250 596 T540 570 V960 H0Z", 0xFF8CC784, 0xFF4F9A55);
        // The firs stand 26 apart, with feet between 632 and 648 and scales from 0.5 to 0.68. Tree
        // 3 is at x = 74, with its foot at 636 and scale 0.68.
        for (var i = 0; i < 22; i++)
            Fir(s, i * 26 - 4, 632 + i * 7 % 17, 0.5f + i * 5 % 4 * 0.06f, 0xFF4E9E68);
        s.Flat("M0 690 Q130 664 190 622 Q270 580 350 622 Q420 664 540 680 V960 H0Z", Grass.Lit(0.3f), 0xFF69A83F);
        Castle(s);
        s.Flat("M0 760 Q140 700 300 748 T540 730 V960 H0Z", Grass.Lit(0.14f), 0xFF4E9338);
        s.Flat(Road, 0xFFEBD3A0, 0xFFD0A868);
        s.Place(VillageDrawings.House, 168, 672, 0.66f);
        s.Place(VillageDrawings.House, 396, 676, -0.72f);
        s.Place(VillageDrawings.House, 112, 722, 0.92f);
        for (var i = 0; i < 36; i++)
        {
            // Even flowers fall on the left from x = 6 and odd ones on the right from 384, which
            // keeps the middle free. Flower 5 gets 265 % 170 = 95, so x = 479 and y = 795, and it
            // is white.
            var x = i * 53 % 170 + (i % 2 == 0 ? 6 : 384);
            s.Flat(Circle(x, 780 + i * 37 % 170, 3), i % 3 == 0 ? Gold : White);
        }

        // The nearest trees get larger and darker as they come forward, and the edges of the
        // picture crop them.
        Fir(s, 486, 790, 1.5f, 0xFF3F9447);
        Fir(s, 22, 850, 1.9f, 0xFF348541);
        Fir(s, 534, 900, 2.1f, 0xFF2E7A3D);
    }

    static void Heavens(Sketch s)
    {
        s.Flat(Box(0, 0, 540, 620), 0xFF3E9BEA, 0xFFD4F1FB);
        // At 7.5 times its size the sunburst is 750 wide, so its rays run past both sides of the
        // picture.
        s.Place(FlourishDrawings.Sunburst, 270, 260, 7.5f);
        (float, float, float)[] clouds = [(10, 60, 0.5f), (420, 30, 0.4f), (400, 410, 0.55f), (-20, 420, 0.45f)];
        // The height also picks the cloud's shape, since only odd or even matters there: 60 and
        // 420 give the even heap, 30 and 410 the odd one.
        foreach (var (x, y, scale) in clouds)
            s.Place(cloud => FlourishDrawings.Cloud(cloud, (int)y / 10), x, y, scale);
    }

    /// <summary>
    /// The three shapes of a mountain (body, shaded flank and snow) have their summit at 0, 0, so
    /// one move puts them all in place.
    /// </summary>
    static void Mountains(Sketch s)
    {
        foreach (var (x, top) in ((float, float)[])[(200, 505), (350, 490), (60, 465), (490, 478)])
        {
            s.Flat(((Silhouette)"M0 0 L150 170 H-150Z").Moved(x, top), 0xFF93ADD6, 0xFFB9D8E6);
            s.Flat(((Silhouette)"M0 0 L150 170 H30 L-6 70 L10 40Z").Moved(x, top), 0xFF7690C2, 0xFFA5C6DC);
            s.Flat(((Silhouette)"M0 0 L35 40 L18 34 L8 48 L-8 34 L-20 44 L-32 36Z").Moved(x, top), White, Steel);
        }
    }

    /// <summary>
    /// The towers follow the wall to cover its ends, and the tall one in the middle comes last.
    /// </summary>
    static void Castle(Sketch s)
    {
        s.Solid(Box(210, 576, 330, 622), Slate.Lit(0.3f));
        s.Place(ArmsDrawings.Flag, 282, 484, 0.46f);
        s.Place(VillageDrawings.Tower, 204, 594, 0.8f);
        s.Place(VillageDrawings.Tower, 336, 594, 0.8f);
        s.Place(VillageDrawings.Tower, 270, 566, 1.55f);
    }

    /// <summary>
    /// The foot is where the trunk meets the ground. Place wants the centre of the 100 unit grid,
    /// which is 50 times the scale higher: a foot at 790 with scale 1.5 is placed at 715.
    /// </summary>
    static void Fir(Sketch s, float x, float foot, float scale, SKColor ink) =>
        s.Place(
            tree =>
            {
                tree.Flat(Box(45, 80, 55, 100), Timber);
                // From the lowest tier up, so that each one overhangs the tier below.
                for (var tier = 2; tier >= 0; tier--)
                {
                    // Widened about x = 50 and y = 0, so the tip stays on the trunk's axis. The
                    // tiers are 1.5, 1.25 and 1 times as wide, from the bottom up.
                    var spread = SKMatrix.CreateScale(1 + tier * 0.25f, 1.1f, 50, 0);
                    var boughs = ((Silhouette)"M50 0 L72 36 Q50 44 28 36Z").Transformed(spread);
                    tree.Flat(boughs.Moved(0, tier * 22), ink.Lit(0.25f), ink.Shaded(0.12f));
                }
            },
            x,
            foot - 50 * scale,
            scale);
}
