using System.Runtime.InteropServices;

/// <summary>
/// The edges of a route laid out flat, because every runner scans them all each frame. A route never moves once it is
/// laid, so they are laid out at the first projection after the points were numbered, not every frame.
/// </summary>
internal sealed class RouteEdges
{
    private readonly record struct Edge(Vector3 Start, Vector3 End, LevelPoint Previous, LevelPoint Next);

    private readonly List<Edge> edges = [];
    private bool isLaidOut;

    public void Invalidate() => isLaidOut = false;

    /// <summary>The nearest point of any edge, as a new record; of two equally near edges, the first wins.</summary>
    public GraphProjection Project(List<LevelPoint> points, Vector3 position)
    {
        if (!isLaidOut)
            LayOut(points);

        var projection = new GraphProjection();
        var best = float.PositiveInfinity;
        foreach (ref readonly var edge in CollectionsMarshal.AsSpan(edges))
        {
            var nearest = Nearest(edge, position);
            var distance = Vector3.DistanceSquared(position, nearest);
            if (distance >= best)
                continue;
            best = distance;
            projection.position = nearest;
            projection.previousPoint = edge.Previous;
            projection.nextPoint = edge.Next;
        }
        return projection;
    }

    private static Vector3 Nearest(in Edge edge, Vector3 position)
    {
        var along = edge.End - edge.Start;
        var reach = Vector3.Dot(position - edge.Start, along);
        if (reach <= 0)
            return edge.Start;
        var lengthSquared = along.LengthSquared();
        return reach >= lengthSquared ? edge.End : edge.Start + along * (reach / lengthSquared);
    }

    private void LayOut(List<LevelPoint> points)
    {
        isLaidOut = true;
        edges.Clear();
        foreach (var point in points)
        {
            if (!point.Exists())
                continue;
            foreach (var next in point.nextPoints)
            {
                if (next.Exists())
                    edges.Add(new Edge(point.Position, next.Position, point, next));
            }
        }
    }
}
