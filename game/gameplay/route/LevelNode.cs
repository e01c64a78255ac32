/// <summary>A waypoint at which segments meet: the start, the end or a merge.</summary>
public class LevelNode(LevelPoint point) : Model
{
    public readonly string id = $"node {point.id}";
    public readonly LevelPoint point = point;
    public readonly List<LevelSegment> outSegments = [];

    /// <summary>Every route from here to the end, remembered while the graph is generated.</summary>
    public readonly List<LevelPath> pathsFromNode = [];
}
