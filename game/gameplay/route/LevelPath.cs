/// <summary>One route through the level.</summary>
public class LevelPath(LevelNode from, LevelNode to, bool isLoop) : Model
{
    public string id = "";
    public readonly LevelNode from = from;
    public readonly LevelNode to = to;
    public readonly List<LevelSegment> segments = [];

    // Nothing is ever taken out of these two sets, so they enumerate in route order.
    public readonly HashSet<LevelPoint> points = [];
    public readonly HashSet<LevelNode> nodes = [];
    public float length;
    public readonly bool isLoop = isLoop;

    /// <summary>The points in route order, kept beside the set for the lanes laid along them.</summary>
    private readonly List<LevelPoint> route = [];

    public LevelPath(LevelPath first, LevelPath second)
        : this(first.from, second.to, first.isLoop || second.isLoop)
    {
        segments.AddRange(first.segments);
        segments.AddRange(second.segments);
        UpdateData();
    }

    public void UpdateData()
    {
        points.Clear();
        route.Clear();
        nodes.Clear();
        length = 0;
        id = "";
        foreach (var segment in segments)
        {
            id += segment.id;
            length += segment.length;
            points.UnionWith(segment.points.SkipLast(1));
            nodes.Add(segment.from);
        }
        if (segments.Count == 0)
            return;
        points.Add(segments[^1].to.point);
        nodes.Add(segments[^1].to);
        route.AddRange(points);
    }

#pragma warning disable IDE0060 // A lane is laid alike for every seed.
    /// <summary>One lane of this route, for an opponent to follow.</summary>
    public AIPath ToAIPath(int seed, int laneIndex, int laneCount, int efficiency)
    {
        // With room for the one point that a driver may put its runner in by.
        var path = new AIPath { isLoop = isLoop, points = new(route.Count + 1) };
        var lane = Maths.Clamp01((2f * laneIndex + 1) / (2 * laneCount)) * 2 - 1;
        for (var i = 0; i < route.Count; i++)
        {
            var point = route[i];
            var position = point.Position + Sideways(route, i) * (point.Radius * lane);
            path.points.Add(new AIPathPoint(position) { radius = point.Radius / laneCount });
        }
        path.ComputePointsData();
        path.Optimize(efficiency);
        return path;
    }
#pragma warning restore IDE0060

    /// <summary>The bisector of the bend, pointing right. A dead straight has none, so its lanes all meet.</summary>
    private static Vector3 Sideways(List<LevelPoint> route, int index)
    {
        Vector3 Towards(int neighbour) => (route[neighbour].Position - route[index].Position).Normalized;

        if (route.Count == 1)
            return Vector3.Zero;
        if (index == 0)
            return Vector3.Cross(-Towards(1), Vector3.Up).Normalized;
        if (index == route.Count - 1)
            return Vector3.Cross(Towards(index - 1), Vector3.Up).Normalized;

        var ahead = Towards(index + 1);
        var bisector = (Towards(index - 1) + ahead).Normalized;
        return ahead.Z * bisector.X - bisector.Z * ahead.X < 0 ? -bisector : bisector;
    }
}
