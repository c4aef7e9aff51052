/*
 * Draws villagers, tools, buildings and goods on a grid of about 100 units, each from the back to
 * the front so that later parts hide the loose ends of earlier ones. The hand tools are plotted
 * upright in private helpers, and their public methods only tilt and fit them. Drawings also nest:
 * Harvest places the tilted Axe, and Wheat places the same Ear three times. House and Tower also
 * stand in the valley picture, so a change to them shows there too.
 */
using Hearthmarch.Content.Skin.Painting;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>The people, tools and trades of the village.</summary>
static class VillageDrawings
{
    /// <summary>
    /// Brim, crown and hatband go over the head in this order. The band repeats the lower curve of
    /// the crown, so the two have to be changed together.
    /// </summary>
    public static void Farmer(Sketch s)
    {
        s.Solid("M19 90 C19 62 81 62 81 90Z", Green.Shaded(0.1f));
        s.Line("M35 75 V88 M65 75 V88", 6, Timber);
        s.Solid(Oval(50, 52, 23, 22), Inks.Skin);
        s.Flat(Oval(41, 54, 3, 4) + Oval(59, 54, 3, 4), Outline);
        s.Flat(Circle(34, 61, 4) + Circle(66, 61, 4), Red.Faint(0.35f));
        s.Line("M44 63 Q50 68 56 63", 2.6f, Outline);
        s.Solid("M7 40 C14 22 86 22 93 40 C84 50 70 42 50 42 C30 42 16 50 7 40Z", Straw);
        s.Solid("M29 31 C28 1 72 1 71 31 Q50 36 29 31Z", Straw);
        s.Flat("M29.5 24 Q50 29 70.5 24 L71 31 Q50 36 29 31Z", Red);
    }

    /// <summary>
    /// Head, shoulders and hat are one silhouette. Painted one by one in this faint ink, they would
    /// show darker patches where they overlap.
    /// </summary>
    public static void EmptyPlace(Sketch s) =>
        s.Flat(
            Oval(50, 52, 24, 23) + "M17 92 C17 60 83 60 83 92Z" + Oval(50, 37, 44, 11) + "M28 33 C27 -1 73 -1 72 33Z",
            Timber.Faint(0.35f));

    /// <summary>
    /// The tilt and the small shift off the centre happen here, so the tool itself can be plotted
    /// along a vertical handle.
    /// </summary>
    public static void Hammer(Sketch s) => s.Place(UprightHammer, 47, 54, 0.95f, 40);

    public static void Axe(Sketch s) => s.Place(UprightAxe, 47, 50, 1, 30);

    public static void Pickaxe(Sketch s) => s.Place(UprightPickaxe, 48, 52, 1, 40);

    public static void Wheat(Sketch s)
    {
        s.Place(Ear, 34, 54, 0.8f, -24);
        s.Place(Ear, 66, 54, 0.8f, 24);
        // The middle ear is upright, larger and in front of the two that lean 24 degrees outwards;
        // the red tie then covers the crossing stems.
        s.Place(Ear, 50, 49, 0.92f);
        s.Solid(Box(38, 71, 62, 80, 4), Red);
    }

    public static void House(Sketch s)
    {
        s.Solid(Box(65, 14, 77, 40, 2), Slate);
        s.Solid("M21 48 L50 22 L79 48 V88 H21Z", Plaster);
        s.Solid("M40 88 V69 C40 55 60 55 60 69 V88Z", Oak);
        s.Solid(Circle(50, 44, 5.5f), Sky);
        // The roof is one thick stroke, painted last to cover the top of the walls and the foot of
        // the chimney.
        s.Solid(Pen("M13 51 L50 16 L87 51", 13), Red);
    }

    public static void Tower(Sketch s)
    {
        s.Solid("M28 38 H72 L77 89 H23Z", Slate.Lit(0.25f));
        // The battlements are wider than the wall and start above it, so they cover its upper
        // edge.
        s.Solid("M19 12 H33 V22 H43 V12 H57 V22 H67 V12 H81 V34 L73 42 H27 L19 34Z", Slate.Lit(0.4f));
        s.Solid("M39 89 V74 C39 60 61 60 61 74 V89Z", Oak);
        s.Solid("M43 36 H57 V56 L50 51 L43 56Z", Blue);
        s.Line("M30 54 H36 M64 62 H70 M29 72 H33", 2.5f, Slate.Shaded(0.3f));
    }

