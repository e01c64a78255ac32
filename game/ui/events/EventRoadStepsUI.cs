using fennorak.modules.uicomponents;

/// <summary>The steps of the event road, of which only those in view exist.</summary>
public class EventRoadStepsUI : PooledListView<EventRoadSegmentUI, ZephlingsEvent.EventRoadStep>;
