/*
 * Runs eased values from one shared list, which a tween joins when constructed. AdvanceAll steps
 * the active ones, and Kill is the single way out, for a finished tween as well as a cancelled
 * one. Kill only marks a tween as inactive; AdvanceAll removes it after its loop. Callbacks can
 * therefore start or kill tweens while the list is being walked. Nothing is applied on
 * construction, which leaves room for the chained settings.
 */
using System.Runtime.CompilerServices;

namespace Zephlings.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,
}

/// <summary>A value eased over time. It keeps running while its target is inactive, and dies with it.</summary>
[Shared]
public sealed class Tween
{
    private static readonly List<Tween> running = [];

    private readonly object? target;
    private readonly float duration;
    private readonly Action<float> apply;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private int loops = 1;
    private LoopMode loopMode;
    private bool isUnscaled;
    private Action? completed;
    private TaskCompletionSource? ended;

    static Tween() => Statics.OnReset(running.Clear);

    private Tween(object? target, float duration, Action<float> apply)
    {
        (this.target, this.duration, this.apply) = (target, duration, apply);
        running.Add(this);
    }

    public static int ActiveCount => running.Count(static tween => tween.IsActive);

    public bool IsActive { get; private set; } = true;

    private bool IsOrphan => target is EngineObject { IsDestroyed: true };

    /// <summary>Hands eased progress, from 0 to 1, to <paramref name="apply"/> each frame.</summary>
    public static Tween Run(object? target, float seconds, Action<float> apply) => new(target, seconds, apply);

    /// <summary>
    /// The exact end value avoids a rounding error in the last step, and the unclamped blend lets
    /// an ease overshoot.
    /// </summary>
    public static Tween To(object? target, float from, float to, float seconds, Action<float> apply) =>
        Run(target, seconds, t => apply(t == 1 ? to : Maths.LerpUnclamped(from, to, t)));

    public static Tween To(object? target, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Run(target, seconds, t => apply(Vector3.Lerp(from, to, t)));

    public static void KillAll(object target, bool complete = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].target == target)
                running[i].Kill(complete);
        }
    }

    public Tween WithEase(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        // Time below zero applies nothing. With a delay of 0.5 s and a duration of 1 s, a single
        // loop ends after 1.5 s; later loops do not wait again.
        elapsed = -seconds;
        return this;
    }

    /// <param name="count">-1 for no end.</param>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Runs in real time.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <param name="complete">Jump to the end first, and count as completed.</param>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        // Cleared before any callback runs, so that one which kills this tween again returns at
        // once.
        IsActive = false;
        if (complete && !IsOrphan)
        {
            // An even number of yoyo loops ends back at the start: two finish at 0, three at 1.
            EngineLog.Guard(loopMode == LoopMode.Yoyo && loops % 2 == 0 ? 0f : 1f, apply);
            EngineLog.Guard(completed, static completed => completed?.Invoke());
        }
        // Reached for an orphan too, whose callbacks are skipped, so code that awaits the tween
        // still goes on.
        ended?.SetResult();
    }

    /// <summary>Ends when the tween does, whether it completed or was killed.</summary>
    public Task AsTask() => IsActive ? (ended ??= new()).Task : Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal static void AdvanceAll()
    {
        // The count is taken beforehand, so a tween started by a callback gets its first step in
        // the next round.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsActive)
                running[i].Advance();
        }
        running.RemoveAll(static tween => !tween.IsActive);
    }

    private void Advance()
    {
        elapsed += isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        // The small margin absorbs rounding in the summed frame times. Ending through Kill also
        // applies the true end value, where plays % 1 would wrap from 1 to 0.
        if (IsOrphan || elapsed >= duration * loops - 1e-5f && loops >= 0)
            Kill(complete: true);
        else if (elapsed >= 0 && duration > 0)
        {
            float plays = elapsed / duration;
            // The fraction is the place within the loop: 2.25 plays give 0.25 when restarting. An
            // endless tween without a duration is kept out by the check above, as it would divide
            // by zero.
            EngineLog.Guard(ease.Evaluate(loopMode == LoopMode.Yoyo ? Maths.PingPong(plays, 1) : plays % 1), apply);
        }
    }
}
