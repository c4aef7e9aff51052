/*
 * Draws each currency on a grid of about 100 units, from the back to the front. A piece is usually
 * a solid base shape, then flat facets or shades within it, then a shine. Wood and Manuscript are
 * built from the helpers Log and Book, which are drawn through the same sketch.
 */
using Hearthmarch.Content.Skin.Painting;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>What the wallet holds.</summary>
static class ResourceDrawings
{
    /// <summary>
    /// The two lower logs come first; the third rests on them, above the gap.
    /// </summary>
    public static void Wood(Sketch s)
    {
        Log(s, 24, 70);
        Log(s, 57, 72);
        Log(s, 39, 43);
    }

    /// <summary>
    /// The bone goes first, so that the meat hides its upper end.
    /// </summary>
    public static void Food(Sketch s)
    {
        s.Solid(Pen("M50 50 L77 77", 12) + Circle(84, 74, 8) + Circle(74, 84, 8), Parchment);
        s.Solid("M17 18 C32 3 57 8 66 30 C70 40 69 50 70 59 Q68 68 59 70 C48 69 38 70 28 65 C7 55 3 32 17 18Z", 0xFFD9692C);
        s.Flat("M20 22 C32 11 50 14 56 28 C48 44 34 50 18 46 C12 38 13 28 20 22Z", Orange.Lit(0.2f), Orange.Faint(0.1f));
        s.Shine("M20 31 Q24 21 35 19");
        s.Line("M46 50 L52 44 M52 57 L58 51 M36 54 L38 52", 3, Timber.Shaded(0.2f));
    }

    public static void Stone(Sketch s)
    {
        s.Solid("M9 62 L18 30 L44 13 L72 22 L85 52 L76 78 L26 83Z", Slate);
        s.Flat("M20 31 L44 16 L70 24 L59 43 L32 46Z", Steel);
        s.Flat("M59 43 L71 24 L84 52 L75 77 L62 78Z", Slate.Shaded(0.22f));
        s.Line("M32 46 L28 70", 2.5f, Slate.Shaded(0.25f));
        // The small rock stands in front, and its outline cuts into the big one.
        s.Solid("M54 78 L62 60 L80 57 L92 70 L87 87 L63 89Z", Slate.Lit(0.1f));
        s.Flat("M63 62 L79 59 L87 68 L70 72Z", Steel);
    }

    public static void Coin(Sketch s)
    {
        s.Solid(Circle(50, 49, 41), Gold);
        s.Flat(Circle(50, 49, 30), 0xFFD98A14, 0xFFF5AE25);
        Silhouette crown = Soft("M34 61 L31 39 L42 48 L50 33 L58 48 L69 39 L66 61Z", 2);
        // A dark copy 3 units lower, painted first, makes the crown look raised from the coin.
        s.Flat(crown.Moved(0, 3), 0xFFB56A0C);
        s.Flat(crown, Gold.Lit(0.75f), Gold.Lit(0.2f));
        s.Shine("M17 37 Q23 21 38 16");
    }

    /// <summary>
    /// The handles are painted before the bowl, which covers their inner ends, and the rim closes
    /// the bowl's top last.
    /// </summary>
    public static void Relic(Sketch s)
    {
        var handle = Pen("M30 26 C6 22 8 52 36 52", 6);
        s.Solid(handle, Gold);
        s.Solid(handle.Mirrored(50), Gold);
        s.Solid(Box(43, 56, 57, 80), Gold);
        s.Solid("M27 89 Q28 75 50 74 Q72 75 73 89Z", Purple);
        s.Solid("M25 18 H75 C77 48 66 63 50 63 C34 63 23 48 25 18Z", Purple);
        s.Solid(Box(21, 10, 79, 22, 6), Gold);
        s.Solid("M50 29 L60 41 L50 53 L40 41Z", Sky);
        s.Shine("M32 29 Q32 39 35 45", 3.5f);
    }

    public static void Manuscript(Sketch s) => s.Place(Book, 50, 49, 0.98f, -9);

    public static void Diamond(Sketch s)
    {
        s.Solid("M27 17 H73 L92 41 L50 88 L8 41Z", 0xFF35B9F2);
        // The facets share the corners 33, 41 and 67, 41 and 50, 18. Move one of these in one
        // facet only and the blue base shows through a gap.
        s.Flat("M28 18 H50 L33 41 H10Z", Sky.Lit(0.4f));
        s.Flat("M50 18 L67 41 H33Z", Sky.Lit(0.75f));
        s.Flat("M50 18 H72 L67 41Z", Sky);
        s.Flat("M33 41 H67 L50 86Z", Sky);
        s.Flat("M67 41 H91 L50 87Z", Blue);
        s.Flat(Burst(30, 30, 4, 11, 3), White);
    }

    /// <summary>
    /// Stacked from the back cover to the front one. The front cover ends at y = 73, the pages at
    /// 84 and the back cover at 89, so the layers peep out below one another.
    /// </summary>
    static void Book(Sketch s)
    {
        s.Solid(Box(19, 20, 81, 89, 8), 0xFF1B7370);
        s.Solid(Box(23, 68, 78, 84, 5), Parchment);
        s.Solid("M56 72 H68 V92 L62 87 L56 92Z", Red);
        s.Solid(Box(19, 10, 82, 73, 8), 0xFF27AFA0);
        s.Line("M31 13 V70", 3, 0xFF1B7370);
        s.Line(Box(39, 20, 73, 62, 3), 2.5f, Gold);
        s.Flat(Burst(56, 41, 4, 15, 5.5f), Gold.Lit(0.4f), Gold);
    }

    /// <summary>
    /// The point x, y is the centre of the near cut end; the trunk runs from there 20 right and 16
    /// up. Its pen of 32 is twice the radius of the cut end, so the two have to change together.
    /// </summary>
    static void Log(Sketch s, float x, float y)
    {
        // Path text needs a point in its decimals, so the numbers are written in the invariant
        // culture; a player's own culture might put a comma there.
        s.Solid(Pen(FormattableString.Invariant($"M{x} {y} l20 -16"), 32), 0xFFA5652F);
        s.Line(FormattableString.Invariant($"M{x + 11} {y - 16} l9 -7 M{x + 19} {y - 5} l9 -7"), 2.2f, Timber.Shaded(0.3f));
        s.Solid(Circle(x, y, 16), 0xFFF5CD8A);
        s.Line(Circle(x, y, 8.5f), 2.2f, Oak);
        s.Flat(Circle(x, y, 2.6f), Oak);
    }
}
