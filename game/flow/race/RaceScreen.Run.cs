/*
 * Runs a race from countdown to finish banner in three stages: startup, the race itself and its
 * end. While the race runs, a separate loop updates progress every frame and reports arrivals. The
 * race stage ends when the human arrives or when the timer, started by an opponent arriving first,
 * runs out. CancelTask can break in at any stage, so RunStages checks for cancellation after the
 * first two. Ended is raised however the run turns out.
 */
using fennorak.modules.ingamedebug;

public sealed partial class RaceScreen
{
    private const float SecondsAfterFinish = 2;

    /// <summary>
    /// Stops the whole race, while debugCancelRace stops only the progress loop. Each is replaced
    /// with a fresh one for a new run, because a cancelled source stays cancelled.
    /// </summary>
    private CancellationTokenSource cancelRace = new();
    private CancellationTokenSource debugCancelRace = new();
    /// <summary>
    /// Completed by the human's arrival, the debug button or a cancellation. More than one of these
    /// can happen, hence TrySetResult everywhere.
    /// </summary>
    private TaskCompletionSource<bool> onPlayerArrived = new();
    private DebugContainer? debug;
    private int finishPosition = 1;
    private bool isDebugFinish;

    private CharacterGameState Human => Race.HumanPlayer.gameState;

    static RaceScreen() => Statics.OnReset(() => (Started, Ended) = (null, null));

    /// <summary>Raised as a race's countdown begins.</summary>
    public static event Action? Started;

    /// <summary>Raised once for each start, when that race is over, cancelled or failed.</summary>
    public static event Action? Ended;

    protected override async Task ExecuteTask()
    {
        Started?.Invoke();
        try
        {
            await RunStages();
        }
        finally
        {
            Ended?.Invoke();
        }
    }

    private async Task RunStages()
    {
        cancelRace = new();
        await RaceStartupTask();
        // A cancelled stage returns normally instead of throwing, so the next one would start
        // without this check.
        if (cancelRace.IsCancellationRequested)
            return;

        await RaceTask();
        if (cancelRace.IsCancellationRequested)
            return;

        await RaceEndTask();
        // Written after RaceEndTask has stopped the progress loop, which could otherwise replace
        // the chosen place.
        if (isDebugFinish)
            Race.HumanPlayer.racePosition = finishPosition;
    }

    protected override async Task CancelTask()
    {
        // Must come before the arrival is completed: that wakes RaceTask, and RunStages would go
        // on to the finish if it did not see the cancellation.
        cancelRace.Cancel();
        onPlayerArrived.TrySetResult(true);

        // Whoever ran the race is told of its failure. Raising it again here would make the screen impossible to unload.
        await Task.WhenAny(ExecutionTask);

        DeleteDebugControls();
        endRaceSound?.Stop();
        raceMusic?.Stop();
        EndScreenSounds();
    }

    private async Task RaceStartupTask()
    {
        Fennologger.Info(LOG, "Race Startup ...");
        OnLaunchScreenSounds();
        raceStartup.Execute();
        // The startup screen runs alongside this task and may outlast the start of the race, so
        // its unloading waits separately.
        UnloadRaceStartupRoutine().FireAndForget();
        TogglePlayerCamRoutine().FireAndForget();

        await raceStartup.WaitForRaceStart;
        if (cancelRace.IsCancellationRequested)
            return;

        raceUI.ShowPanels(RaceUI.Panels.All);
        // The delays are not awaited, so the race stage begins at once. The human starts
        // immediately and each opponent after its own random wait.
        foreach (var player in Race.Players)
            DelayStart(player.gameState).FireAndForget();
    }

    private async Task UnloadRaceStartupRoutine()
    {
        await raceStartup.ExecutionTask;
        raceStartup.Unload();
    }

    private async Task TogglePlayerCamRoutine()
    {
        await raceStartup.WaitForToggleCharaCam;
        Human.ToggleControls(CharacterGameState.Controls.All);
        await Wait.NextFrame;
        raceUI.ShowPanels(RaceUI.Panels.PlayerNames);
    }

    private static async Task DelayStart(CharacterGameState runner)
    {
        if (runner.IsAi)
            await Wait.Seconds(Rng.Range(0, runner.player.AIProfile.startMaxDelay));
        runner.player.SetRaceStarted();
    }

