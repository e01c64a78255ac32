using static fennorak.modules.ads.AdsService;

namespace fennorak.modules.ads;

/// <summary>Keeps one ad of a kind loaded for as long as the app runs, and shows it on request.</summary>
internal abstract class AdLoader
{
    public event Action<AdUnitState>? StateChanged;

    public AdUnitState State { get; private set; }

    protected IAdFormat Format { get; private set; } = null!;

    protected AdsSettings Options { get; private set; } = null!;

    protected bool IsShowPending => ShowWait is { Task.IsCompleted: false };

    /// <summary>The service's wait for the pending load.</summary>
    protected abstract ref TaskCompletionSource<bool>? LoadWait { get; }

    /// <summary>The service's wait for the loaded ad to be used up.</summary>
    protected abstract ref TaskCompletionSource<bool>? UsedUpWait { get; }

    /// <summary>The service's wait for the outcome of the show.</summary>
    protected abstract ref TaskCompletionSource<bool>? ShowWait { get; }

    protected abstract Wording Words { get; }

    public void Attach(IAdFormat format, AdsSettings options)
    {
        (Format, Options) = (format, options);
        format.Reported += OnReport;
    }

    public async Task KeepLoaded()
    {
        while (true)
        {
            var pause = Options.restartLoadingError;
            try
            {
                if (await Obtain())
                {
                    await HoldUntilUsed();
                    pause = Options.restartLoadingShow;
                }
            }
            catch (Exception error)
            {
                Warn($"An error occured during {Words.Name} handling, try again in {pause}s");
                Warn(error);
            }
            await Wait.RealSeconds(pause);
        }
    }

    public async Task<bool> Show(string placement)
    {
        if (State != AdUnitState.Available)
        {
            Warn($"{Words.Title} is not available ({State})");
            return false;
        }

        Showing(placement);
        var outcome = ShowWait = new();
        Publish(AdUnitState.Showing);
        try
        {
            Format.Show(placement);
            return await outcome.Task.StartWithTimeout(Options.showTimeout);
        }
        catch (Exception error)
        {
            OnReport(new AdReport(AdMoment.ShowFailed, Error: error.Message));
            return false;
        }
    }

    public void DropUnlessShowing()
    {
        if (State != AdUnitState.Showing)
            UsedUpWait?.TrySetResult(true);
    }

    protected static void Log(object message) => Fennologger.Info(AdsService.LOG, message);

    protected static void Warn(object message) => Fennologger.Warn(AdsService.LOG, message);

    /// <summary>Gets hold of an ad. After a failure the loader pauses and comes here again.</summary>
    protected abstract Task<bool> Obtain();

    protected abstract void OnReport(AdReport report);

    /// <summary>Called as the ad for that placement is asked to show.</summary>
    protected virtual void Showing(string placement) { }

    /// <summary>Asks for an ad. Null means that no answer came in time.</summary>
    protected async Task<bool?> Load()
    {
        var answer = LoadWait = new();
        Format.Load();
        Publish(AdUnitState.Loading);
        try
        {
            return await answer.Task.StartWithTimeout(Options.loadTimeout);
        }
        catch (TimeoutException)
        {
            return null;
        }
    }

    protected void Publish(AdUnitState state)
    {
        State = state;
        try
        {
            StateChanged?.Invoke(state);
        }
        catch (Exception error)
        {
            Warn($"An error occured during {Words.Title.ToLowerInvariant()} state change propagation");
            Warn(error);
        }
    }

    protected void EndLoad(bool loaded, string unexpected) => Complete(LoadWait, loaded, unexpected);

    protected void EndShow(bool outcome, string unexpected) => Complete(ShowWait, outcome, unexpected);

    protected void UseUp(string unexpected) => Complete(UsedUpWait, true, unexpected);

    private static void Complete(TaskCompletionSource<bool>? wait, bool result, string unexpected)
    {
        if (wait?.TrySetResult(result) != true)
            Warn(unexpected);
    }

    // The wait exists before the news goes out, since a listener may show the ad at once.
    private async Task HoldUntilUsed()
    {
        var usedUp = UsedUpWait = new();
        Publish(AdUnitState.Available);
        Log($"Waiting for {Words.Name} to be unavailable");
        await usedUp.Task;
        Log(Words.UsedUp);
        Publish(AdUnitState.Unavailable);
    }

    /// <summary>How the log speaks of this kind of ad.</summary>
    protected sealed record Wording(string Name, string Title, string UsedUp);
}
