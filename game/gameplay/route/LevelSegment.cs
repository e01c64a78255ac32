/// <summary>A run of waypoints from one node to another.</summary>
public class LevelSegment(LevelNode from, LevelNode to) : Model
{
    public string id = "";
    public LevelNode from = from;
    public LevelNode to = to;
    public readonly List<LevelPoint> points = [];
    public readonly HashSet<LevelPoint> pointsSet = [];
    public float length;

    /// <summary>
    /// The length grows with each point after the first: points at 0, 3 and 7 on a line give 3 + 4
    /// = 7. Add points only through here, or the length and the set fall out of step with the list.
    /// </summary>
    public void AddPoint(LevelPoint point)
    {
        if (points.Count > 0)
            length += Vector3.Distance(points[^1].Position, point.Position);
        points.Add(point);
        pointsSet.Add(point);
    }

    /// <summary>
    /// The dash after each id keeps different runs apart: 1 and 12 give 1-12-, while 11 and 2 give
    /// 11-2-.
    /// </summary>
    public void UpdateData() => id = string.Concat(points.Select(point => $"{point.id}-"));

    public LevelSegment Clone() => Through(from, to, points);

    public bool Contains(LevelPoint point) => pointsSet.Contains(point);

    /// <summary>The halves before and after a node, which both hold its point.</summary>
    public (LevelSegment? First, LevelSegment? Second) Split(LevelNode node)
    {
        if (node == from || node == to)
        {
            EngineLog.Info("split failed");
            return (null, null);
        }
        // The node's point must lie on this segment, which CreateNode checks first. Points 0, 1,
        // 2, 3 cut at 2 give 0, 1, 2 and 2, 3, so the lengths of the halves add up to the whole.
        var index = points.IndexOf(node.point);
        return (Through(from, node, points[..(index + 1)]), Through(node, to, points[index..]));
    }

    public bool IsSamePath(LevelSegment other) =>
        from == other.from && to == other.to && points.SequenceEqual(other.points);

    public override bool Equals(object? obj) => obj is LevelSegment other && IsSamePath(other);

    /// <summary>
    /// Equal points give equal ids only once UpdateData has run, so call it before a segment goes
    /// into a hashed collection or through Distinct.
    /// </summary>
    public override int GetHashCode() => id.GetHashCode();

    internal static LevelSegment Through(LevelNode from, LevelNode to, List<LevelPoint> points)
    {
        var segment = new LevelSegment(from, to);
        points.ForEach(segment.AddPoint);
        segment.UpdateData();
        return segment;
    }
}
