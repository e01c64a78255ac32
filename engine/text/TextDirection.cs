namespace Zephlings.Engine;

/// <summary>
/// Works out which way each character of a paragraph runs, after the Unicode bidirectional algorithm without its
/// explicit embeddings. Even levels run left to right and odd ones right to left.
/// </summary>
internal static class TextDirection
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Fills in the levels, and answers whether the paragraph as a whole runs right to left.</summary>
    public static bool Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
            kinds[i] = BelongsToNumber(text, i) ? Kind.Number : KindOf(text[i]);
        var rightToLeft = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right) == Kind.Right;
        var paragraph = rightToLeft ? Kind.Right : Kind.Left;

        var lastLetter = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            if (kind == Kind.Neutral)
            {
                var before = Neighbour(kinds, i, -1) ?? paragraph;
                kind = before == (Neighbour(kinds, i, 1) ?? paragraph) ? before : paragraph;
            }
            levels[i] = (byte)(
                kind == Kind.Right ? 1
                : kind == Kind.Number || rightToLeft ? 2
                : 0
            );
        }
        return rightToLeft;
    }

    /// <summary>
    /// Puts the stretches of one line, given in reading order, in the order they stand from the left.
    /// </summary>
    public static void Reorder(Span<TextRun> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind KindOf(char character) =>
        character switch
        {
            '\u200E' => Kind.Left,
            '\u200F' or (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') => Kind.Right,
            _ => char.IsLetter(character) ? Kind.Left : Kind.Neutral,
        };

    /// <summary>A digit, or a sign that keeps its place beside one, as in "+5", "10%" and "1.5".</summary>
    private static bool BelongsToNumber(ReadOnlySpan<char> text, int i)
    {
        var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
        var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            '.' or ',' or ':' or '/' => afterDigit && beforeDigit,
            '+' or '-' or '%' or '$' or '#' or '\u00D7' => afterDigit || beforeDigit,
            var other => char.IsDigit(other),
        };
    }

    private static Kind? Neighbour(Kind[] kinds, int from, int step)
    {
        for (var i = from + step; i >= 0 && i < kinds.Length; i += step)
        {
            if (kinds[i] != Kind.Neutral)
                return kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
        }
        return null;
    }
}