    public static void Stall(Sketch s)
    {
        s.Solid(Pen("M21 40 V70 M79 40 V70", 6), Timber);
        // The fruit comes before the counter, which hides its lower part.
        s.Solid(Circle(37, 63, 8), Green);
        s.Solid(Circle(63, 63, 8), Orange);
        s.Solid(Circle(50, 62, 8), Gold);
        s.Solid(Box(13, 66, 87, 88, 4), Oak);
        // The awning's lower edge is four arcs, each 21 wide, running left from x = 92 to 8.
        s.Solid("M20 12 H80 L92 38 a10.5 9 0 0 1 -21 0 a10.5 9 0 0 1 -21 0 a10.5 9 0 0 1 -21 0 a10.5 9 0 0 1 -21 0Z", Red);
        // The light stripes lie over the second and the fourth arc, counted from the left. Their
        // edges at 29, 50, 71 and 92 are the ends of the red arcs, so both paths have to change
        // together.
        s.Flat("M35 12 H50 V38 a10.5 9 0 0 1 -21 0Z M65 12 H80 L92 38 a10.5 9 0 0 1 -21 0Z", White, Plaster);
    }

    public static void Scroll(Sketch s)
    {
        s.Solid(Box(22, 18, 78, 80), Parchment);
        s.Line("M33 36 H67 M33 47 H67 M33 58 H50", 4, Oak);
        // The rollers cover the cut ends of the sheet.
        s.Solid(Box(13, 9, 87, 25, 8), Tan);
        s.Solid(Box(13, 73, 87, 89, 8), Tan);
        s.Solid(Soft(Burst(68, 69, 9, 13, 11), 1), Red);
        s.Line(Circle(68, 69, 6), 2, Red.Shaded(0.35f));
    }

    public static void Chest(Sketch s)
    {
        s.Solid(Box(13, 46, 87, 86, 5), Timber);
        s.Solid("M10 50 V38 Q10 16 32 16 H68 Q90 16 90 38 V50Z", Oak);
        // The straps run over both lid and body, and the lock plate covers the seam between them.
        s.Solid(Box(22, 15, 32, 87, 2), Gold);
        s.Solid(Box(68, 15, 78, 87, 2), Gold);
        s.Solid(Box(40, 40, 60, 64, 6), Gold);
        s.Line("M50 49 V55", 5, Outline);
    }

    public static void WingedBoot(Sketch s)
    {
        s.Solid("M34 20 H64 V52 C70 60 90 60 90 78 V82 H32Z", Oak);
        s.Solid(Box(29, 78, 92, 88, 4), Timber);
        s.Solid(Box(29, 12, 69, 27, 5), Blue);
        // The wing goes last, as it lies over the side of the boot.
        s.Solid("M48 56 C48 38 24 40 8 26 Q5 42 18 47 Q12 48 11 50 Q16 60 27 59 Q24 62 23 64 C34 72 48 68 48 56Z", White);
    }

    public static void Harvest(Sketch s)
    {
        s.Place(Axe, 42, 47, 0.92f);
        // The arrow is put half size over the lower right of the axe, to mark the harvest as
        // raised.
        s.Place(SymbolDrawings.Upgrade, 72, 68, 0.52f);
    }

    /// <summary>
    /// The handle goes first and the head over it, as in the other two upright tools.
    /// </summary>
    static void UprightHammer(Sketch s)
    {
        s.Solid(Pen("M50 10 V92", 12), Oak);
        s.Solid(Box(24, 14, 76, 40, 3), Slate.Lit(0.3f));
        s.Solid(Box(18, 11, 30, 43, 4), Steel);
        s.Solid(Box(70, 11, 82, 43, 4), Steel);
    }

    static void UprightAxe(Sketch s)
    {
        s.Solid(Pen("M44 11 V90", 11), Oak);
        s.Solid("M32 19 H52 Q64 18 73 8 C86 24 86 44 73 58 Q66 42 52 39 H32Z", Slate.Lit(0.3f));
        // A bright strip along the blade's curve, set slightly inside its outline to look like a
        // ground edge.
        s.Flat("M73 10 C85 25 85 43 73 56 L69 49 C76 38 76 26 68 15Z", White, Steel);
    }

    static void UprightPickaxe(Sketch s)
    {
        s.Solid(Pen("M50 12 V92", 11), Oak);
        s.Solid("M8 40 C26 4 74 4 92 40 C70 26 30 26 8 40Z", Steel);
        s.Solid(Box(41, 10, 59, 33, 3), Slate);
    }

    static void Ear(Sketch s)
    {
        s.Solid(Pen("M50 50 V92", 4), Straw);
        s.Solid("M50 4 Q62 18 50 30 Q38 18 50 4Z", Gold);
        // Three pairs of grains, 13 apart. A grain is 18 high, so each pair overlaps the one above
        // by 5, and mirroring about x = 50 keeps both sides equal.
        for (var row = 0; row < 3; row++)
        {
            var grain = ((Silhouette)"M50 38 Q34 36 35 20 Q50 22 50 38Z").Moved(0, row * 13);
            s.Solid(grain, Gold);
            s.Solid(grain.Mirrored(50), Gold);
        }
    }
}
