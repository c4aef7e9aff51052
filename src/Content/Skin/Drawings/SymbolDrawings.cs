/*
 * Draws the signs of buttons and badges as one or a few bold shapes on a grid of about 100 units.
 * Several share a shape: Upgrade and Down both come from Up, and Next is Upgrade turned to the
 * right, so a change to Up shows in all three. Strokes that cross or belong together are joined
 * before they are painted, so that no outline runs between them.
 */
using Hearthmarch.Content.Skin.Painting;
using SkiaSharp;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>Signs and arrows; the white ones are for coloured buttons.</summary>
static class SymbolDrawings
{
    public static void Close(Sketch s) => s.Solid(Pen("M25 24 L75 74 M75 24 L25 74", 22), White);

    public static void Plus(Sketch s) => s.Solid(Pen("M50 20 V78 M21 49 H79", 23), White);

    public static void Minus(Sketch s) => s.Solid(Pen("M21 49 H79", 23), White);

    public static void Check(Sketch s) => s.Solid(Pen("M19 52 L40 73 L81 25", 21), Green);

    public static void Back(Sketch s) =>
        s.Solid(Soft("M12 42 L42 15 V31 C78 29 94 54 82 83 C78 62 64 53 42 54 V69Z", 3), White);

    /// <summary>
    /// A quarter turn clockwise makes the upward arrow point right; it stays green, and its shine
    /// turns with it.
    /// </summary>
    public static void Next(Sketch s) => s.Place(Upgrade, 50, 49, 0.95f, 90);

    public static void Upgrade(Sketch s) => Up(s, Green);

    /// <summary>
    /// Place takes a drawing that needs nothing but a sketch, so the lambda supplies the ink.
    /// </summary>
    public static void Down(Sketch s) => s.Place(up => Up(up, Gold), 50, 49, 1, 180);

    public static void FastForward(Sketch s)
    {
        // The point is 34 wide and its twin is moved by 38, which leaves 4 units between them for
        // the outlines.
        var point = Soft("M14 24 L48 49 L14 74Z", 4);
        s.Solid(point.Moved(38, 0), White);
        s.Solid(point, White);
    }

    public static void Play(Sketch s)
    {
        s.Solid(Box(8, 17, 92, 81, 15), White);
        // Three holes down each side, 9 high and 16 apart, make the box a strip of film.
        foreach (var y in (float[])[28, 44, 60])
            s.Flat(Box(15, y, 23, y + 9, 2) + Box(77, y, 85, y + 9, 2), Blue.Shaded(0.25f));
        s.Solid(Soft("M41 35 L64 48 L41 61Z", 3), Orange);
    }

    public static void Star(Sketch s)
    {
        s.Solid(Soft(Burst(50, 52, 5, 40, 20), 4), Gold);
        s.Shine("M25 42 L39 40 L46 26", 3.5f);
    }

    /// <summary>
    /// The same burst as in Star, so a star can be swapped for an empty one without a jump; change
    /// the numbers in both.
    /// </summary>
    public static void EmptyStar(Sketch s) => s.Solid(Soft(Burst(50, 52, 5, 40, 20), 4), 0xFFB8A888);

    public static void Info(Sketch s)
    {
        s.Solid(Circle(50, 49, 40), Blue);
        s.Flat(Circle(50, 28, 7.5f) + Pen("M50 47 V70", 13), White);
    }

    public static void Notice(Sketch s)
    {
        s.Solid(Circle(50, 49, 40), Red);
        // Info's sign upside down: the dot is below the bar here.
        s.Flat(Circle(50, 70, 7.5f) + Pen("M50 27 V51", 13), White);
    }

    public static void Done(Sketch s)
    {
        s.Solid(Circle(50, 49, 40), Green);
        s.Line("M31 50 L44 63 L69 35", 13, White);
    }

    public static void Lock(Sketch s)
    {
        // The shackle goes first and reaches 6 units below the top of the body, which hides its
        // open ends.
        s.Solid(Pen("M32 48 V33 C32 8 68 8 68 33 V48", 12), Steel);
        s.Solid(Box(17, 42, 83, 89, 11), Gold);
        s.Flat(Circle(50, 60, 8) + Pen("M50 62 V75", 7), Outline);
    }

    public static void Clock(Sketch s)
    {
        s.Solid(Box(40, 7, 60, 20, 4), Gold);
        s.Solid(Circle(50, 54, 36), Blue);
        s.Solid(Circle(50, 54, 26), White);
        s.Line("M50 37 V54 L62 61", 5.5f, Outline);
        // The red hub covers the joint of the hands.
        s.Flat(Circle(50, 54, 4.5f), Red);
    }

    static void Up(Sketch s, SKColor ink)
    {
        s.Solid(Soft("M50 12 L85 50 H65 V85 H35 V50 H15Z", 4), ink);
        s.Shine("M29 43 L48 22");
    }
}
