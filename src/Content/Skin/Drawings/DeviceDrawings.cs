/*
 * Draws the settings and connection icons from simple silhouettes on a grid about 100 units wide.
 * Shapes are joined with +, cut with - and clipped with & before painting, so each result is
 * filled as one piece. Separate Solid, Flat and Line calls stack in the order written.
 */
using Hearthmarch.Content.Skin.Painting;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>What the settings and the device's own messages show.</summary>
static class DeviceDrawings
{
    public static void Gear(Sketch s)
    {
        var gear = Circle(50, 49, 31);
        // Four bars at 0, 45, 90 and 135 degrees make eight teeth, since each one crosses the
        // whole hub. A bar spans y 8 to 90, so its middle is the hub's centre at 49 and it sticks
        // out 10 units past the radius of 31.
        for (var degrees = 0; degrees < 180; degrees += 45)
            gear += Box(41, 8, 59, 90, 5).Turned(degrees, 50, 49);
        // The hole is cut after the bars are joined; cut earlier, the bars would fill it again.
        s.Solid(gear - Circle(50, 49, 14), Steel);
    }

    public static void Music(Sketch s) =>
        s.Solid(
            Oval(26, 75, 16, 13) + Oval(70, 66, 16, 13) + Soft("M34 74 V22 L84 11 V66 H78 V30 L40 38 V74Z", 2),
            Purple);

    public static void Speaker(Sketch s)
    {
        s.Solid(Soft("M12 37 H27 L49 17 V81 L27 61 H12Z", 3), Orange);
        s.Solid(Pen("M64 36 Q73 49 64 62", 7), Sky);
        s.Solid(Pen("M77 23 Q97 49 77 75", 7), Sky);
    }

    public static void Vibration(Sketch s)
    {
        var shiver = Pen("M17 30 L10 40 L17 49 L10 58 L17 68", 5);
        s.Solid(shiver, Gold);
        // Mirrored about x 50, so the left zigzag at 10 to 17 appears again at 83 to 90.
        s.Solid(shiver.Mirrored(50), Gold);
        s.Solid(Box(29, 10, 71, 88, 9), Night);
        s.Flat(Box(34, 19, 66, 73, 3), Sky, Blue);
        s.Flat(Circle(50, 80, 3.2f), Steel);
    }

    public static void Globe(Sketch s)
    {
        var world = Circle(50, 49, 40);
        s.Solid(world, 0xFF3FA9F0);
        Silhouette lands = "M10 24 L42 10 Q54 22 42 29 Q44 40 31 42 Q34 50 45 53 Q54 64 42 72 L36 86 Q26 74 27 60 Q12 52 10 24Z"
            + "M66 10 Q56 28 68 33 Q56 42 62 52 Q74 52 72 64 Q76 78 94 56 V20Z";
        // The clip with the globe is needed because the land path runs past the circle, for
        // example to x 94 at y 20.
        s.Flat(lands & world, Green.Lit(0.3f), Green.Shaded(0.1f));
        s.Shine("M19 37 Q24 23 37 18");
    }

    public static void NoConnection(Sketch s)
    {
        s.Solid(Pen("M12 36 Q48 2 84 36", 11), Steel);
        s.Solid(Pen("M27 54 Q48 33 69 54", 11), Steel);
        s.Solid(Circle(48, 73, 9), Steel);
        // Painted after the signal arcs so that it covers their lower right end. The white cross
        // is centred on the same point, 74 and 71.
        s.Solid(Circle(74, 71, 18), Red);
        s.Line("M67 64 L81 78 M81 64 L67 78", 6, White);
    }
}
