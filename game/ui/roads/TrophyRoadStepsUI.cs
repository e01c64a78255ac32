using fennorak.modules.uicomponents;

/// <summary>The steps of the trophy road, of which only those in view exist.</summary>
public class TrophyRoadStepsUI : PooledListView<TrophyRoadSegmentUI, TrophyRoad.TrophyRoadStep>;
