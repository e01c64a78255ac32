namespace Zephlings.Engine;

/// <summary>A stereo recording onto which signals are layered.</summary>
public sealed class Tape(float length, bool loops = false)
{
    private const int Rate = AudioClip.SampleRate;
    private const float HighestPeak = 0.89f;

    // Every layer fades in and out over this many frames, so that nothing starts or ends with a click.
    private const float FadeIn = 48;
    private const float FadeOut = 400;

    private readonly Vector2[] frames = new Vector2[(int)(length * Rate)];

    public float Length => length;

    /// <summary>Lays a signal over the whole tape.</summary>
    public Tape Add(Signal signal) => Add(0, length, signal);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(float at, float seconds, Signal signal, float pan = 0)
    {
        var start = (int)(at * Rate);
        var count = loops ? (int)(seconds * Rate) : Math.Min((int)(seconds * Rate), frames.Length - start);
        var balance = Balance(pan);
        for (var i = 0; i < count; i++)
            frames[(start + i) % frames.Length] += balance * (signal[(float)i / Rate] * Fade(i, count));
        return this;
    }

    /// <summary>Adds the sound of a room, whose echoes die away in about that many seconds.</summary>
    public Tape Reverb(float seconds, float amount)
    {
        var room = new Room(seconds);

        // On a loop the end must already be ringing when the start is reached.
        var runUp = loops ? Math.Min((int)(seconds * Rate), frames.Length) : 0;
        foreach (var frame in frames.AsSpan(frames.Length - runUp))
            room.Answer(frame);
        foreach (ref var frame in frames.AsSpan())
            frame += room.Answer(frame) * amount;
        return this;
    }

    internal static Vector2 Balance(float pan) => new(MathF.Min(1 - pan, 1), MathF.Min(1 + pan, 1));

    /// <summary>Brings the loudest twentieth of a second to a level, or as near as it gets without clipping.</summary>
    internal void Master(float decibels)
    {
        const int Window = Rate / 20;
        float peak = 0,
            loudest = 0,
            energy = 0;
        for (var i = 0; i < frames.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frames[i].X), MathF.Abs(frames[i].Y)));
            energy += frames[i].LengthSquared() - (i < Window ? 0 : frames[i - Window].LengthSquared());
            loudest = MathF.Max(loudest, energy);
        }
        if (peak == 0)
            return;

        var gain = MathF.Min(MixerGroup.ToGain(decibels) / MathF.Sqrt(loudest / Window / 2), HighestPeak / peak);
        for (var i = 0; i < frames.Length; i++)
            frames[i] *= loops ? gain : gain * Fade(i, frames.Length);
    }

    internal short[] ToSamples()
    {
        var samples = new short[frames.Length * 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(frames[i / 2][i % 2] * short.MaxValue);
        return samples;
    }

    private static float Fade(int frame, int count) =>
        MathF.Min(MathF.Min(frame / FadeIn, (count - 1 - frame) / FadeOut), 1);
}
