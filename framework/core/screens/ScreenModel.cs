namespace fennorak.core;

public enum ScreenState
{
    Unloaded,
    Loading,
    Loaded,
    Executing,
    Unloading,
    Paused,
}

/// <summary>An author's note on a screen, which nothing acts on.</summary>
public enum ScreenStatus
{
    notTested,
    broken,
    hasIssues,
    functionnal,
}

/// <summary>
/// A screen, overlay or pop-up that is loaded, run and unloaded. An operation called in the wrong state does nothing,
/// and one whose hook fails leaves the state where it was. Drive a screen from one flow at a time.
/// </summary>
public abstract class ScreenModel : ScriptableModel
{
    /// <summary>Tells apart templates of one class. Left empty, it becomes the name of the class.</summary>
    public string key = "";
    public string category = "";
    public Color color = Color.White;
    public ScreenStatus status;

    private ScreenState state;
    private Task executionTask = Task.CompletedTask;

    /// <summary>Raised with the old state and the new one.</summary>
    public event Action<ScreenState, ScreenState>? OnChangeState;

    /// <summary>Whether the screen's content exists, which the state does not always tell.</summary>
    public abstract bool IsLoaded { get; }

    /// <summary>The run started last.</summary>
    public virtual Task ExecutionTask => executionTask;

    public ScreenStatus Status
    {
        get => status;
        set => status = value;
    }

    public ScreenState State
    {
        get => state;
        internal set
        {
            if (state == value)
                return;

            var old = state;
            state = value;
            OnChangeState?.Invoke(old, value);
        }
    }

    public string DisplayName
    {
        get
        {
            if (string.IsNullOrEmpty(name))
                return key;
            return string.IsNullOrEmpty(category) ? name : $"<color={color.HexaRGB()}>[{category}]</color> {name}";
        }
    }

    internal Screens.ScreenHash Hash => new(key, GetType());

    public async Task LoadAsync()
    {
        if (IsLoaded)
            return;

        State = ScreenState.Loading;
        await LoadTask();
        State = ScreenState.Loaded;
    }

    public async Task ExecuteAsync()
    {
        if (State != ScreenState.Loaded)
            return;

        State = ScreenState.Executing;
        executionTask = ExecuteTask();
        await ExecutionTask;
        EndRun();
    }

    public Task CancelAsync() => Move(ScreenState.Executing, CancelTask, ScreenState.Loaded);

    public Task PauseAsync() => Move(ScreenState.Executing, PauseTask, ScreenState.Paused);

    public Task ResumeAsync() => Move(ScreenState.Paused, ResumeTask, ScreenState.Executing);

    /// <summary>Cancels a running screen first, but not a paused one.</summary>
    public async Task UnloadAsync()
    {
        await CancelAsync();
        State = ScreenState.Unloading;
        await UnloadTask();
        State = ScreenState.Unloaded;
    }

    public async void Load() => await LoadAsync();

    /// <summary>Starts a run, whose end and failure reach only those who await <see cref="ExecutionTask"/>.</summary>
    public void Execute() => executionTask = ExecuteAsync();

    public async void Cancel() => await CancelAsync();

    public async void Pause() => await PauseAsync();

    public async void Resume() => await ResumeAsync();

    public async void Unload() => await UnloadAsync();

    protected virtual Task LoadTask() => Task.CompletedTask;

    protected virtual Task UnloadTask() => Task.CompletedTask;

    protected abstract Task ExecuteTask();

    /// <summary>Must release whatever the run is waiting for: cancelling does not stop it by itself.</summary>
    protected virtual Task CancelTask() => Task.CompletedTask;

    protected virtual Task PauseTask() => Task.CompletedTask;

    protected virtual Task ResumeTask() => Task.CompletedTask;

    protected override void WhenEnabled()
    {
        if (string.IsNullOrEmpty(key))
            key = GetType().Name;
        State = IsLoaded ? ScreenState.Loaded : ScreenState.Unloaded;
    }

    protected override void WhenDestroyed()
    {
        Unload();
        Screens.Release(this);
    }

    // A run can outlast its screen's content, and must not report that content as loaded again.
    private protected void EndRun()
    {
        if (State is ScreenState.Executing or ScreenState.Paused)
            State = ScreenState.Loaded;
    }

    private protected Task LoadContent(Func<Task> before, Func<Task> load, Func<Task> after) =>
        IsLoaded ? Task.CompletedTask : InOrder(before, load, after);

    private protected Task UnloadContent(Func<Task> before, Func<Task> unload, Func<Task> after) =>
        IsLoaded ? InOrder(before, unload, after) : Task.CompletedTask;

    private static async Task InOrder(params Func<Task>[] steps)
    {
        foreach (var step in steps)
            await step();
    }

    private async Task Move(ScreenState from, Func<Task> hook, ScreenState to)
    {
        if (State != from)
            return;

        await hook();
        State = to;
    }
}

/// <summary>A screen whose run yields a value, such as the player's choice.</summary>
public abstract class ScreenModel<Result> : ScreenModel
{
    public Task<Result> ExecutionTaskWithResult { get; private set; } = Task.FromResult<Result>(default!);

    public override Task ExecutionTask => ExecutionTaskWithResult;

    /// <summary>Yields the type's default at once unless the screen is loaded and idle.</summary>
    public async Task<Result> ExecuteWithResult()
    {
        if (State != ScreenState.Loaded)
            return default!;

        State = ScreenState.Executing;
        var result = await (ExecutionTaskWithResult = ExecuteTaskWithResult());
        EndRun();
        return result;
    }

    protected override Task ExecuteTask() => ExecutionTaskWithResult = ExecuteTaskWithResult();

    protected abstract Task<Result> ExecuteTaskWithResult();
}
