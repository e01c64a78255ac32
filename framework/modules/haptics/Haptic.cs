/*
 * Plays a preset, a list of pulses or a pair of curves as timed calls to Haptics. Play cancels the
 * run before it, then starts PlayPasses with a fresh token and keeps its task for IsPlaying. Stop
 * cancels that token and drops the task, so IsPlaying turns false at once, while the pass under
 * way ends by its own rules.
 */
namespace fennorak.modules.haptics;

/// <summary>A vibration pattern. It runs in real time, whatever the game's time scale.</summary>
public class Haptic : ScriptableModel
{
    private const float PresetSeconds = 0.1f;

    public Type type;
    public HapticProfile preset;
    public List<CustomHapticProfile> sequence = [];
    public KeyedCurve amplitude = new();
    public KeyedCurve sharpness = new();
    public float curveDuration;
    public float curveDelta = 0.05f;

    private Task? playTask;
    private CancellationTokenSource? cancellation;

    public enum Type
    {
        Preset,
        Sequence,
        Curve,
    }

    public bool IsPlaying => playTask is { IsCompleted: false };

    /// <summary>Plays the pattern once and then <paramref name="repeat"/> times more; for ever when negative.</summary>
    public void Play(int repeat = 0)
    {
        Fennologger.Debug(LOG.HAPTICS, "Play Haptic " + name);
        // Must come before the new source is stored, or the old run could no longer be cancelled
        // and would overlap this one.
        Stop();
        cancellation = new CancellationTokenSource();
        playTask = PlayPasses(repeat, cancellation.Token);
        TaskUtils.FireAndForget(playTask);
    }

    public void Stop()
    {
        cancellation?.Cancel();
        playTask = null;
    }

    public void SetSequence(List<CustomHapticProfile> steps) => sequence = [.. steps];

    private async Task PlayPasses(int repeat, CancellationToken token)
    {
        // Counts down to 0 inclusive, so a repeat of 2 gives three passes.
        for (var left = repeat < 0 ? int.MaxValue : repeat; left >= 0 && !token.IsCancellationRequested; left--)
        {
            await (
                type switch
                {
                    Type.Preset => PlayPreset(),
                    Type.Sequence => PlaySequence(token),
                    _ => PlayCurve(),
                }
            );
            // Yields even when a pass has nothing to wait for, such as an empty sequence, which
            // would otherwise loop without giving the frame back.
            await Wait.NextFrame;
        }
    }

    private async Task PlayPreset()
    {
        Haptics.Play(preset);
        await Wait.RealSeconds(PresetSeconds);
    }

    private async Task PlaySequence(CancellationToken token)
    {
        // The token is checked before each pulse, so a stop lets the current pulse's wait finish
        // and skips the rest.
        foreach (var step in sequence.TakeWhile(_ => !token.IsCancellationRequested))
        {
            Haptics.Play(step);
            await Wait.RealSeconds(step.duration);
        }
    }

    // A curve always runs to its end, even after Stop.
    private async Task PlayCurve()
    {
        var start = Clock.UnscaledTime;
        var elapsed = 0f;
        while (elapsed < curveDuration)
        {
            // Read from the clock rather than summed, so late waits do not stretch the curve. With
            // a duration of 0.1 and a delta of 0.05, pulses fall at about 0, 0.05 and 0.1.
            elapsed = Clock.UnscaledTime - start;
            Haptics.Play(
                new CustomHapticProfile
                {
                    amplitude = amplitude.RemapEvaluate(elapsed, curveDuration),
                    sharpness = sharpness.RemapEvaluate(elapsed, curveDuration),
                    duration = curveDelta,
                }
            );
            await Wait.RealSeconds(curveDelta);
        }
    }
}
