using System.Collections;

namespace fennorak.core;

public static partial class Extensions
{
    /// <summary>Fails with a time-out if the task is not done in so many real seconds. The task itself runs on.</summary>
    public static async Task StartWithTimeout(this Task task, float timeout)
    {
        if (await Task.WhenAny(TimeOutTask(timeout), task) != task)
            throw new TimeoutException();
        await task;
    }

    /// <summary>As the form without a result, except that the task's own failure arrives as an aggregate error.</summary>
    public static async Task<T> StartWithTimeout<T>(this Task<T> task, float timeout)
    {
        if (await Task.WhenAny(TimeOutTask<T>(timeout), task) != task)
            throw new TimeoutException();
        return task.Result;
    }

    /// <summary>Calls back after so many seconds of game time, unless the host is deactivated first.</summary>
    public static Routine DelayInvoke(this Component mbh, Action? callback, float delay) =>
        mbh.StartRoutine(DelayInvokeCoroutine(callback, delay));

    public static Routine DelayInvokeUnscaled(this Component mbh, Action? callback, float delay) =>
        mbh.StartRoutine(DelayInvokeUnscaledCoroutine(callback, delay));

    public static Routine DelayInvokeFrames(this Component mbh, Action? callback, int frames) =>
        mbh.StartRoutine(DelayInvokeFramesCoroutine(callback, frames));

    public static Routine DelayInvokeFrame(this Component mbh, Action? callback) => mbh.DelayInvokeFrames(callback, 1);

    public static Routine WaitUntil(this Component mbh, Func<bool> condition, Action? callback) =>
        mbh.StartRoutine(WaitUntilCoroutine(condition, callback));

    /// <summary>Calls back once the task has ended, however it ended.</summary>
    public static Routine WaitForTask(this Component mbh, Task task, Action? callback) =>
        mbh.StartRoutine(WaitForTaskCoroutine(task, callback));

    /// <summary>Completes at the next click, and never if the button is destroyed first.</summary>
    public static async Task WaitForClick(this Button button)
    {
        var clicked = new TaskCompletionSource<bool>();
        void OnClick() => clicked.TrySetResult(true);

        button.Clicked += OnClick;
        await clicked.Task;
        button.Clicked -= OnClick;
    }

#pragma warning disable IDE0060 // Kept for authoring tools; the running game has nothing to delay.
    /// <summary>For authoring tools only: the running game drops the call.</summary>
    public static void EditorDelayCall(this EngineObject o, Action call) { }
#pragma warning restore IDE0060

    private static async Task TimeOutTask(float timeout) => await Wait.RealSeconds(timeout);

    private static async Task<T> TimeOutTask<T>(float timeout)
    {
        await TimeOutTask(timeout);
        return default!;
    }

    private static IEnumerator DelayInvokeCoroutine(Action? callback, float delay)
    {
        yield return Wait.Seconds(delay);
        callback?.Invoke();
    }

    private static IEnumerator DelayInvokeUnscaledCoroutine(Action? callback, float delay)
    {
        yield return Wait.RealSeconds(delay);
        callback?.Invoke();
    }

    private static IEnumerator DelayInvokeFramesCoroutine(Action? callback, int frames)
    {
        for (var i = 0; i < frames; i++)
            yield return null;
        callback?.Invoke();
    }

    private static IEnumerator WaitUntilCoroutine(Func<bool> unblocked, Action? callback)
    {
        while (!unblocked())
            yield return null;
        callback?.Invoke();
    }

    private static IEnumerator WaitForTaskCoroutine(Task task, Action? callback) =>
        WaitUntilCoroutine(() => task.IsCompleted, callback);
}
