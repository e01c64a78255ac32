using fennorak.modules.socialgameplatforms;

/// <summary>The rotation of timed events, and what their races pay.</summary>
public class EventsSettings : Settings
{
    /// <summary>Whether the lobby shows the events. They rotate either way.</summary>
    public bool eventsEnabled;
    public DateTimeSerializable eventsDebut = new();
    public TimeSpanSerializable eventDuration = new();

    /// <summary>At least one.</summary>
    public List<ZephlingsEvent> events = [];
    public TrovixCurrency eventsCurrency = null!;

    /// <summary>One reward for each finishing position, the winner's first.</summary>
    public List<RacePositionReward> eventRaceRewards = [];
    public Leaderboard eventLeaderboard = null!;

    public bool EventsEnabled => eventsEnabled;

    public DateTime EventsDebut => eventsDebut;

    public TimeSpan EventDuration => eventDuration;

    public IReadOnlyList<ZephlingsEvent> Events => events;

    public TrovixCurrency EventCurrency => eventsCurrency;

    public IReadOnlyList<RacePositionReward> EventRaceRewards => eventRaceRewards;

    public Leaderboard EventLeaderboard => eventLeaderboard;

    internal double ElapsedDays => (InternetService.UTCNow - EventsDebut).TotalDays;

    internal int CycleIndex
    {
        get
        {
            var cycles = ElapsedDays / EventDuration.TotalDays;
            return double.IsFinite(cycles) ? (int)cycles : int.MinValue;
        }
    }
}
