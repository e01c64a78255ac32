/*
 * Plays a 32-bar tune onto a tape: the verse twice from bar 0, the chorus from 16 and the bridge
 * from 24, each section eight bars long. Perform lays melodies, chords, figures and drums over
 * each other through one Score, and Backbeat adds snare and cymbals to that same Score. Start bars
 * are absolute, so changing a section's length means moving what follows it, the loop in Backbeat
 * and Seconds.
 */
using static Zephlings.Content.Drums;
using static Zephlings.Content.Instruments;

namespace Zephlings.Content;

/// <summary>A sprint: two verses, a chorus that soars, and a bridge that climbs back to the start.</summary>
internal static class RaceTune
{
    public const float Seconds = 32 * Bar;

    private const float Bar = 4 * 60f / 154;

    private const string VerseChords = "C | C | Bb | F | C | C | Bb | G";
    private const string Verse = """
        G4 C5 . E5 - C5 G5 - | E5 . D5 C5 D5 E5 - . | F4 Bb4 . D5 - Bb4 F5 - | C5 . Bb4 A4 Bb4 C5 - .
        G4 C5 . E5 - C5 G5 - | A5 . G5 E5 G5 C6 - . | Bb5 - - A5 - - F5 - | G5 - - - . D5 E5 G5
        """;

    private const string ChorusChords = "F | G | Em | Am | F | G | C | C E7";
    private const string Chorus = """
        A5 - - A5 - - G5 A5 | B5 - - G5 - - D5 - | G5 - - G5 - - E5 G5 | C6 - B5 - A5 - E5 -
        A5 - - A5 - - G5 A5 | B5 - - G5 - - A5 B5 | C6 - G5 E5 - G5 D6 - | C6 - - - B5 - . .
        """;
    private const string ChorusHarmony = """
        F5 - - F5 - - E5 F5 | G5 - - D5 - - B4 - | E5 - - E5 - - B4 E5 | A5 - G5 - E5 - C5 -
        F5 - - F5 - - E5 F5 | G5 - - D5 - - F5 G5 | E5 - E5 C5 - E5 G5 - | E5 - - - G#5 - . .
        """;

    private const string BridgeChords = "Am | F | Dm | E7 | Am | F | Ab | Bb";
    private const string Bridge = """
        E5 . E5 . C5 A4 . . | F5 . F5 . C5 A4 . . | D5 . F5 . A5 . G5 F5 | E5 - - - G#4 B4 D5 .
        E5 . E5 . C5 A4 . . | F5 . F5 . A5 C6 . . | C6 - - Ab5 - - Eb5 - | D6 - - Bb5 - - F5 -
        """;

    public static void Perform(Tape tape)
    {
        const string Verses = $"{VerseChords} | {VerseChords}";

        // Down to A, the key of the countdown, the pick-ups and the finish.
        var score = new Score(tape, Bar, key: -3);

        // The bar sign between the verses is needed: the text has no line end after its last bar,
        // so without it bars 7 and 8 would run together and the rest would come a bar early.
        score.Melody(0, $"{Verse} | {Verse}", Chip with { Gain = 0.36f });
        score.Melody(8, Verse, Bell with { Gain = 0.12f, Pan = 0.4f, Shift = 12 });
        score.Melody(16, Chorus, Brass with { Gain = 0.4f, Pan = -0.1f });
        score.Melody(16, ChorusHarmony, Chip with { Gain = 0.17f, Pan = 0.35f });
        score.Melody(24, Bridge, Marimba with { Gain = 0.42f });
        score.Melody(24, Bridge, Flute with { Gain = 0.17f });
        score.Chords(0, Verses, ". x . x . x . x", Pluck with { Gain = 0.1f, Pan = -0.4f });
        // Two strikes a bar let the last chorus bar, "C E7", sound both its chords: the strike at
        // 0.5 picks index 0.5 * 2 = 1, the E7.
        score.Chords(16, $"{ChorusChords} | {BridgeChords}", "x x", Strings with { Gain = 0.07f, Pan = 0.3f });
        score.Figure(
            8,
            $"{VerseChords} | {ChorusChords}",
            "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5",
            Pluck with
            {
                Gain = 0.08f,
                Pan = -0.6f,
                Shift = 24,
            }
        );
        Backbeat(score);
        tape.Reverb(1, 0.2f);

        var bass = Bass with { Gain = 0.36f };
        score.Figure(0, Verses, "1 . 8 1 . 1 5 8", bass);
        score.Figure(16, ChorusChords, "1 8 1 8 1 8 1 8", bass);
        score.Figure(24, BridgeChords, "1 - . 1 - . 5 .", bass);
        score.Beat(0, 24, "x x x x", Kick with { Gain = 0.36f });
        // Strokes on steps 0, 3 and 6 of eight match the notes of the bridge bass, so change the
        // two together.
        score.Beat(24, 8, "x . . x . . x .", Kick with { Gain = 0.36f });
        score.Beat(0, 32, "o . x o o . x . o . x o o . x o", Hat with { Gain = 0.13f });
    }

    private static void Backbeat(Score score)
    {
        var snare = Snare with { Gain = 0.3f };
        for (var bar = 0; bar < 32; bar += 8)
        {
            score.Beat(bar, 1, "x -", Cymbal with { Gain = 0.14f });
            score.Beat(bar, 7, ". x . x", snare);
            // Sixteen steps fill the last bar of each eight; the "o" strokes sound at half the
            // gain, 0.15.
            score.Beat(bar + 7, 1, ". . . . x . . o x . o o x o x x", snare);
        }
    }
}