    private async Task RaceTask()
    {
        Fennologger.Info(LOG, "Start Race !!!");
        raceMusic.Play();
        // Both are renewed before the loop starts, because its first update runs straight away and
        // may already complete the arrival.
        debugCancelRace = new();
        onPlayerArrived = new();
        UpdateRaceProgressionTask().FireAndForget();
        AddDebugControls();

        // The wait on the timer is given up as the race ends, so that a race the human finishes first leaves none.
        await raceTimer.OnTimerEnded.WaitAsyncOr(onPlayerArrived.Task);
    }

    private async Task UpdateRaceProgressionTask()
    {
        var (timerStarted, playerArrived) = (false, false);
        do
        {
            // The loop keeps going after the human arrives, so opponents can still cross the line
            // during the banner. It ends when either source is cancelled.
            var arrivals = Race.UpdateRaceProgressions();
            for (var i = 0; i < arrivals.Count; i++)
            {
                OnArrival(arrivals[i]);
                playerArrived |= !arrivals[i].isAi;
                // The timer starts at most once, and only if an opponent arrives before the human.
                // Arrivals of opponent then human in one update start it; human then opponent do
                // not.
                if (timerStarted || playerArrived)
                    continue;

                timerStarted = true;
                raceTimer.ExecuteAsync().FireAndForget();
            }
            await Wait.NextFrame;
        } while (!debugCancelRace.IsCancellationRequested && !cancelRace.IsCancellationRequested);

        FinishRemainingPlayers();
    }

    private void OnArrival(Player player)
    {
        finishLine.TriggerFinishEffects();
        // The human's own end routine is left to EndOnArrival, which also films the finish.
        if (player.isAi)
            player.gameState.EndRaceRoutine().FireAndForget();
        else
            onPlayerArrived.TrySetResult(true);
    }

    private async Task RaceEndTask()
    {
        DeleteDebugControls();
        // The name tags are not in this list and stay visible.
        raceUI.HidePanels(RaceUI.Panels.Progression | RaceUI.Panels.Feed | RaceUI.Panels.Position);
        Race.SetRaceFinished();
        Human.ToggleControls(CharacterGameState.Controls.None);

        // If the timer has ended, that decides the ending, even when the human arrived as well.
        // The debug button counts as an arrival.
        await (raceTimer.OnTimerEnded.IsSet ? EndOnTimer() : EndOnArrival());
        await Wait.Seconds(SecondsAfterFinish);
        debugCancelRace.Cancel();
        EndScreenSounds();
    }

    private Task EndOnTimer()
    {
        Fennologger.Info(LOG, "End Race ! Timer Finished");
        // Time is up, so everyone still running is finished now and not when the progress loop
        // stops.
        FinishRemainingPlayers();
        return raceTimer.ExecutionTask;
    }

    private Task EndOnArrival()
    {
        LineCrossedSounds();
        // An opponent may have started the timer before the human arrived.
        raceTimer.Cancel();
        Fennologger.Info(LOG, "End Race ! Player Arrived");
        RaceStage.FilmFinish(finishLine, Race.HumanPlayer);
        Human.EndRaceRoutine().FireAndForget();
        return raceFinish.ExecuteAsync();
    }

    private void FinishRemainingPlayers()
    {
        foreach (var player in Race.Players)
            player.SetRaceFinished();
    }

    private void OnLaunchScreenSounds() => level.CurrentEnv?.environmentSound?.Play();

    private void LineCrossedSounds()
    {
        endRaceSound?.Play();
        raceMusic?.Stop();
    }

    private void EndScreenSounds() => level.CurrentEnv?.environmentSound?.Stop();

    private void AddDebugControls()
    {
        debug = DebugUI.Region("Race", null);
        // Cleared for each race, so an earlier forced finish does not carry over. The chosen place
        // is kept.
        isDebugFinish = false;
        DebugUI.SliderField("Finish Position", () => finishPosition, value => finishPosition = (int)value, 1, 6, debug);
        DebugUI.Button("Finish Race", FinishFromDebugPanel, debug);
    }

    private void FinishFromDebugPanel()
    {
        // Makes RunStages replace the human's place with the slider's once the race has ended.
        isDebugFinish = true;
        onPlayerArrived.TrySetResult(true);
    }

    private void DeleteDebugControls()
    {
        debug?.Delete();
        // Both the end of the race and a cancellation come here, and the second call then does
        // nothing.
        debug = null;
    }
}
