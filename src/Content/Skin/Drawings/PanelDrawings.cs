using Hearthmarch.Content.Skin.Painting;
using SkiaSharp;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>Stretchable backgrounds, in canvas units. Anything ornamental stays inside the corners.</summary>
static class PanelDrawings
{
    /// <summary>240 square: parchment in a timber frame with brass corners.</summary>
    public static void Frame(Sketch s)
    {
        s.Flat(Box(0, 12, 240, 240, 54), Black.Faint(0.25f));
        s.Flat(Box(2, 2, 238, 230, 50), Outline);
        s.Flat(Box(8, 8, 232, 224, 44), Timber.Shaded(0.25f));
        s.Flat(Box(8, 8, 232, 215, 44), Oak.Lit(0.3f));
        s.Flat(Box(8, 13, 232, 215, 44), 0xFFA66B38);
        s.Line(Box(19, 22, 221, 205, 34), 2, Timber.Faint(0.8f));
        s.Flat(Box(28, 30, 212, 198, 28), Outline);
        s.Flat(Box(32, 34, 208, 194, 24), Tan);
        s.Flat(Box(34, 43, 206, 194, 22), Parchment);

        s.Weight = 4;
        var cap = Box(8, 8, 232, 400, 44) & (Box(-20, -20, 68, 68, 14) - Box(32, 34, 200, 200, 24));
        var upperCaps = cap + cap.Mirrored(120);
        s.Solid(upperCaps, Gold);
        s.Solid(upperCaps.Turned(180, 120, 115), Gold);
        foreach (var (x, y) in ((float, float)[])[(29, 30), (211, 30), (29, 200), (211, 200)])
            s.Flat(Circle(x, y, 5), Oak.Shaded(0.3f), Oak);
    }

    /// <summary>96 square: a raised card with a lip.</summary>
    public static void Card(Sketch s, SKColor face, SKColor edge)
    {
        s.Flat(Box(0, 0, 96, 96, 28), edge);
        s.Flat(Box(4, 4, 92, 86, 24), face.Lit(0.5f));
        s.Flat(Box(4, 8, 92, 86, 24), face);
    }

    /// <summary>96 square: a hollow, shaded under its upper edge.</summary>
    public static void Well(Sketch s, SKColor floor)
    {
        s.Flat(Box(0, 0, 96, 96, 26), floor.Shaded(0.2f));
        s.Flat(Box(2, 7, 94, 94, 24), floor);
    }

    /// <summary>64 square: a dark capsule that white text can sit on anywhere.</summary>
    public static void Pill(Sketch s)
    {
        s.Flat(Box(0, 0, 64, 64, 30), Outline.Faint(0.82f));
        s.Line(Box(4, 4, 60, 60, 26), 2.5f, Tan.Faint(0.4f));
    }

    /// <summary>128 square: a glossy key standing on a darker lip.</summary>
    public static void Key(Sketch s, SKColor ink)
    {
        const float corner = 26;
        s.Flat(Box(1, 8, 127, 128, corner + 4), Black.Faint(0.22f));
        s.Flat(Box(1, 1, 127, 123, corner + 4), ink.Edge());
        s.Flat(Box(6, 6, 122, 118, corner), ink.Shaded(0.36f));
        var face = Box(6, 6, 122, 105, corner);
        s.Flat(face, ink.Lit(0.62f), ink.Lit(0.1f));
        s.Flat(Box(8, 11, 120, 102, corner - 2), ink.Lit(0.24f), ink.Shaded(0.04f));
        s.Flat(face & Box(13, 15, 115, 56, 18), White.Faint(0.2f), White.Faint(0.06f));
        s.Flat(Oval(23, 21, 8, 4.5f).Turned(-38, 23, 21), White.Faint(0.8f));
    }

    /// <summary>128 square.</summary>
    public static void RoundKey(Sketch s, SKColor ink)
    {
        s.Flat(Circle(64, 68, 60), Black.Faint(0.22f));
        s.Flat(Circle(64, 62, 61), ink.Edge());
        s.Flat(Circle(64, 62, 56), ink.Shaded(0.36f));
        s.Flat(Oval(64, 57, 54, 51), ink.Lit(0.62f), ink.Lit(0.1f));
        s.Flat(Oval(64, 58, 51, 48), ink.Lit(0.24f), ink.Shaded(0.04f));
        s.Flat(Oval(34, 29, 9, 5).Turned(-42, 34, 29), White.Faint(0.8f));
    }

