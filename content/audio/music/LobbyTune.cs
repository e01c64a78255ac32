/*
 * Plays a 24-bar tune onto a tape as layered parts of one Score: the verse in bars 0 to 7, the
 * middle in 8 to 15 and the verse again in 16 to 23. The constants hold notes and chords bar by
 * bar, and Perform gives each part a start bar, an instrument and a level. A melody and its chords
 * must keep the same eight bars, since nothing else holds them together.
 */
using static Zephlings.Content.Drums;
using static Zephlings.Content.Instruments;

namespace Zephlings.Content;

/// <summary>An easy, swung stroll: the marimba has the verse, the flute the middle, and they finish together.</summary>
internal static class LobbyTune
{
    public const float Seconds = 24 * Bar;

    private const float Bar = 4 * 60f / 116;

    private const string VerseChords = "C | E7 | F | G | C | Am | Dm G7 | C";
    private const string Verse = """
        E5 . G5 E5 C5 - D5 E5 | G#5 - - E5 B4 - . . | A4 . C5 A4 F5 - E5 C5 | D5 - - B4 G4 - . .
        E5 . G5 E5 C5 - D5 E5 | A5 - - G5 E5 - C5 . | D5 E5 F5 D5 B4 - D5 - | C5 - - - . . . .
        """;

    /// <summary>The bells answer in the verse's gaps.</summary>
    private const string Answers = """
        . | . . . . . . E6 D6 | . | . . . . . G5 B5 D6
        . | . | . | . . . G5 A5 C6 E6 C6
        """;

    private const string MiddleChords = "F | G | Em | Am | F | Fm | D7 | G7";
    private const string Middle = """
        . A5 A5 A5 G5 - F5 - | G5 - D5 - - - . . | . G5 G5 G5 E5 - D5 - | E5 - C5 - - - . .
        . A4 C5 F5 A5 - G5 F5 | Ab5 - F5 - C5 - . . | . D5 F#5 A5 C6 - A5 F#5 | G5 . F5 . D5 . B4 D5
        """;

    public static void Perform(Tape tape)
    {
        const string Harmony = $"{VerseChords} | {MiddleChords} | {VerseChords}";
        // With a swing of 0.28, every second quaver falls 0.28 of a quaver late: at 2.07 seconds a
        // bar, that is about 0.07 seconds.
        var score = new Score(tape, Bar, swing: 0.28f);

        score.Melody(0, Verse, Marimba with { Gain = 0.62f });
        score.Melody(8, Middle, Flute with { Gain = 0.33f });
        score.Melody(16, Verse, Marimba with { Gain = 0.45f, Pan = -0.2f });
        score.Melody(16, Verse, Flute with { Gain = 0.22f, Pan = 0.2f });
        score.Melody(0, Answers, Bell with { Gain = 0.12f, Pan = 0.5f });
        score.Melody(16, Answers, Bell with { Gain = 0.15f, Pan = 0.5f });
        score.Chords(0, Harmony, ". . x . . x x .", Pluck with { Gain = 0.11f, Pan = -0.35f });
        // A single step lasts the whole bar, which suits the middle because each of its bars has
        // just one chord.
        score.Chords(8, MiddleChords, "x", Strings with { Gain = 0.07f, Pan = 0.3f });
        score.Beat(0, 24, ". . x . . . x .", Snap with { Gain = 0.16f });
        tape.Reverb(1.3f, 0.28f);

        score.Figure(0, Harmony, "1 - . . 5 - . 1", Bass with { Gain = 0.36f });
        score.Beat(0, 24, "x . . . x . . o", Kick with { Gain = 0.3f });
        score.Beat(0, 24, "x o x o x o x o", Shaker with { Gain = 0.06f });
    }
}
