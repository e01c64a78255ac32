namespace fennorak.core;

/// <summary>A component that works towards a result over several frames, for everyone who awaits it.</summary>
public abstract class TaskBehaviour<T> : Component
{
    public bool executeOnStart;

    private TaskCompletionSource<T>? completion;

    public bool IsRunning => completion != null;

    /// <summary>Starts a run, or joins the one in progress.</summary>
    public async Task<T> Execute()
    {
        if (completion != null)
            return await completion.Task;

        var run = completion = new TaskCompletionSource<T>();
        try
        {
            TaskStart();
            var result = await (completion == run ? BehaviourTask() : run.Task);
            if (completion == run)
                SetComplete(result);
            return result;
        }
        catch (Exception exception) when (completion == run)
        {
            SetError(exception);
            throw;
        }
    }

    protected virtual Task<T> BehaviourTask() => completion!.Task;

    protected virtual void TaskStart() { }

    protected virtual void TaskUpdate() { }

    protected void SetComplete(T result) => EndRun()?.SetResult(result);

    protected void SetCanceled() => EndRun()?.SetCanceled();

    protected void SetError(Exception e) => EndRun()?.SetException(e);

    protected override void WhenStarted()
    {
        if (executeOnStart)
            Execute().FireAndForget();
    }

    protected override void EachFrame()
    {
        if (IsRunning)
            TaskUpdate();
    }

    // The run is over before anyone resumes, so that they can start the next one.
    private TaskCompletionSource<T>? EndRun()
    {
        var run = completion;
        completion = null;
        return run;
    }
}
