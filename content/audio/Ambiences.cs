/*
 * Paints four looping backgrounds onto a tape, which Sounds turns into clips of the length given
 * by Seconds. Each place lays down one or two continuous layers with Bed, drops separate events
 * over them with Scatter, and ends with reverb. Calls and Pulses shape the repeated cries among
 * those events. The random numbers come from fixed seeds, so a place has the same layout whenever
 * it is performed.
 */
using static Zephlings.Content.Foley;
using static Zephlings.Engine.Signal;

namespace Zephlings.Content;

/// <summary>What each place sounds like when nothing is happening.</summary>
internal static class Ambiences
{
    /// <summary>
    /// Bed and Scatter space their sounds by this length, and Sounds passes it as the clip length,
    /// so the two stay in step.
    /// </summary>
    public const float Seconds = 16;

    public static void Meadow(Tape tape)
    {
        Bed(tape, seed => Noise(seed).LowPass(Glide(8, 350, 700, 400)) * 0.5f);
        Bed(tape, seed => Crackle(60, seed).BandPass(Wobble(7.3f, 0.35f) * 1100, 12) * 0.5f);
        Scatter(tape, 7, 0.8f, chance => Calls(4, 0.13f, Glide(0.09f, 2700, 3900, 3300), chance) * 0.13f);
        Scatter(tape, 4, 1.1f, chance => Calls(2, 0.42f, Glide(0.3f, 2500, 2400, 1950), chance) * 0.1f);
        Scatter(tape, 3, 0.8f, chance => Calls(12, 0.055f, Glide(0.04f, 4600, 3700), chance) * 0.06f);
        tape.Reverb(1.2f, 0.3f);
    }

    public static void Canyon(Tape tape)
    {
        // The seed is the swell's index, 0 to 5, so the middle pitch climbs from 420 to 620 and no
        // two gusts are alike.
        Bed(tape, seed => Noise(seed).BandPass(Glide(8, 220, 420 + 40 * seed, 260), 3) * 1.6f);
        // The factor is ignored, so these gusts differ in time and pan but not in pitch.
        Scatter(tape, 4, 3, _ => Noise(9).BandPass(Glide(3, 2500, 5000, 3000)) * Swell(3) * 0.07f);
        Scatter(
            tape,
            2,
            1.2f,
            chance => Fm(Glide(1, 1900, 2500, 2200, 1500) * chance, 0.04f, 1.4f) * Decay(1, 0.08f) * 0.13f
        );
        Scatter(tape, 3, 1.6f, _ => Noise(4).BandPass(6200, 6) * Wobble(31, 1) * Swell(1.6f) * 0.12f);
        tape.Reverb(2.6f, 0.6f);
    }

    public static void Snowfield(Tape tape)
    {
        Bed(tape, seed => Noise(seed).BandPass(Glide(8, 480, 820 + 60 * seed, 620, 900, 500), 14) * 2.2f);
        // Adding 20 keeps these noise seeds, 20 to 25, apart from the 0 to 5 of the layer above.
        Bed(tape, seed => Noise(seed + 20).LowPass(260) * 0.7f);
        // All five pitches share a count and a length, from which Scatter derives its seed.
        // Passing the pitch as an extra seed keeps them from sounding at the same moments.
        foreach (var icicle in (float[])[1760, 2217, 2637, 2960, 3520])
            Scatter(tape, 2, 1.6f, _ => Fm(icicle, 3.5f, Decay(0.2f) * 0.6f) * Decay(1.1f) * 0.035f, seed: (int)icicle);
        tape.Reverb(2.2f, 0.5f);
    }

    public static void Jungle(Tape tape)
    {
        Bed(tape, seed => Noise(seed).BandPass(3200, 0.5f) * 0.2f + Crackle(160, seed).BandPass(2100) * 0.16f);
        Scatter(tape, 26, 0.12f, chance => Blip(0.05f, 800 * chance, 1700 * chance) * 0.07f);
        Scatter(
            tape,
            6,
            0.8f,
            chance => Saw(Wobble(3, 0.2f) * (34 * chance)).BandPass(720 * chance, 7) * Pulses(2, 0.3f) * 1.1f
        );
        Scatter(tape, 3, 1.5f, chance => Calls(3, 0.4f, Glide(0.3f, 620, 980, 900), chance) * 0.08f);
        Scatter(tape, 1, 5, _ => Rumble(4) * Gate(4, 0.6f, 1) * Wobble(3, 0.4f) * 0.2f);
        tape.Reverb(1.4f, 0.3f);
    }

    /// <summary>An unbroken sound, made of long swells that overlap in both ears and round the join.</summary>
    private static void Bed(Tape tape, Func<int, Signal> gust)
    {
        // Swells start every 16 / 6 = 2.67 seconds and last 8, so three overlap at a time. The
        // last two run past 16 seconds, to 18.7 and 21.3, and so cover the join.
        const int Swells = 6;
        for (var i = 0; i < Swells; i++)
            tape.Add(Seconds * i / Swells, Seconds / 2, gust(i) * Swell(Seconds / 2), pan: i % 2 * 0.8f - 0.4f);
    }

    /// <summary>Spreads an event unevenly over the loop, giving each a factor near 1 to vary its pitch by.</summary>
    private static void Scatter(Tape tape, int count, float seconds, Func<float, Signal> sound, int seed = 0)
    {
        // Event i starts at a random point in its own slot: with a count of 4, event 1 falls
        // between 4 and 8 seconds. Start, pitch and pan are drawn in that order, so reordering the
        // arguments changes the layout.
        var random = new RandomState(seed + count * 31 + (int)(seconds * 10));
        for (var i = 0; i < count; i++)
            tape.Add(
                Seconds * (i + random.Value) / count,
                seconds,
                sound(random.Range(0.88f, 1.12f)),
                random.Range(-0.8f, 0.8f)
            );
    }

    /// <summary>A bird: the same slide of pitch, several times over.</summary>
    private static Signal Calls(int count, float every, Signal slide, float pitch) =>
        Sine(new Signal(t => slide[t % every] * pitch)) * Pulses(count, every);

    /// <summary>
    /// Replays one hill by feeding it the time within the current period, and returns 0 from count
    /// * every on. Four pulses of 0.13 seconds end at 0.52.
    /// </summary>
    private static Signal Pulses(int count, float every)
    {
        var hill = Swell(every * 0.75f);
        return new(t => t < count * every ? hill[t % every] : 0);
    }
}
