/*
 * Draws weapons, armour and fight emblems as layered vector shapes on a grid about 100 units wide,
 * with y growing downward. Later calls paint over earlier ones, so the order of statements decides
 * what is in front. Basic figures such as UprightSword, Arrow and Shield are drawn upright and
 * reused through Sketch.Place, which sets position, scale and turn. Changing one of them changes
 * each drawing composed from it.
 */
using Hearthmarch.Content.Skin.Painting;
using SkiaSharp;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>Weapons, armour and the figures of a fight.</summary>
static class ArmsDrawings
{
    /// <summary>
    /// Rim and field are separate outlines and must be edited together: the field has to stay
    /// inside the rim for the steel edge to show. At the top they start at y 8 and y 19.
    /// </summary>
    public const string ShieldRim = "M50 8 Q66 18 86 18 C88 56 76 78 50 90 C24 78 12 56 14 18 Q34 18 50 8Z";
    public const string ShieldField = "M50 19 Q62 26 77 27 C77 54 69 70 50 80 C31 70 23 54 23 27 Q38 26 50 19Z";

    public static void Sword(Sketch s) => s.Place(UprightSword, 51, 48, 1.12f, 45);

    public static void UprightSword(Sketch s)
    {
        // The blade runs to y 66 and the grip starts at y 70. The guard, from 63 to 73, is painted
        // after both and hides the gap.
        s.Solid("M50 2 L60 15 V66 H40 V15Z", Steel);
        // Shades the right half from the middle line at x 50, kept about a unit inside the blade's
        // edge.
        s.Flat("M50 4 L59 15.5 V65 H50Z", 0xFFA9BDD1);
        s.Solid(Box(45, 70, 55, 88), Timber);
        s.Solid(Box(29, 63, 71, 73, 5), Gold);
        s.Solid(Circle(50, 90, 7), Gold);
    }

    /// <summary>A slimmer sword, for drawing large.</summary>
    public static void Longsword(Sketch s)
    {
        // Follows the layering of UprightSword with its own narrower numbers, so a change to one
        // does not carry over to the other.
        s.Solid("M50 0 L55.5 9 V76 H44.5 V9Z", Steel);
        s.Flat("M50 1.5 L55 9.3 V75 H50Z", 0xFFA9BDD1);
        s.Solid(Box(47, 78, 53, 94), Timber);
        s.Solid(Box(37, 75, 63, 81, 3), Gold);
        s.Solid(Circle(50, 95, 4.5f), Gold);
    }

    public static void CrossedSwords(Sketch s)
    {
        // Opposite turns about the same point make the cross; the sword turned by 43 is painted
        // second and lies on top.
        s.Place(UprightSword, 50, 48, 1.08f, -43);
        s.Place(UprightSword, 50, 48, 1.08f, 43);
    }

    public static void Shield(Sketch s) => Heater(s, Blue);

    public static void EnemyShield(Sketch s) => Heater(s, Red);

    public static void PierceShield(Sketch s)
    {
        s.Solid(ShieldRim, Steel);
        s.Solid(ShieldField, Green.Shaded(0.1f));
        // Reuses Arrow at 0.8 of its size so that it fits over the shield.
        s.Place(Arrow, 52, 46, 0.8f, -135);
    }

    public static void Arrow(Sketch s)
    {
        // Feathers first, then the shaft over them, then the head, whose base at y 29 covers the
        // shaft's start at y 20.
        s.Solid("M50 68 L63 78 V97 L50 88 L37 97 V78Z", Red);
        s.Solid(Pen("M50 20 V88", 7), Straw);
        s.Solid("M50 1 L65 29 L50 25 L35 29Z", Steel);
    }

    public static void Heart(Sketch s)
    {
        s.Solid("M50 87 C22 68 8 52 8 34 C8 10 40 5 50 27 C60 5 92 10 92 34 C92 52 78 68 50 87Z", Red);
        s.Shine("M19 35 Q19 24 30 23", 5.5f);
    }

    public static void Helmet(Sketch s)
    {
        // The plume comes first so that the helmet covers its root.
        s.Solid("M44 28 C36 6 66 2 82 16 C72 16 70 22 72 30 C64 24 58 26 56 30Z", Blue);
        s.Solid("M19 56 C19 14 81 14 81 56 L83 80 Q68 90 50 90 Q32 90 17 80Z", 0xFFC3D0DD);
        // The dark opening goes on before the gold brow band and nose guard, which have to cross
        // it.
        s.Flat(Soft("M29 57 H71 V63 L56 68 V87 H44 V68 L29 63Z", 1.5f), Outline);
        s.Solid(Box(16, 44, 84, 54, 5), Gold);
        s.Solid("M45 26 H55 V66 L50 71 L45 66Z", Gold);
        s.Shine("M29 38 Q32 33 37 31", 3.5f);
    }

    public static void Crown(Sketch s)
    {
        s.Solid("M19 74 L13 32 L34 49 L50 20 L66 49 L87 32 L81 74Z", Gold);
        s.Solid(Circle(14, 30, 6.5f), Gold);
        s.Solid(Circle(86, 30, 6.5f), Gold);
        s.Solid(Circle(50, 18, 7.5f), Gold);
        // The band is painted over the crown's lower edge at y 74, which it covers from y 70 to
        // 84.
        s.Solid(Box(16, 70, 84, 84, 6), 0xFFF5AE25);
        s.Solid("M50 44 L58 54 L50 64 L42 54Z", Red);
    }

    public static void Flag(Sketch s)
    {
        s.Solid("M24 18 C46 6 60 30 89 17 L78 39 L89 57 C60 70 46 46 24 58Z", Blue);
        s.Flat(Burst(52, 38, 4, 13, 5), Gold);
        // The pole is 8 wide around x 22, so it reaches x 26 and hides the cloth's edge at x 24.
        // It has to follow the cloth.
        s.Solid(Pen("M22 16 V87", 8), Oak);
        s.Solid(Circle(22, 13, 7), Gold);
    }

    public static void Counters(Sketch s)
    {
        // Shield first, so the sword stands in front of it.
        s.Place(Shield, 62, 54, 0.76f, 8);
        s.Place(UprightSword, 32, 49, 0.88f, -14);
    }

    static void Heater(Sketch s, SKColor field)
    {
        s.Solid(ShieldRim, Steel);
        s.Solid(ShieldField, field);
        // Darkens only the right half of the field with a faint outline colour. Its path repeats
        // the right side of ShieldField and has to change with it.
        s.Flat("M50 19 Q62 26 77 27 C77 54 69 70 50 80Z", Outline.Faint(0.16f));
        s.Flat(Burst(50, 47, 4, 19, 6.5f), Gold.Lit(0.5f), Gold);
    }
}
