namespace Hearthmarch.Engine.Widgets;

/// <summary>The letters from <c>Start</c> up to <c>End</c>, and their width in font sizes.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text broken into lines. It measures in font sizes, so that trying another size costs no new reading.</summary>
sealed class TextBlock
{
    // Rounding must not wrap a text that was given exactly the width it asked for.
    const float Slack = 0.001f;
    const int FittingSteps = 7;

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether the last breaking had to cut a word in two.</summary>
    bool CutAWord { get; set; }

    public void Read(string text, Font font)
    {
        Letters.Clear();
        Markup.Read(text, font, Letters);
    }

    /// <summary>Breaks the lines for the largest size between the two at which the text fits the room, and gives it.</summary>
    public float Fit(Vector2 room, bool wrap, float smallest, float largest)
    {
        if (FitsAt(largest, room, wrap) || smallest >= largest)
            return largest;
        for (int step = 0; step < FittingSteps; step++)
        {
            float middle = (smallest + largest) / 2;
            if (FitsAt(middle, room, wrap))
                smallest = middle;
            else
                largest = middle;
        }
        FitsAt(smallest, room, wrap);
        return smallest;
    }

    public void Break(float width)
    {
        Lines.Clear();
        CutAWord = false;
        float widest = 0;
        for (int start = 0; start < Letters.Count;)
        {
            var line = TakeLine(ref start, width + Slack);
            Lines.Add(line);
            widest = Math.Max(widest, line.Width);
        }
        Size = new Vector2(widest, Lines.Count * Font.LineHeight);
    }

    bool FitsAt(float fontSize, Vector2 room, bool wrap)
    {
        Break(wrap ? room.X / fontSize : float.PositiveInfinity);
        // The air above the first line and below the last may stick out.
        float inkHeight = Size.Y - (Font.LineHeight - 1);
        return !CutAWord && Size.X <= room.X / fontSize + Slack && inkHeight <= room.Y / fontSize + Slack;
    }

    TextLine TakeLine(ref int next, float room)
    {
        int start = next;
        float width = 0;
        TextLine? atLastSpace = null;
        for (; next < Letters.Count; next++)
        {
            var letter = Letters[next];
            if (letter.Character == '\n')
                return new TextLine(start, next++, width);
            if (letter.Character == ' ')
                atLastSpace = new TextLine(start, next, width);
            else if (width + letter.Advance > room && next > start)
            {
                CutAWord |= atLastSpace is null;
                var line = atLastSpace ?? new TextLine(start, next, width);
                next = atLastSpace is null ? next : line.End + 1;
                return line;
            }
            width += letter.Advance;
        }
        return new TextLine(start, next, width);
    }
}
