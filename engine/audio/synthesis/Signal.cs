namespace Zephlings.Engine;

/// <summary>
/// A value over the seconds since its note began: a wave, a pitch or an envelope. Oscillators and filters remember
/// their last sample, so each may be used in one place only.
/// </summary>
public sealed partial class Signal(Func<float, float> valueAt)
{
    private const float Step = 1f / AudioClip.SampleRate;

    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(t => a[t] + b[t]);

    public static Signal operator *(Signal a, Signal b) => new(t => a[t] * b[t]);

    public static Signal operator *(Signal a, float factor) => new(t => a[t] * factor);

    /// <summary>Rises in the attack, then dies away to a twentieth in that many seconds.</summary>
    public static Signal Decay(float seconds, float attack = 0.002f) =>
        new(t => t < attack ? t / attack : MathF.Exp(-3 * (t - attack) / seconds));

    /// <summary>Rises, holds until a time, and fades out over the release.</summary>
    public static Signal Gate(float until, float attack = 0.01f, float release = 0.06f) =>
        new(t => MathF.Min(t / attack, 1) * Maths.Clamp01(1 - (t - until) / release));

    /// <summary>One smooth hill from silence to silence.</summary>
    public static Signal Swell(float seconds) =>
        new(t => 0.5f - 0.5f * MathF.Cos(MathF.Tau * Maths.Clamp01(t / seconds)));

    /// <summary>Slides through evenly spaced positive values by equal ratios, as the ear hears pitch, and stays on the last.</summary>
    public static Signal Glide(float seconds, params float[] values) =>
        new(t =>
        {
            var along = Maths.Clamp01(t / seconds) * (values.Length - 1);
            var from = Math.Min((int)along, values.Length - 2);
            return values[from] * MathF.Pow(values[from + 1] / values[from], along - from);
        });

    /// <summary>Swings about 1 by the depth: multiply a pitch by it for vibrato, a wave for tremolo.</summary>
    public static Signal Wobble(float hertz, Signal depth) => new(t => 1 + depth[t] * MathF.Sin(MathF.Tau * hertz * t));

    /// <param name="resonance">0.7 is flat; higher values ring at the cut-off.</param>
    public Signal LowPass(Signal hertz, float resonance = 0.7f) => Filter(hertz, resonance, low: 1, band: 0, high: 0);

    public Signal BandPass(Signal hertz, float resonance = 2) => Filter(hertz, resonance, low: 0, band: 1, high: 0);

    public Signal HighPass(Signal hertz) => Filter(hertz, 0.7f, low: 0, band: 0, high: 1);

    /// <summary>Rounds off the peaks, which thickens the sound.</summary>
    public Signal Drive(float amount) => new(t => MathF.Tanh(this[t] * amount));

    /// <summary>The first seconds of this signal, worked out now. The result can be used any number of times.</summary>
    public Signal Recorded(float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate) + 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = this[i * Step];
        return new(t => samples[Math.Min((int)(t * AudioClip.SampleRate + 0.5f), samples.Length - 1)]);
    }

    // A state-variable filter in its trapezoidal form, which stays stable however fast the cut-off moves.
    private Signal Filter(Signal hertz, float resonance, float low, float band, float high)
    {
        float first = 0,
            second = 0;
        var damping = 1 / resonance;
        return new(t =>
        {
            var input = this[t];
            var g = MathF.Tan(MathF.PI * MathF.Min(hertz[t] * Step, 0.45f));
            var banded = (first + g * (input - second)) / (1 + g * (g + damping));
            var lowered = second + g * banded;
            (first, second) = (2 * banded - first, 2 * lowered - second);
            return low * lowered + band * damping * banded + high * (input - damping * banded - lowered);
        });
    }
}
