/*
 * Paints the logo on a 900 by 680 canvas and the coat of arms on the icon grid. Logo works from
 * the back to the front: swords, ribbon, plank, arms and then the two words. Word looks each
 * letter up in Letters, strokes it with a fat pen and sets the line centred on x = 450, the middle
 * of the canvas.
 */
using Hearthmarch.Content.Skin.Painting;
using SkiaSharp;
using static Hearthmarch.Content.Skin.Painting.Inks;
using static Hearthmarch.Content.Skin.Painting.Silhouette;

namespace Hearthmarch.Content.Skin.Drawings;

/// <summary>The game's name and its arms: a hearth fire on a shield.</summary>
static class TitleDrawings
{
    /// <summary>
    /// The thickness of a stroke in the letters' own units; Word scales it along with the letter.
    /// </summary>
    const float LetterPen = 33;

    // Each letter is the path of a fat pen, 100 high, with the room it takes.
    static readonly Dictionary<char, (string Strokes, float Width)> Letters = new()
    {
        ['H'] = ("M0 0 V100 M62 0 V100 M0 52 H62", 62),
        ['E'] = ("M52 0 H0 V100 H52 M0 50 H42", 52),
        ['A'] = ("M0 100 L32 0 H42 L74 100 M12 74 H62", 74),
        ['R'] = ("M0 100 V0 H28 C70 0 70 58 28 58 H0 M30 58 L60 100", 60),
        ['T'] = ("M0 0 H68 M34 0 V100", 68),
        ['M'] = ("M0 100 V0 H6 L46 66 L86 0 H92 V100", 92),
        ['C'] = ("M64 10 C30 -14 0 10 0 50 C0 90 30 114 64 90", 64),
    };

    /// <summary>900 by 680.</summary>
    public static void Logo(Sketch s)
    {
        s.Weight = 11;
        s.Place(ArmsDrawings.Longsword, 392, 200, 5, -56);
        s.Place(ArmsDrawings.Longsword, 508, 200, 5, 56);
        Silhouette tail = "M170 510 H30 L68 580 L30 650 H170Z";
        s.Solid(tail, Red.Shaded(0.28f));
        s.Solid(tail.Mirrored(450), Red.Shaded(0.28f));
        s.Solid(Box(112, 430, 788, 630, 24), Red);
        // The plank overlaps the ribbon's top by 48 units, so it has to follow it.
        s.Solid(Box(18, 268, 882, 478, 44), Timber.Shaded(0.3f));
        s.Line("M40 338 H860 M40 408 H860", 4, Outline.Faint(0.5f));
        s.Place(Arms, 450, 148, 3.1f);
        Word(s, "MARCH", 511, 0.78f, White);
        Word(s, "HEARTH", 310, 1.17f, Gold);
    }

    public static void Arms(Sketch s)
    {
        s.Solid(ArmsDrawings.ShieldRim, Gold);
        s.Solid(ArmsDrawings.ShieldField, Blue.Shaded(0.12f));
        // The glow lies on the field but under the flames.
        s.Glow(Circle(50, 52, 24), Gold.Faint(0.7f));
        s.Solid("M51 26 C52 37 66 42 66 55 C66 73 34 73 34 55 C34 49 37 45 40 41 Q42 46 44 46 C43 38 45 31 51 26Z", Orange);
        s.Flat("M51 45 C52 51 59 54 59 60 C59 69 42 69 42 60 C42 54 49 52 51 45Z", Gold, Gold.Lit(0.8f));
    }

    /// <summary>
    /// Only characters that Letters holds can be set; any other one makes the lookup throw.
    /// </summary>
    static void Word(Sketch s, string word, float top, float scale, SKColor ink)
    {
        // Strokes stick out by half a pen on both sides, so a full pen plus 12 leaves 12 units
        // clear between neighbours.
        const float gap = LetterPen + 12;
        // No gap follows the last letter. MARCH is 352 of letters and 4 gaps of 45, so 532; at
        // scale 0.78 that is 415, and the line starts near x = 242.5.
        var width = word.Sum(letter => Letters[letter].Width + gap) - gap;
        var x = 450 - width * scale / 2;
        foreach (var letter in word)
        {
            var (strokes, room) = Letters[letter];
            var shape = Pen(strokes, LetterPen).Transformed(SKMatrix.CreateScaleTranslation(scale, scale, x, top));
            // The shadow is moved after scaling, so it is 9 canvas units deep for both words.
            s.Solid(shape.Moved(0, 9), ink.Shaded(0.45f));
            s.Solid(shape, ink);
            x += (room + gap) * scale;
        }
    }
}
