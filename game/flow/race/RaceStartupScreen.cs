/// <summary>The start sequence. Its timeline says when the camera joins the runner and when the race starts.</summary>
public sealed class RaceStartupScreen : SceneBehaviourScreen<RaceStartupController>
{
    private TaskCompletionSource<bool>? toggleCharaCamCompletionSource;
    private TaskCompletionSource<bool>? startRaceCompletionSource;

    /// <summary>
    /// Before the first load there is no source and this task is already complete, so load the
    /// screen before waiting on it. The same goes for WaitForRaceStart.
    /// </summary>
    public Task WaitForToggleCharaCam => toggleCharaCamCompletionSource?.Task ?? Task.CompletedTask;
    public Task WaitForRaceStart => startRaceCompletionSource?.Task ?? Task.CompletedTask;

    /// <summary>
    /// TrySetResult ignores a repeated signal, where SetResult would throw.
    /// </summary>
    public void OnSwitchToCharacterCam() => toggleCharaCamCompletionSource?.TrySetResult(true);

    public void OnStartRace() => startRaceCompletionSource?.TrySetResult(true);

    [ScreenTest]
    public async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        var race = Screens.Get<RaceScreen>();
        var screen = Screens.Get<RaceStartupScreen>();
        race.TestSetup();
        await race.LoadAsync();
        IngameCamera.Instance.Enable();
        await screen.LoadAsync();

        // These three are left running because the camera and start signals come from the
        // timeline, which plays only once ExecuteAsync is called. Awaiting them first would block
        // the test.
        LogAfter(race.LigthsOn(), "LIGHTS ON !").FireAndForget();
        LogAfter(screen.WaitForToggleCharaCam, "PLAYER CAM ON !").FireAndForget();
        LogAfter(screen.WaitForRaceStart, "RACE START !").FireAndForget();
        await screen.ExecuteAsync();
    }

    protected override Task PostLoad()
    {
        screenBehaviour.Owner.SetActive(false);
        screenBehaviour.SetModel(this);
        // A completion source can complete only once, so a load makes new ones. A second run
        // without a reload would find both waits already over.
        toggleCharaCamCompletionSource = new();
        startRaceCompletionSource = new();
        return Task.CompletedTask;
    }

    protected override Task ExecuteTask()
    {
        screenBehaviour.Owner.SetActive(true);
        // This task ends with the timeline's OnStartupEnd signal, not with the start of the race.
        return screenBehaviour.Execute();
    }

    private static async Task LogAfter(Task task, string message)
    {
        await task;
        EngineLog.Info(message);
    }
}
