/// <summary>The reward of a step of an event's road.</summary>
public class EventRoadReward : RoadReward;
