/// <summary>A level's waypoints cut into segments, with every complete route from start to end.</summary>
public class LevelGraph : Model
{
    public const string LOG = "LevelGraph";

    public LevelPoint start = null!;
    public LevelPoint end = null!;
    public bool isLoop;
    public readonly List<LevelPoint> points = [];
    public readonly List<LevelSegment> segments = [];

    /// <summary>The start, the end, then the merges.</summary>
    public readonly List<LevelNode> nodes = [];
    public readonly FloatList<LevelPath> paths = new();

    /// <summary>
    /// Points already numbered, which is what ends the recursion of Number on loops and merges.
    /// </summary>
    private readonly HashSet<LevelPoint> pointsSet = [];
    /// <summary>
    /// Points whose branches have all been walked. Arriving at one again means that two routes
    /// merge there.
    /// </summary>
    private readonly HashSet<LevelPoint> completePoints = [];
    private readonly RouteEdges edges = new();

    /// <summary>
    /// The order matters: numbering gives the ids that name nodes and segments, and the paths are
    /// found by following the segments. Start and end must be set before.
    /// </summary>
    public void Generate()
    {
        Fennologger.Info(LOG, "Generate");
        ComputePoints();
        ComputeSegments();
        ComputePaths();
    }

    /// <summary>From 0, the shortest route, to 1, the longest.</summary>
    public LevelPath? GetPath(float lengthNormalized) => paths.GetNormalized(lengthNormalized);

    /// <summary>Unlike <see cref="LevelPoint.GetLevelPath"/>, a higher difficulty takes a longer route here.</summary>
    public AIPath? GetAIPath(int seed, int laneIndex, int laneCount, float pathDifficulty, int pathOpimization) =>
        GetPath(pathDifficulty)?.ToAIPath(seed, laneIndex, laneCount, pathOpimization);

    public GraphProjection Project(Vector3 position) => edges.Project(points, position);

    public void ComputePoints()
    {
        points.Clear();
        pointsSet.Clear();
        // The laid out edges belong to the old links, so the next projection has to build them
        // again.
        edges.Invalidate();
        Number(start);
        foreach (var point in points)
            point.Cleanup();
        if (!isLoop)
            return;
        // Connected after the numbering and the clean-up, so both ends of the closing link are
        // made by hand.
        end.Connect(start);
        start.SetPrevious(end);
    }

    public void ComputeSegments()
    {
        segments.Clear();
        completePoints.Clear();
        nodes.Clear();
        // The start and the end must be created first, because ComputePaths takes them as nodes 0
        // and 1.
        var first = CreateNode(start);
        var last = CreateNode(end);
        Walk(new LevelSegment(first, last), start);
        // Walk stops at the end point and so does not follow the closing link. This segment stands
        // for it, but the paths stop at the end node and leave it out of their length.
        if (isLoop)
            segments.Add(LevelSegment.Through(last, first, [end, start]));
        // Done last, because a merge found during the walk replaces finished segments by their
        // halves, and links made earlier would lead to segments that are gone.
        foreach (var segment in segments)
            segment.from.outSegments.Add(segment);
    }

    public void ComputePaths()
    {
        paths.Clear();
        foreach (var path in PathsBetween(nodes[0], nodes[1]))
            paths.Add(path.length, path);
        foreach (var point in points)
        {
            // Keeps the routes that contain this point, so that LevelPoint.GetLevelPath ranks
            // lengths among those alone.
            point.pathsByPoint = new FloatList<LevelPath>(paths);
            point.pathsByPoint.RemoveAll(path => !path.points.Contains(point));
        }
    }

    /// <summary>Adds a node, and cuts in two every segment that runs through it.</summary>
    public LevelNode CreateNode(LevelPoint point)
    {
        Fennologger.Debug(LOG, $"Create node at [{point.Owner.name}]");
        var node = new LevelNode(point);
        nodes.Add(node);

        List<LevelSegment> halves = [];
        // FindAll gives a separate list, so segments can be removed from the original inside the
        // loop.
        foreach (var segment in segments.FindAll(segment => segment.Contains(point)))
        {
            if (segment.Split(node) is not ({ } first, { } second))
                continue;
            Fennologger.Debug(LOG, $"Split [{segment.id}] at [{node.id}] in [{first.id}] - [{second.id}]");
            segments.Remove(segment);
            halves.AddRange(first, second);
        }
        // Segments that shared a stretch give equal halves: 0-1-2 and 0-1-3, cut at 1, both give
        // 0-1. Distinct keeps one, or the same route would be found twice.
        segments.AddRange(halves.Distinct());
        return node;
    }

    private void Number(LevelPoint? point)
    {
        if (!point.Exists() || !pointsSet.Add(point))
            return;
        // The id is the index in the list, given depth first: the start is 0 and its whole first
        // branch is numbered before the second.
        point.id = points.Count;
        point.Owner.name = $"point {point.id}";
        points.Add(point);
        foreach (var next in point.nextPoints.Where(next => next.Exists()))
        {
            Number(next);
            // Also done for a point numbered before, as a merge needs a backward link to each
            // point that leads to it.
            next.SetPrevious(point);
        }
    }

    /// <summary>Follows every branch from a point. One that loops back or leads nowhere leaves no segment.</summary>
    private void Walk(LevelSegment segment, LevelPoint point)
    {
        if (segment.Contains(point))
            return;
        segment.AddPoint(point);

        if (completePoints.Contains(point))
        {
            // Suppose 0-1-2-3 is finished and a branch 0-4 arrives at 2. A node is made at 2, the
            // old segment becomes 0-1-2 and 2-3, and this one ends as 0-4-2. What follows 2 is not
            // walked again.
            segment.to = nodes.Find(node => node.point == point) ?? CreateNode(point);
        }
        else if (point != segment.to.point)
        {
            // At a fork each branch needs its own copy of the points so far, while a single
            // continuation can go on filling the same segment.
            foreach (var next in point.nextPoints)
                Walk(point.nextPoints.Count > 1 ? segment.Clone() : segment, next);
            completePoints.Add(point);
            return;
        }

        segment.UpdateData();
        Fennologger.Debug(LOG, $"New segment computed [{segment.id}]");
        segments.Add(segment);
    }

    private List<LevelPath> PathsBetween(LevelNode from, LevelNode to)
    {
        // A path with no segments, not an empty list: the join below needs one remainder to attach
        // the last segment to.
        if (from == to)
            return [new LevelPath(from, to, isLoop)];
        if (from.pathsFromNode.Count > 0)
            return from.pathsFromNode;

        foreach (var segment in from.outSegments)
        {
            // UpdateData is not needed on the head, since the joining constructor reads only its
            // segments and ends and then computes the totals itself.
            var head = new LevelPath(from, to, isLoop) { segments = { segment } };
            // One path for each pair of first segment and remainder: two segments into a merge
            // with three routes beyond it give six. A node with no way on adds none.
            from.pathsFromNode.AddRange(PathsBetween(segment.to, to).Select(rest => new LevelPath(head, rest)));
        }
        return from.pathsFromNode;
    }
}
