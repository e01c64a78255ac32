namespace Zephlings.Engine;

/// <summary>A synthesised sound. Its length is known at once; its samples are only made when something can hear them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 32000;

    private const float LongestEffect = 5;

    // Clips queue in two lanes, so that they never fill the thread pool and no effect waits behind a tune.
    private static readonly TaskFactory ShortLane = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private static readonly TaskFactory LongLane = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private Func<Tape> record = () => new Tape(0);
    private Task<short[]>? samples;

    public float Length { get; private init; }

    /// <summary>Left and right in turn; null while they are still being made.</summary>
    internal short[]? ReadySamples => samples is { IsCompletedSuccessfully: true } ? samples.Result : null;

    /// <param name="decibels">The level of the clip's loudest moment, below full scale.</param>
    /// <param name="perform">Runs on a pool thread, so it must touch nothing but the tape.</param>
    /// <param name="loops">Whatever rings on past the end is heard at the start, so that the join is seamless.</param>
    public static AudioClip Synthesise(
        string name,
        float seconds,
        float decibels,
        Action<Tape> perform,
        bool loops = false
    )
    {
        var clip = new AudioClip { name = name, Length = seconds };
        clip.record = () =>
        {
            var tape = new Tape(seconds, loops);
            perform(tape);
            tape.Master(decibels);
            return tape;
        };
        clip.Enable();
        if (SoundMix.IsHeard)
            clip.Prepare();
        return clip;
    }

    /// <summary>Makes the samples off the main thread, once: left and right in turn.</summary>
    public Task<short[]> Prepare() => samples ??= (Length > LongestEffect ? LongLane : ShortLane).StartNew(Synthesise);

    private short[] Synthesise()
    {
        // A long tape is megabytes of scratch, and the collector would let them all pile up before it ran.
        if (Length > LongestEffect)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        return record().ToSamples();
    }
}
