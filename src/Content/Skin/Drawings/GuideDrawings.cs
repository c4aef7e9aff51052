/*
 * Paints the pointers of a tutorial: a tapping hand, an arrow, a map pin and a dark cover with a
 * hole. The drawings keep no state between calls; Tap gets its moment of the animation from the
 * caller through press and ripple. Fingertip, the ripple's centre and the pose of the pressed hand
 * belong together and have to be changed together.
 */
using Hearthmarch.Content.Skin.Painting;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>What shows the player the way.</summary>
static class GuideDrawings
{
    /// <summary>Where the fingertip lands, on the icon grid.</summary>
    public static readonly Vector2 Fingertip = new(27, 24);

    /// <summary>The hand, from raised (0) to pressed (1), with a ripple that spreads from 0 to 1.</summary>
    public static void Tap(Sketch s, float press, float ripple)
    {
        s.Weight = 2.2f;
        // The ring grows from radius 8 to 22 while its line thins from 4 to 2. At ripple 0 it is
        // left out, and it is painted before the hand so that it spreads beneath it.
        var ring = Circle(Fingertip.X, Fingertip.Y, 8 + 14 * ripple);
        if (ripple > 0)
            s.Line(ring, 4 - 2 * ripple, Gold.Lit(0.4f).Faint(1.05f - ripple * 0.7f));
        // Pressing moves the hand up and left and shrinks it: half pressed it is at 52, 52 with
        // scale 0.72. Fully pressed, its index finger ends close to Fingertip.
        s.Place(Glove, float.Lerp(56, 48, press), float.Lerp(56, 48, press), float.Lerp(0.76f, 0.68f, press), -25);
    }

    /// <summary>Points up the picture.</summary>
    public static void Arrow(Sketch s)
    {
        s.Solid(Soft("M50 12 L86 82 L50 65 L14 82Z", 4), Gold);
        s.Flat("M50 11 L87 83 L50 66Z", Orange.Faint(0.55f));
        s.Shine("M28 64 L46 28", 3);
    }

    public static void Marker(Sketch s)
    {
        s.Solid("M50 91 C36 72 19 58 19 38 C19 -3 81 -3 81 38 C81 58 64 72 50 91Z", Gold);
        s.Solid(Circle(50, 38, 20), White);
        s.Flat(Pen("M50 27 V39", 7) + Circle(50, 49, 4), Red);
    }

    /// <summary>Black all over but for a soft-edged hole.</summary>
    public static void Hole(Sketch s, float corner)
    {
        var all = Box(-4, -4, 104, 104);
        // Each step lays a frame with a slightly smaller hole over the last, so the faint layers
        // pile up from one at the inner edge to six near the outer one. The corner shrinks along
        // with the inset, which keeps the curves concentric.
        for (var inset = 2; inset <= 8; inset++)
        {
            var ink = inset == 2 ? Black : Black.Faint(0.22f);
            s.Flat(all - Box(inset, inset, 100 - inset, 100 - inset, corner - inset), ink);
        }
    }

    /// <summary>
    /// Fingers, thumb and palm are added into one shape, so a single outline runs round the hand.
    /// The short lines then part the fingers again, and the cuff covers the wrist.
    /// </summary>
    static void Glove(Sketch s)
    {
        s.Solid(
            Pen("M40 12 V56", 17) + Pen("M56 42 V56", 16) + Pen("M70 46 V60", 15) + Pen("M82 52 V64", 13)
                + Pen("M19 53 L38 74", 16) + "M32 50 H88 V64 Q88 80 76 86 H44 Q32 78 32 66Z",
            White);
        s.Line("M48.5 40 V52 M63.5 43 V54 M76.5 49 V57 M32 52 V60", 2.4f, Slate.Shaded(0.3f));
        s.Solid(Box(38, 82, 82, 97, 6), Blue);
    }
}
