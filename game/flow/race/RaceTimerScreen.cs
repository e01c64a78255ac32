/*
 * Holds the countdown's times and sounds, and turns a run of RaceTimerController into a yes or no
 * answer. A run creates its own cancellation source, passes the token to the controller and reads
 * it again at the end. Code that must react at zero waits on OnTimerEnded, since the result comes
 * only after the end message.
 */
using fennorak.modules.sound;

/// <summary>The countdown that starts when an opponent finishes first. It yields whether it ran out.</summary>
public sealed class RaceTimerScreen : PrefabBehaviourScreen<RaceTimerController, bool>
{
    /// <summary>
    /// In seconds. With 20, 10 and 5, the countdown is hidden for ten seconds, then shown in the
    /// normal colour for five, then in the critical one.
    /// </summary>
    public float timer = 20;
    public float visibleTimer = 10;
    public float criticalTimer = 5;
    public Sound? timerSound;
    public Sound? timerCriticalSound;
    public Sound? timerEndSound;
    public Sound? raceMusic;

    private CancellationTokenSource? timerCancel;

    public float Timer => timer;
    public float VisibleTimer => visibleTimer;
    public float CriticalTimer => criticalTimer;

    /// <summary>Set at zero, ahead of the end message. Each load and each run resets it.</summary>
    public ManualResetEventSlim OnTimerEnded { get; } = new();

    [ScreenTest]
    public async Task Test()
    {
        raceMusic?.Play();
        var screen = Screens.Get<RaceTimerScreen>();
        await screen.LoadAsync();
        screen.Execute();

        await screen.OnTimerEnded.WaitAsyncOr(ManualCancel());
        // The wait ends on either the timer or the key, so the event is checked to tell which came
        // first.
        if (screen.OnTimerEnded.IsSet)
        {
            EngineLog.Info("Timer reached 0");
            await screen.ExecutionTask;
            EngineLog.Info("Timer finished");
        }
        else
        {
            screen.Cancel();
            EngineLog.Info("Timer was cancelled");
        }
        await Wait.Seconds(3);
    }

    protected override Task PostLoad()
    {
        Instance.SetModel(this);
        OnTimerEnded.Reset();
        // Besides applying the volumes, this brings up Localization, which the end message needs.
        return Settings.Get<GameSettings>().Initialize();
    }

    protected override async Task<bool> ExecuteTaskWithResult()
    {
        // The local keeps this run's own source, so the result stays right even if a later run
        // replaces the field.
        var cancel = timerCancel = new();
        OnTimerEnded.Reset();
        await Instance.Execute(cancel.Token);
        // A cancel during the end message still yields false, although OnTimerEnded has been set.
        return !cancel.IsCancellationRequested;
    }

    protected override Task CancelTask()
    {
        timerCancel?.Cancel();
        return Task.CompletedTask;
    }

    private static async Task ManualCancel()
    {
        await InputUtils.WaitForKeyDown(Key.Space);
        EngineLog.Info("Timer Cancel signal");
    }
}
