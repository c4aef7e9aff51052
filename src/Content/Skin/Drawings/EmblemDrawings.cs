/*
 * Draws the emblems of the army's lines on a grid about 100 units wide, where later shapes cover
 * earlier ones. Private helpers such as Pike, Javelin, DrawnBow and Crossbow are drawn upright,
 * and the public methods place them with a position, scale and turn. Bow also borrows the arrow
 * from ArmsDrawings, so a change there shows here. Parts that meet are made to overlap, and the
 * later one hides the joint.
 */
using Hearthmarch.Content.Skin.Painting;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>The signs of the army's lines; the swordsman's is the plain sword.</summary>
static class EmblemDrawings
{
    public static void Spear(Sketch s) => s.Place(Pike, 49, 50, 1.1f, 45);

    public static void Javelins(Sketch s)
    {
        s.Place(Javelin, 50, 48, 1.02f, -38);
        s.Place(Javelin, 50, 48, 1.02f, 38);
        // The round shield comes after both javelins to cover the lower part of their cross.
        s.Solid(Circle(50, 60, 23), Oak);
        s.Line(Circle(50, 60, 16), 2.5f, Straw);
        s.Solid(Circle(50, 60, 7), Steel);
    }

    public static void Bow(Sketch s) => s.Place(DrawnBow, 49, 50, 0.96f, 45);

    public static void Horse(Sketch s)
    {
        // The dark mane lies behind the head and neck, so only the part beyond their outline
        // remains visible.
        s.Solid("M48 14 C80 10 94 44 88 86 H66Z", Timber.Shaded(0.25f));
        s.Solid("M42 20 L44 7 L56 19 C74 28 80 56 77 88 H33 C34 74 46 66 48 54 C42 58 36 58 31 60 C26 70 8 64 10 52Z", Oak);
        s.Line("M22 42 L31 58 M27 49 L55 40 L51 22", 4, Blue);
        s.Flat(Circle(39, 34, 3.6f), Outline);
        s.Flat(Circle(17, 54, 2.2f), Outline);
        // Covers the neck's straight lower edge at y 88 with a band from y 79 to 90.
        s.Solid(Box(28, 79, 83, 90, 5), Gold);
    }

    public static void Hood(Sketch s)
    {
        s.Solid("M50 7 C72 18 85 42 83 64 L90 82 Q50 98 10 82 L17 64 C15 42 28 18 50 7Z", 0xFF67579E);
        // The dark opening has to precede the eyes and the red scarf, both of which lie on it.
        s.Flat("M50 29 C63 36 72 48 71 60 Q66 76 50 81 Q34 76 29 60 C28 48 37 36 50 29Z", Outline);
        s.Flat("M35 49 L47 54 Q39 61 35 49Z M65 49 L53 54 Q61 61 65 49Z", Gold.Lit(0.5f));
        s.Solid("M30 63 Q50 60 70 63 Q64 77 50 83 Q36 77 30 63Z", Red);
    }

    public static void BoltThrower(Sketch s)
    {
        s.Solid(Pen("M28 66 H70 L50 46Z", 8), Timber);
        s.Place(Crossbow, 52, 40, 0.82f, 62);
        // The wheels come last and hide the feet of the frame at x 28 and 70.
        Wheel(s, 26);
        Wheel(s, 72);
    }

    public static void Elephant(Sketch s)
    {
        Silhouette ear = "M36 24 C10 8 2 36 10 54 C16 70 30 66 36 54Z";
        Silhouette tusk = "M34 56 C24 66 22 78 28 87 C31 77 36 71 43 65Z";
        // Ears and tusks are drawn before the head so that it covers their inner ends. The
        // right-hand ones are mirrored about x 50, the head's middle, so editing one path changes
        // both sides.
        s.Solid(ear, Slate);
        s.Solid(ear.Mirrored(50), Slate);
        s.Solid(tusk, White);
        s.Solid(tusk.Mirrored(50), White);
        // Head and trunk are joined first, so no seam is painted between them.
        s.Solid(Oval(50, 40, 23, 26) + Pen("M50 52 V74 Q51 87 61 83", 15), Slate.Lit(0.2f));
        s.Solid("M33 20 Q50 8 67 20 L50 37Z", Blue);
        s.Flat(Circle(50, 23, 3.5f), Gold);
        s.Flat(Circle(39, 43, 3.3f) + Circle(61, 43, 3.3f), Outline);
        s.Line("M46 60 H54 M46 68 H54", 2, Slate.Shaded(0.35f));
    }

    public static void Staff(Sketch s)
    {
        s.Solid(Pen("M17 86 L52 46", 9), Oak);
        s.Solid(Burst(61, 37, 8, 31, 21), Gold);
        s.Solid(Circle(61, 37, 18), Green);
        s.Line("M61 28 V46 M52 37 H70", 6.5f, White);
    }

    static void Pike(Sketch s)
    {
        // The pennant starts at x 52, under the shaft that reaches x 54, so it seems fixed to the
        // pole.
        s.Solid("M52 40 L80 46 L70 53 L78 64 L52 60Z", Blue);
        s.Solid(Pen("M50 30 V97", 8), Oak);
        // The tip lies at y -1, just outside the grid, so the placement by Spear has to bring it
        // back into the picture.
        s.Solid("M50 -1 C60 12 66 24 50 38 C34 24 40 12 50 -1Z", Steel);
        s.Flat("M50 2 C58 13 63 24 50 36Z", 0xFFA9BDD1);
        s.Solid(Box(43, 34, 57, 41, 3), Gold);
    }

    static void Javelin(Sketch s)
    {
        // The shaft starts at y 20, under the head that is painted next and reaches y 29.
        s.Solid(Pen("M50 20 V94", 6), Straw);
        s.Solid("M50 1 L60 22 L50 29 L40 22Z", Steel);
    }

    static void DrawnBow(Sketch s)
    {
        // The string goes first so that the bow's limbs cover its ends; the arrow follows and lies
        // over both.
        s.Solid(Pen("M9 56 L50 76 L91 56", 1.6f), Parchment);
        s.Solid(Pen("M5 54 Q14 58 19 47 C30 22 70 22 81 47 Q86 58 95 54", 9), Oak);
        s.Place(ArmsDrawings.Arrow, 50, 47, 0.98f);
    }

    static void Crossbow(Sketch s)
    {
        s.Solid(Pen("M16 48 L50 72 L84 48", 1.6f), Parchment);
        s.Solid(Box(42, 26, 58, 94, 4), Oak);
        s.Solid(Pen("M15 48 Q50 14 85 48", 10), Blue);
        // The bolt ends at y 72, exactly where the string is drawn back to, so the two numbers
        // belong together.
        s.Solid(Pen("M50 16 V72", 5), Straw);
        s.Solid("M50 -2 L62 21 H38Z", Steel);
    }

    /// <summary>
    /// Only x varies. The fixed centre at y 76 and radius of 13 keep both wheels on one ground line
    /// at y 89.
    /// </summary>
    static void Wheel(Sketch s, float x)
    {
        s.Solid(Circle(x, 76, 13), Oak);
        s.Solid(Circle(x, 76, 4), Steel);
    }
}
