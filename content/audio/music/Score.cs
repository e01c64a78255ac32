namespace Zephlings.Content;

/// <summary>
/// Plays written music onto a tape. Bars are parted by "|" and share their time evenly among their steps;
/// "-" holds the step before and "." rests.
/// </summary>
/// <param name="swing">How late every second quaver falls, as a share of its length.</param>
/// <param name="key">Semitones by which everything is transposed.</param>
internal sealed class Score(Tape tape, float barSeconds, float swing = 0, int key = 0)
{
    private const string Letters = "C D EF G A B";

    private readonly Dictionary<(Instrument, int Pitch, float Held), Signal> played = [];

    /// <summary>Steps are notes such as "F#5" and "Bb4".</summary>
    public void Melody(int bar, string notes, Instrument instrument) =>
        Play(bar, Bars(notes), instrument, (step, _) => [Semitone(step) + 12 * (step[^1] - '0' + 1)]);

    /// <summary>Strikes each bar's chords, such as "Am" or "Dm G7", on the "x" steps, voiced round middle C.</summary>
    public void Chords(int bar, string chords, string rhythm, Instrument instrument) =>
        Follow(bar, chords, rhythm, instrument, (_, chord) => [.. chord.Select(tone => Above(55, tone))]);

    /// <summary>Plays a figure over each bar's chords: 1, 3, 5 and 8 are the root, third, fifth and octave, in the bass.</summary>
    public void Figure(int bar, string chords, string figure, Instrument instrument) =>
        Follow(
            bar,
            chords,
            figure,
            instrument,
            (step, chord) => [Above(40, chord[0]) + (step == "8" ? 12 : chord[(step[0] - '1') / 2] - chord[0])]
        );

    /// <summary>Repeats a one-bar rhythm, in which "x" is a stroke and "o" a soft one.</summary>
    public void Beat(int bar, int bars, string rhythm, Instrument drum)
    {
        var repeated = Enumerable.Repeat(Bars(rhythm)[0], bars).ToArray();
        Play(bar, repeated, drum, (step, _) => step == "x" ? [0] : []);
        Play(bar, repeated, drum with { Gain = drum.Gain / 2 }, (step, _) => step == "o" ? [0] : []);
    }

    private static string[][] Bars(string line) =>
        [
            .. line.Split(['|', '\n'])
                .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)),
        ];

    private static int Semitone(string name) =>
        Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    private static int[] Tones(string chord)
    {
        var root = Semitone(chord);
        int[] triad = [root, root + (chord.Contains('m') ? 3 : 4), root + 7];
        return chord.EndsWith('7') ? [.. triad, root + 10] : triad;
    }

    private static int Above(int lowest, int tone) => lowest + ((tone - lowest) % 12 + 12) % 12;

    private void Follow(
        int bar,
        string chords,
        string pattern,
        Instrument instrument,
        Func<string, int[], int[]> pitches
    )
    {
        var harmony = Bars(chords);
        var repeated = Enumerable.Repeat(Bars(pattern)[0], harmony.Length).ToArray();
        Play(
            bar,
            repeated,
            instrument,
            (step, at) => pitches(step, Tones(harmony[(int)at][(int)(at % 1 * harmony[(int)at].Length)]))
        );
    }

    private void Play(int firstBar, string[][] bars, Instrument instrument, Func<string, float, int[]> pitches)
    {
        var steps = bars.SelectMany(
                (bar, number) => bar.Select((step, i) => (Name: step, At: number + (float)i / bar.Length))
            )
            .Where(step => step.Name != "-")
            .Append((Name: ".", At: bars.Length))
            .ToList();
        foreach (var (step, next) in steps.Zip(steps.Skip(1)).Where(pair => pair.First.Name != "."))
        {
            var start = Seconds(firstBar + step.At);
            var held = MathF.Round(Seconds(firstBar + next.At) - start, 2);
            foreach (var pitch in pitches(step.Name, step.At))
                tape.Add(start, held + instrument.Ring, Note(instrument, pitch, held), instrument.Pan);
        }
    }

    // Music repeats itself, so each distinct note is synthesised only once.
    private Signal Note(Instrument instrument, int pitch, float held)
    {
        if (played.TryGetValue((instrument, pitch, held), out var known))
            return known;

        var hertz = 440 * MathF.Pow(2, (pitch + key + instrument.Shift - 69) / 12f);
        var note = instrument.Voice(hertz, held) * instrument.Gain;
        return played[(instrument, pitch, held)] = note.Recorded(held + instrument.Ring);
    }

    private float Seconds(float bars) => (bars + swing * Maths.PingPong(bars, 1f / 8)) * barSeconds;
}
