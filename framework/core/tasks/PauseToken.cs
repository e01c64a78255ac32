namespace fennorak.core;

/// <summary>Lets a running flow be paused at points of its own choosing.</summary>
public sealed class PauseToken
{
    private TaskCompletionSource<bool>? pausedCompletion;
    private TaskCompletionSource<bool>? resumeRequestCompletion;
    private TaskCompletionSource<bool>? resumedCompletion;

    internal PauseToken() { }

    public event Action? OnPauseRequest;
    public event Action? OnResumeRequest;

    public bool IsPauseRequested => resumeRequestCompletion != null;

    public Task WaitResumeRequest() => resumeRequestCompletion?.Task ?? Task.CompletedTask;

    /// <summary>Acknowledges a request to pause.</summary>
    public void Paused() => Take(ref pausedCompletion)?.SetResult(true);

    /// <summary>Acknowledges a request to resume.</summary>
    public void Resumed() => Take(ref resumedCompletion)?.SetResult(false);

    internal async Task Pause()
    {
        if (IsPauseRequested)
            return;

        var acknowledged = pausedCompletion = new();
        resumeRequestCompletion = new();
        OnPauseRequest?.Invoke();
        await acknowledged.Task;
    }

    internal async Task Resume()
    {
        if (Take(ref resumeRequestCompletion) is not { } workers)
            return;

        // Released workers run inline and may acknowledge straight away, so this has to exist first.
        var acknowledged = resumedCompletion = new();
        Take(ref pausedCompletion)?.SetResult(false);
        workers.SetResult(true);
        OnResumeRequest?.Invoke();
        await acknowledged.Task;
    }

    private static TaskCompletionSource<bool>? Take(ref TaskCompletionSource<bool>? completion) =>
        Interlocked.Exchange(ref completion, null);
}
