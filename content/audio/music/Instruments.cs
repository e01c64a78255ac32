using static Zephlings.Engine.Signal;

namespace Zephlings.Content;

/// <param name="Voice">The sound of one note, from its pitch in hertz and the seconds it is held.</param>
/// <param name="Ring">How long a note goes on sounding after it is let go.</param>
/// <param name="Shift">Semitones above the written pitch.</param>
internal sealed record Instrument(
    Func<float, float, Signal> Voice,
    float Ring,
    float Gain = 1,
    float Pan = 0,
    int Shift = 0
);

/// <summary>The band.</summary>
internal static class Instruments
{
    public static Instrument Marimba { get; } =
        new(
            (hertz, _) =>
                (Sine(hertz) + Sine(hertz * 4) * Decay(0.06f) * 0.35f + Sine(hertz * 2) * Decay(0.2f) * 0.2f)
                * Decay(0.42f),
            Ring: 0.55f
        );

    public static Instrument Bell { get; } =
        new((hertz, _) => Fm(hertz, 3, Decay(0.25f) * 0.9f) * Decay(0.6f), Ring: 0.9f);

    public static Instrument Flute { get; } =
        new(
            (hertz, held) =>
                (Fm(Sung(hertz), 1, 0.55f) + Noise().BandPass(hertz * 2, 6) * Decay(0.2f) * 0.6f)
                * Gate(held * 0.92f, 0.025f),
            Ring: 0.06f
        );

    public static Instrument Chip { get; } =
        new(
            (hertz, held) =>
                Pulse(Sung(hertz), 0.3f).LowPass(Glide(0.2f, 6000, 3000))
                * (Decay(0.2f) * 0.3f + 0.5f)
                * Gate(held * 0.85f, 0.004f, 0.05f),
            Ring: 0.05f
        );

    public static Instrument Brass { get; } =
        new(
            (hertz, held) =>
                (Saw(Sung(hertz * 1.003f)) + Saw(hertz * 0.997f)).LowPass(
                    Glide(0.14f, hertz * 1.5f, hertz * 6, hertz * 4),
                    1
                )
                * Gate(held * 0.85f, 0.015f, 0.09f)
                * 0.6f,
            Ring: 0.09f
        );

    public static Instrument Pluck { get; } =
        new(
            (hertz, held) =>
                Pulse(hertz, 0.22f).LowPass(Glide(0.16f, hertz * 9, hertz * 2.2f)) * Decay(0.4f) * Gate(held, 0.002f),
            Ring: 0.06f
        );

    public static Instrument Strings { get; } =
        new(
            (hertz, held) =>
                (Saw(hertz * 1.004f) + Saw(hertz * 0.996f)).LowPass(1500) * Gate(held, 0.12f, 0.25f) * 0.6f,
            Ring: 0.25f
        );

    // The saw on top lets small speakers, which lose the fundamental, still carry the line.
    public static Instrument Bass { get; } =
        new(
            (hertz, held) =>
                (Sine(hertz) + Saw(hertz).LowPass(Glide(0.15f, 1500, 450), 1.2f) * -0.55f)
                * Decay(1.4f)
                * Gate(held * 0.85f, 0.004f, 0.04f)
                * 0.75f,
            Ring: 0.04f
        );

    /// <summary>A pitch with a vibrato that sets in as the note is held.</summary>
    private static Signal Sung(float hertz) =>
        Wobble(5.6f, new Signal(t => 0.009f * Maths.InverseLerp(0.15f, 0.4f, t))) * hertz;
}
