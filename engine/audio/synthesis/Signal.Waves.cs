namespace Zephlings.Engine;

public sealed partial class Signal
{
    public static Signal Sine(Signal hertz) => Oscillator(hertz, (phase, _, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(Signal hertz) =>
        Oscillator(hertz, (phase, _, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public static Signal Saw(Signal hertz) => Oscillator(hertz, (phase, step, _) => Ramp(phase, step));

    /// <param name="width">0.5 is a hollow square; narrower is reedier.</param>
    public static Signal Pulse(Signal hertz, float width = 0.5f) =>
        Oscillator(hertz, (phase, step, _) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>A sine bent by another at a multiple of its pitch: whole ratios sound like keys, others like metal.</summary>
    public static Signal Fm(Signal hertz, float ratio, Signal brightness)
    {
        float bend = 0;
        return Oscillator(
            hertz,
            (phase, step, t) =>
            {
                bend = (bend + step * ratio) % 1;
                return MathF.Sin(MathF.Tau * phase + brightness[t] * MathF.Sin(MathF.Tau * bend));
            }
        );
    }

    /// <summary>White noise; the same every time for the same seed.</summary>
    public static Signal Noise(int seed = 0)
    {
        var random = new RandomState(seed);
        return new(_ => random.Range(-1f, 1f));
    }

    /// <summary>Sparse ticks of random strength, for filtering into rain, embers or gravel.</summary>
    public static Signal Crackle(float ticksPerSecond, int seed = 0)
    {
        var random = new RandomState(seed);
        return new(_ => random.Value < ticksPerSecond * Step ? random.Range(-8f, 8f) : 0);
    }

    private static Signal Oscillator(Signal hertz, Func<float, float, float, float> shape)
    {
        float phase = 0;
        return new(t =>
        {
            var step = hertz[t] * Step;
            var value = shape(phase, step, t);
            phase = (phase + step) % 1;
            return value;
        });
    }

    // The jump is rounded over one sample on either side; a sharp one would alias into harsh tones.
    private static float Ramp(float phase, float step)
    {
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
