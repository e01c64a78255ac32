/*
 * Runs the event's screen and tells the caller whether to start a race. ExecuteTaskWithResult
 * waits for the view's answer and returns true only if the connection check passes too; otherwise
 * it hides the view. Pausing and resuming hide and show that same view. The event is read from its
 * service at each use, so the service has to be ready before the event, the notification or the
 * debug buttons are asked for.
 */
using fennorak.modules.ingamedebug;

/// <summary>The current event and its road. Its result is true to start an event race.</summary>
public class EventScreen : SceneBehaviourScreen<EventScreenController, bool>, IPolledNotificationSource
{
    /// <summary>Forced by <see cref="Test"/> only.</summary>
    public ZephlingsEvent? testEvent;

    public ZephlingsEvent CurrentEvent => Services.Get<EventsService>().CurrentEvent;

    [ScreenTest]
    public async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        await Services.InitAsync<EventsService>();
        if (testEvent is not null)
        {
            testEvent.Init();
            Services.Get<EventsService>().ForceCurrentEvent(testEvent);
        }

        var screen = Screens.Get<EventScreen>();
        // The buttons have to be added first, because LoadAndExecute returns only once the screen
        // has been left. They are cleared after that.
        screen.AddTestButtons();
        await screen.LoadAndExecute();
        DebugUI.Clear();
    }

    public void Refresh() => screenBehaviour.Refresh();

    /// <summary>
    /// Counts the rewards waiting to be claimed: three claimable steps give 3. It reads the event
    /// and not the view.
    /// </summary>
    public Notification GetNotification() =>
        Notification.Counting(CurrentEvent.Steps.Count(step => step.CanClaimReward));

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        return Task.CompletedTask;
    }

    protected override async Task<bool> ExecuteTaskWithResult()
    {
        // On the way to a race the view stays up, until the lobby is unloaded.
        if (await screenBehaviour.Execute() && await MainMenu.CheckConnection())
            return true;
        // Reached when the player leaves, and also when a race was asked for but the connection
        // check failed.
        screenBehaviour.Hide();
        return false;
    }

    protected override Task PauseTask()
    {
        screenBehaviour.Hide();
        return base.PauseTask();
    }

    protected override Task ResumeTask()
    {
        // Undoes the hiding done by PauseTask, before the base class resumes.
        screenBehaviour.Show();
        return base.ResumeTask();
    }

    private void AddTestButtons()
    {
        var (profile, tickets) = (ProfileService.Profile, CurrentEvent.Currency);
        var region = DebugUI.Region("Event");
        DebugUI.Label("Event", region);
        var row = DebugUI.Row(region);
        foreach (var amount in new[] { 1, 10, 100 })
            AddButton($"+{amount}", () => profile.AddItem(tickets, amount, "Event", $"Debug +{amount}"));
        AddButton(
            "Reset",
            () =>
            {
                // Spends the whole balance as it stands at the click, so 111 tickets become 0. The
                // steps are then marked unclaimed, so their rewards can be tested again.
                profile.SpendItem(tickets, profile[tickets], "Event", "Debug +1000");
                CurrentEvent.Steps.ForEach(step => profile.SetRewardUnclaimed(step.Id));
            }
        );

        void AddButton(string label, Action change) =>
            DebugUI.Button(
                label,
                () =>
                {
                    change();
                    profile.UpdateLastItemQty(tickets);
                    // Comes last, so that the view is drawn from the profile as the button left
                    // it.
                    Refresh();
                },
                row
            );
    }
}
