namespace Zephlings.Engine;

/// <summary>One play of a clip. The main thread steers it while the device's thread mixes it.</summary>
internal sealed class Voice(AudioClip clip)
{
    /// <summary>Changes of volume take about 5 ms, so that stopping never clicks.</summary>
    private const float Glide = 200f / AudioClip.SampleRate;
    private const float Inaudible = 1e-4f;

    private double cursor;
    private Vector2? currentGains;

    public AudioClip Clip => clip;
    public Vector2 Gains { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds the next frames to the mix; false once there is nothing more to come.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        if (clip.ReadySamples is not { } samples)
            return !IsStopped;

        var isMuted = IsStopped || IsPaused;
        var target = isMuted ? Vector2.Zero : Gains;
        var gains = currentGains ?? target;
        if (isMuted && gains.X + gains.Y < Inaudible)
            return !IsStopped;

        var length = samples.Length / 2;
        var step = MathF.Max(Pitch, 0);
        foreach (ref var frame in mix)
        {
            if (cursor >= length)
            {
                if (!Loops || length == 0)
                    return false;
                cursor %= length;
            }

            var at = (int)cursor;
            var next = at + 1 < length ? at + 1 : 0;
            var sample = Vector2.Lerp(Read(samples, at), Read(samples, next), (float)(cursor - at));
            gains += (target - gains) * Glide;
            frame += sample * gains;
            cursor += step;
        }

        currentGains = Vector2.Distance(gains, target) < Inaudible ? target : gains;
        return true;
    }

    private static Vector2 Read(short[] samples, int frame) =>
        new Vector2(samples[frame * 2], samples[frame * 2 + 1]) / short.MaxValue;
}
