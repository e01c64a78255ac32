namespace Zephlings.Engine;

/// <summary>Sums everything that is playing, for the host to stream to a sound device.</summary>
public static class SoundMix
{
    private const float Ceiling = 0.95f;

    /// <summary>After a loud moment the limiter takes about a quarter of a second to let go.</summary>
    private const float Recovery = 4f / AudioClip.SampleRate;

    private static readonly List<Voice> voices = [];
    private static float limiter = 1;

    static SoundMix() =>
        Statics.OnReset(() =>
        {
            lock (voices)
                voices.Clear();
        });

    /// <summary>Set by a host for as long as it calls <see cref="Fill"/>. Until then nothing is synthesised or mixed.</summary>
    public static bool IsHeard { get; set; }

    /// <summary>Writes the next frames, X left and Y right, never beyond -1..1. Any thread may call it.</summary>
    public static void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        if (FrameLoop.IsPaused)
            return;

        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(frames))
                    voices.RemoveAt(i);
            }
        }

        Limit(frames);
    }

    internal static void Add(Voice voice)
    {
        voice.Clip.Prepare();
        lock (voices)
            voices.Add(voice);
    }

    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter += (1 - limiter) * Recovery;
            if (peak * limiter > Ceiling)
                limiter = Ceiling / peak;
            frame *= limiter;
        }
    }
}
