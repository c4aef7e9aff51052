/*
 * Composes big pictures out of silhouettes and out of smaller drawings that it borrows from the
 * arms and the symbols. Later calls cover earlier ones, so the order of the statements is the
 * depth of the picture. Victory and Defeat share an 800 by 480 canvas and the same band, which
 * comes after the arms so that it lies over their lower parts. Left and right partners are
 * mirrored or spaced about x = 400, so the canvas width can't change without them.
 */
using Hearthmarch.Content.Skin.Painting;
using SkiaSharp;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>The big ornaments of transitions, rewards and results.</summary>
static class FlourishDrawings
{
    /// <summary>320 by 200. The variant picks how the puffs are heaped.</summary>
    public static void Cloud(Sketch s, int variant)
    {
        (float X, float Y, float Radius)[] puffs = variant % 2 == 0
            ? [(150, 68, 62), (222, 84, 48), (84, 92, 48), (274, 122, 41),
                (45, 130, 40), (218, 146, 46), (104, 148, 45), (162, 140, 55)]
            : [(196, 64, 58), (116, 70, 52), (262, 108, 52), (54, 112, 49),
                (160, 120, 56), (226, 150, 43), (92, 152, 41), (158, 158, 38)];
        // The rims of the whole heap go first. Drawn together with each body they would show as
        // lines across the puffs already painted; this way only the outer contour keeps its 2.5
        // units of blue.
        foreach (var (x, y, radius) in puffs)
            s.Flat(Circle(x, y, radius + 2.5f), 0xFFB4CDEB);
        foreach (var (x, y, radius) in puffs)
        {
            s.Flat(Circle(x, y, radius), 0xFFF2F8FF, 0xFFCFE1F6);
            // The light spot stays inside its puff: it is moved by about 0.15 of the radius and is
            // 0.85 of it wide. A radius of 62 gives a spot of 52.7, moved 4.3 left and 8.1 up.
            s.Flat(Circle(x - radius * 0.07f, y - radius * 0.13f, radius * 0.85f), White, 0xFFEDF5FF);
        }
    }

    public static void Sunburst(Sketch s)
    {
        // A dot at the centre, only there as a first shape for the twelve wedges to be added to.
        var rays = Circle(50, 50, 1);
        for (var degrees = 0; degrees < 360; degrees += 30)
            rays += ((Silhouette)"M50 50 L43 0 H57Z").Turned(degrees, 50, 50);
        // The rays are one silhouette by now, so their tips do not add up to a brighter knot where
        // they meet.
        s.Glow(rays, White);
        s.Glow(Circle(50, 50, 32), White);
    }

    /// <summary>800 by 480: a crowned shield between laurels, over a band that is left blank for the word.</summary>
    public static void Victory(Sketch s)
    {
        s.Weight = 7;
        for (var leaf = 0; leaf < 4; leaf++)
        {
            // The leaves fan out by 0, 9.5, 19 and 28.5 degrees. The lift of 6 follows the turn,
            // so it is straight up for each leaf.
            var blade = ((Silhouette)"M226 330 Q150 330 122 270 Q200 262 226 330Z").Turned(leaf * 9.5f, 470, 330).Moved(0, -6);
            s.Solid(blade, Green);
            s.Solid(blade.Mirrored(400), Green);
        }

        s.Place(ArmsDrawings.Longsword, 372, 215, 4.6f, -47);
        s.Place(ArmsDrawings.Longsword, 428, 215, 4.6f, 47);
        s.Place(ArmsDrawings.Shield, 400, 226, 2.7f);
        s.Place(ArmsDrawings.Crown, 400, 76, 1.5f);
        // The stars come after the band because they sit on its two ends, clear of the word in the
        // middle.
        Band(s, Blue);
        s.Place(SymbolDrawings.Star, 140, 372, 0.6f, -12);
        s.Place(SymbolDrawings.Star, 660, 372, 0.6f, 12);
    }

    /// <summary>800 by 480: a split shield over a faded band.</summary>
    public static void Defeat(Sketch s)
    {
        s.Weight = 7;
        s.Place(ArmsDrawings.Longsword, 290, 200, 3.7f, 152);
        s.Place(ArmsDrawings.Arrow, 540, 140, 2.2f, -140);
        // The halves stand 26 apart and lean away from each other, which opens the crack.
        s.Place(half => ShieldHalf(half, left: true), 388, 212, 3, -8);
        s.Place(half => ShieldHalf(half, left: false), 414, 216, 3, 9);
        Band(s, 0xFFA8413F);
    }

    /// <summary>
    /// Cuts rim and field along the same jagged line. One half is what lies inside the cut and the
    /// other is what remains, so the two edges match without sharing any area.
    /// </summary>
    static void ShieldHalf(Sketch s, bool left)
    {
        Silhouette side = "M0 0 H52 L44 28 L57 42 L44 58 L54 72 L50 100 H0Z";
        Silhouette Half(Silhouette whole) => left ? whole & side : whole - side;
        s.Solid(Half(ArmsDrawings.ShieldRim), Slate);
        s.Solid(Half(ArmsDrawings.ShieldField), 0xFF55699A);
    }

    /// <summary>
    /// The darker tails go first, because the band has to hide their inner ends.
    /// </summary>
    static void Band(Sketch s, SKColor ink)
    {
        Silhouette tail = "M130 336 L14 360 L56 408 L26 466 L150 440Z";
        s.Solid(tail, ink.Shaded(0.28f));
        s.Solid(tail.Mirrored(400), ink.Shaded(0.28f));
        s.Solid("M84 312 Q400 262 716 312 L704 444 Q400 400 96 444Z", ink);
        s.Line("M102 325 Q400 278 698 325 M110 425 Q400 383 690 425", 4, Gold);
    }
}
