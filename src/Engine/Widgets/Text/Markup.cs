/*
 * Turns tagged text into a flat list of letters with widths and colours, which TextBlock breaks
 * into lines. The private Read calls itself for each opening tag, and all depths share one span by
 * reference, so what an inner call consumes is gone for the outer one.
 */
namespace Hearthmarch.Engine.Widgets;

/// <summary>A character with its width in font sizes, and its colour where a tag gave it one.</summary>
readonly record struct Letter(char Character, float Advance, Color? Color);

/// <summary>Reads nested <c>&lt;color=#RRGGBB&gt;</c> tags. Anything else in angle brackets is plain text.</summary>
public static class Markup
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
    };

    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Read(text, Font.Of(FontWeight.Bold), letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    internal static void Read(ReadOnlySpan<char> text, Font font, List<Letter> letters) => Read(ref text, font, letters, null);

    static void Read(ref ReadOnlySpan<char> text, Font font, List<Letter> letters, Color? color)
    {
        while (!text.IsEmpty)
        {
            // Outside any tag a closing one falls through and is kept as plain letters, while an
            // unclosed tag colours the rest of the text.
            if (color is not null && text.StartsWith(Closing))
            {
                text = text[Closing.Length..];
                return;
            }
            if (TakeOpeningTag(ref text) is { } inner)
            {
                Read(ref text, font, letters, inner);
                continue;
            }
            // A line feed stays in the list, where TextBlock breaks at it, but adds no width.
            letters.Add(new Letter(text[0], char.IsControl(text[0]) ? 0 : font.Advance(text[0]), color));
            text = text[1..];
        }
    }

    static Color? TakeOpeningTag(ref ReadOnlySpan<char> text)
    {
        if (!text.StartsWith(Opening) || text.IndexOf('>') is not (> 0 and var end))
            return null;
        var value = text[Opening.Length..end].Trim('"');
        if (!Color.TryParseHex(value, out var color) && !NamedColors.TryGetValue(value.ToString(), out color))
            return null;
        // The span moves only once the colour is known, so a rejected tag is still there to be
        // read letter by letter.
        text = text[(end + 1)..];
        return color;
    }
}
