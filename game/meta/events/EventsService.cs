/// <summary>Knows which timed event is on, and for how much longer.</summary>
public class EventsService : Service<EventsSettings>
{
    private const string LOG = "Events";

    private static TaskCompletionSource started = new();

    private int currentEventCycle;

    static EventsService() => Statics.OnReset(() => started = new());

    /// <summary>
    /// Completes once there is a current event. That is start-up's last step, so rewards can then be granted.
    /// </summary>
    public static Task Started => started.Task;

    public ZephlingsEvent CurrentEvent { get; private set; } = null!;

    public int EventCycleIndex => settings.CycleIndex;

    /// <summary>Counted in reals: the next cycle after the highest int is not the lowest.</summary>
    public TimeSpan EventRemainingTime =>
        TimeSpan.FromDays(settings.EventDuration.TotalDays * (EventCycleIndex + 1.0) - settings.ElapsedDays);

    public string EventRemainingTimeFormatted => Settings.Get<TimeLocalization>().LocalizeTimeSpan(EventRemainingTime);

    public RacePositionReward GetPositionRewards(int rank) => settings.EventRaceRewards[rank - 1];

    /// <summary>For debugging. The event's road is not initialised.</summary>
    public void ForceCurrentEvent(ZephlingsEvent zlEvent) => CurrentEvent = zlEvent;

    /// <summary>
    /// Moves on to the event of the present cycle, if a cycle has ended since the current one was chosen.
    /// </summary>
    public void RenewIfEnded()
    {
        if (EventCycleIndex != currentEventCycle)
            ChooseEvent();
    }

    protected override Task DoInit()
    {
        Fennologger.Info(LOG, "Initializing...");
        ChooseEvent();
        started.TrySetResult();
        return Task.CompletedTask;
    }

    private void ChooseEvent()
    {
        currentEventCycle = EventCycleIndex;
        CurrentEvent = settings.Events[currentEventCycle.CircularModulo(settings.Events.Count)];
        CurrentEvent.Init();
        Fennologger.Info(LOG, $"Current event: {CurrentEvent.Title}");
    }
}
