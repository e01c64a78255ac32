using fennorak.modules.economy;
using fennorak.modules.localization;

/// <summary>A timed event: a special race, and a road of rewards walked with the tickets that it pays.</summary>
public class ZephlingsEvent : RewardRoad<ZephlingsEvent, ZephlingsEvent.EventRoadStep>
{
    public LocalizedString eventName = new();
    public LocalizedString description = new();
    public Sprite? icon;
    public EventRaceSetup raceSetup = null!;

    /// <summary>Holds the cycle, so that tickets and claims start afresh each time the event comes round.</summary>
    public override string Id => $"{id}-{Settings.Get<EventsSettings>().CycleIndex}";

    public override int RoadProgression => ProfileService.Profile.GetRoadProgression(Currency);

    public string Title => eventName.Value;

    public string Description => description.Value;

    public Sprite? Icon => icon;

    public EventRaceSetup RaceSetup => raceSetup;

    public TrovixCurrency Currency => Settings.Get<EventsSettings>().EventCurrency;

    public string RemainingTime => Services.Get<EventsService>().EventRemainingTimeFormatted;

    public class EventRoadStep : ClaimableRoadStep<ZephlingsEvent, EventRoadStep>
    {
        public EventRoadReward? reward;
        public bool bigStep;

        public bool BigStep => bigStep;

        public EventRoadReward? Reward => reward;

        protected override RoadReward? StepReward => reward;

        protected override string ClaimContext => Economy.Context.EVENT;

        protected override string ClaimAction => "Event Road Reward";
    }
}
