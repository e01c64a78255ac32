using System.Globalization;
using System.Text;

/// <summary>
/// What is kept of a name that a player gives: letters as the eye counts them, each with a few accents at most, and no
/// characters that would break the line or turn the text around it.
/// </summary>
public static class PlayerName
{
    // Enough for the accents of any script, and for the emoji that several code points join into one.
    private const int MostMarksPerLetter = 3;
    private const int MostUnitsPerLetter = 16;

    /// <summary>The name cut to its first letters, cleaned. None stays none, and nothing stays nothing.</summary>
    public static string? Cut(string? name, int maxLetters)
    {
        if (string.IsNullOrEmpty(name))
            return name;

        var kept = new StringBuilder();
        var letters = StringInfo.GetTextElementEnumerator(name);
        for (var count = 0; count < maxLetters && letters.MoveNext(); )
        {
            var letter = Clean(letters.GetTextElement());
            if (letter.Length == 0)
                continue;
            kept.Append(letter);
            count++;
        }
        return kept.ToString();
    }

    private static string Clean(string letter)
    {
        var kept = new StringBuilder();
        var marks = 0;
        foreach (var rune in letter.EnumerateRunes())
        {
            if (IsDropped(rune))
                continue;
            var isMark =
                Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
            if (isMark && ++marks > MostMarksPerLetter)
                continue;
            if (kept.Length + rune.Utf16SequenceLength > MostUnitsPerLetter)
                break;
            kept.Append(rune.ToString());
        }
        return kept.ToString();
    }

    // Controls and line breaks, and the direction overrides and isolates that would reorder what follows the name.
    private static bool IsDropped(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Control
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
        || rune.Value is >= 0x202A and <= 0x202E or >= 0x2066 and <= 0x2069;
}
