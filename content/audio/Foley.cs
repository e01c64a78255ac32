/*
 * Builds short noises by shaping a tone or filtered noise with an envelope, and adds helpers that
 * write whole figures onto a tape. The Signal methods return a sound that the caller still has to
 * place, scale or mix. Jingle, Sparkle and Bubbles add to the tape at once and return it, so that
 * they can stand in a chain of calls. Methods that take a seed give the same noise for the same
 * seed, which lets callers make variants by changing it.
 */
using static Zephlings.Engine.Signal;

namespace Zephlings.Content;

/// <summary>The raw noises from which the effects are layered. Each takes its seconds, then its pitches in hertz.</summary>
internal static class Foley
{
    /// <summary>
    /// Sparkle lowers the volume by 0.012 a note from 0.16, so more than 14 notes would turn the
    /// factor negative.
    /// </summary>
    private const int SparkleNotes = 9;

    public static Signal Blip(float seconds, float from, float to) =>
        Sine(Glide(seconds, from, to)) * Decay(seconds, 0.004f);

    /// <summary>
    /// The pitch slides over the first half only, while the volume fades over the whole length.
    /// </summary>
    public static Signal Thump(float seconds, float from, float to) =>
        Sine(Glide(seconds / 2, from, to)) * Decay(seconds);

    public static Signal Knock(float hertz, float seconds) =>
        Fm(hertz, 2.4f, Decay(seconds / 3)) * Decay(seconds, 0.001f);

    public static Signal Clang(float hertz, float seconds) =>
        Fm(hertz, 1.41f, Decay(seconds) * 1.6f) * Decay(seconds, 0.001f);

    public static Signal Spring(float seconds, float from, float to) =>
        Triangle(Glide(seconds * 0.7f, from, to) * Wobble(19, Decay(seconds * 2) * 0.3f)) * Decay(seconds, 0.008f);

    public static Signal Hiss(float seconds, float above) =>
        Noise().HighPass(above).LowPass(9000) * Decay(seconds) * 0.7f;

    public static Signal Whoosh(float seconds, float from, float to) =>
        Noise().BandPass(Glide(seconds, from, to)) * Swell(seconds) * 2;

    public static Signal Wash(float seconds, float from, float to, int seed = 0) =>
        Noise(seed).BandPass(Glide(seconds, from, to), 1) * Decay(seconds, 0.005f) * 1.5f;

    public static Signal Squelch(float seconds, float from, float to, int seed = 0) =>
        Noise(seed).BandPass(Glide(seconds, from, to), 8) * Wobble(45, 0.6f) * Decay(seconds * 1.4f, 0.02f) * 7;

    public static Signal Crunch(float seconds, float hertz, int seed = 0) =>
        Crackle(1100, seed).BandPass(hertz, 1.5f) * Decay(seconds, 0.012f) * 2;

    public static Signal Rumble(float seconds) => Noise(1).LowPass(Glide(seconds, 420, 90)) * Decay(seconds, 0.03f) * 9;

    public static Signal Flames(float seconds) =>
        (Noise(2).LowPass(Glide(seconds, 300, 1500, 400)) * 3 + Crackle(70).BandPass(2600) * 0.7f)
        * Decay(seconds, 0.05f);

    /// <summary>Plays a line of notes from the tape's start, one step every so many seconds.</summary>
    public static Tape Jingle(this Tape tape, float step, string notes, Instrument instrument, float gain = 1)
    {
        // One bar holds the whole line: three notes at 0.07 make 0.21 seconds. Notes must be
        // parted by single spaces, since a double one counts as a further step. The copied
        // instrument's own Gain is replaced, not multiplied.
        new Score(tape, barSeconds: step * notes.Split(' ').Length).Melody(
            0,
            notes,
            instrument with
            {
                Gain = gain * 0.6f,
            }
        );
        return tape;
    }

    public static Tape Sparkle(this Tape tape, float at, float seconds)
    {
        float[] pentatonic = [2637, 3520, 2960, 3951, 4435];
        for (var i = 0; i < SparkleNotes; i++)
        {
            // Stepping by 3 through five pitches visits indices 0, 3, 1, 4, 2 before any repeats,
            // so neighbouring glints leap about.
            var glint = Sine(pentatonic[i * 3 % pentatonic.Length]) * Decay(0.16f) * (0.16f - 0.012f * i);
            tape.Add(at + seconds * i / SparkleNotes, 0.3f, glint, pan: i % 2 - 0.5f);
        }
        return tape;
    }

    public static Tape Bubbles(this Tape tape, int count)
    {
        // Seeded by the count, so equal counts draw the same pitches.
        var random = new RandomState(count);
        for (var i = 0; i < count; i++)
        {
            var hertz = random.Range(350f, 1100f);
            // The latest start leaves 0.15 seconds for a bubble of 0.12, so none is cut off. The
            // tape must be longer than 0.21 seconds for the range to hold.
            tape.Add(random.Range(0.06f, tape.Length - 0.15f), 0.12f, Blip(0.06f, hertz, hertz * 1.8f) * 0.22f);
        }
        return tape;
    }
}