    /// <summary>400 by 150: a band with folded swallow tails.</summary>
    public static void Ribbon(Sketch s, SKColor ink)
    {
        s.Weight = 6;
        Silhouette tail = "M100 42 H10 L36 88 L10 136 H100Z";
        Silhouette fold = "M66 112 H100 V136Z";
        s.Solid(tail, ink.Shaded(0.22f));
        s.Solid(tail.Mirrored(200), ink.Shaded(0.22f));
        s.Flat(fold, ink.Shaded(0.65f));
        s.Flat(fold.Mirrored(200), ink.Shaded(0.65f));
        s.Solid(Box(64, 8, 336, 116, 14), ink);
        s.Line("M80 21 H320 M80 100 H320", 3.5f, Gold.Lit(0.2f));
    }

    /// <summary>96 square: a tab, open at the bottom.</summary>
    public static void Tab(Sketch s, SKColor ink)
    {
        s.Flat(Box(0, 0, 96, 140, 30), ink.Edge());
        s.Flat(Box(5, 5, 91, 140, 25), ink.Lit(0.55f));
        s.Flat(Box(5, 10, 91, 140, 25), ink.Lit(0.2f), ink.Shaded(0.15f));
    }

    /// <summary>48 square: the groove of a bar or slider.</summary>
    public static void Track(Sketch s)
    {
        s.Flat(Box(0, 0, 48, 48, 22), Outline);
        s.Flat(Box(4, 4, 44, 44, 18), Timber.Shaded(0.62f), Timber.Shaded(0.3f));
    }

    /// <summary>40 square: what fills a groove.</summary>
    public static void Fill(Sketch s, SKColor ink)
    {
        s.Flat(Box(0, 0, 40, 40, 16), ink.Shaded(0.25f));
        s.Flat(Box(0, 0, 40, 34, 16), ink.Lit(0.2f), ink);
        s.Flat(Box(7, 5, 33, 14, 4.5f), White.Faint(0.4f));
    }

    /// <summary>128 square: a backdrop for a portrait.</summary>
    public static void Niche(Sketch s, SKColor ink)
    {
        s.Flat(Box(0, 0, 128, 128, 30), Outline);
        s.Flat(Box(4, 4, 124, 124, 26), Gold.Lit(0.5f), Gold.Shaded(0.2f));
        s.Flat(Box(10, 10, 118, 118, 21), ink.Shaded(0.55f));
        s.Flat(Box(12, 13, 116, 116, 19), ink.Lit(0.15f), ink.Lit(0.7f));
    }

    /// <summary>96 square: a bright border around nothing.</summary>
    public static void Highlight(Sketch s)
    {
        s.Line(Box(8, 8, 88, 88, 24), 15, Outline);
        s.Line(Box(8, 8, 88, 88, 24), 9, Gold.Lit(0.25f));
    }

    /// <summary>64 by 44: the point under a speech bubble, overlapping its lip.</summary>
    public static void BubbleTail(Sketch s)
    {
        s.Flat("M2 6 H62 L37 40 Q32 46 27 40Z", Outline);
        s.Flat("M4 0 H60 L32 35Z", Parchment);
    }

    public static void JoystickRing(Sketch s)
    {
        s.Flat(Circle(50, 50, 48), Outline.Faint(0.28f));
        s.Line(Circle(50, 50, 47), 2.6f, White.Faint(0.85f));
        for (var degrees = 0; degrees < 360; degrees += 90)
            s.Flat(Soft("M50 10 L55 16 H45Z", 1).Turned(degrees, 50, 50), White.Faint(0.8f));
    }

    public static void Knob(Sketch s, SKColor ink)
    {
        s.Solid(Circle(50, 48, 43), ink);
        s.Flat(Circle(50, 47, 27), ink.Shaded(0.16f), ink.Lit(0.4f));
        s.Shine("M17 37 Q22 21 37 15");
    }
}
