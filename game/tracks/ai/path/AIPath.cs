/// <summary>The line an opponent follows. Progression along it is horizontal distance: climbing does not lengthen it.</summary>
public partial class AIPath : Model
{
    private static readonly List<Vector3> ControlPoints = [];
    private static readonly Spline Smoothing = new() { alpha = 0.5f };

    public float initialProgression;
    public float length;
    public bool isLoop;
    public List<AIPathPoint> points = [];
    public List<TerrainSegment> terrainElements = [];

    public float startProgression => initialProgression;
    public float endProgression => initialProgression + length;

    private AISettings aiSettings => field ??= Settings.Get<AISettings>();

    public void ComputePointsData()
    {
        length = 0;
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            point.index = i;
            point.planarPosition = point.position with { Y = 0 };
            point.progression = initialProgression + length;
            point.previous = i > 0 ? points[i - 1] : (isLoop ? points[^1] : null);
            point.LinkTo(i + 1 < points.Count ? points[i + 1] : (isLoop ? points[0] : null));
            length += point.planarSegmentLength;
        }
    }

    /// <summary>Cuts corners in that many passes; a negative number widens them instead.</summary>
    public void Optimize(int efficiency)
    {
        for (var pass = 0; pass < Math.Abs(efficiency); pass++)
        {
            foreach (var (before, point) in points.Pairs(isLoop))
            {
                var change = (Math.Sign(efficiency) * (point.direction - before.direction)).Normalized;
                var move = change * (0.1f * point.radius);
                point.radius = Math.Max(0, point.radius - move.Length());
                point.position += move;
            }
            ComputePointsData();
        }
    }

    /// <summary>With <paramref name="interpolate"/> a new point there; without, the path's own point at or before it.</summary>
    public AIPathPoint? GetPoint(float progression, bool interpolate)
    {
        if (points.Count == 0)
            return null;
        if (float.IsNaN(progression))
            progression = 0;
        if (!isLoop && progression <= startProgression)
            return interpolate ? points[0].Clone() : points[0];

        if (isLoop || progression < endProgression)
        {
            var wrapped = initialProgression + Maths.Repeat(progression - initialProgression, length);
            foreach (var point in points)
            {
                if (point.next != null && wrapped <= point.progression + point.planarSegmentLength)
                    return interpolate ? AIPathPoint.Interpolate(point, point.next, wrapped) : point;
            }
        }
        return interpolate ? points[^1].Clone() : points[^1];
    }

    public Vector3 GetPosition(float progression) => GetPoint(progression, true)?.position ?? Vector3.Zero;

    public Vector3 GetDirection(float progression, float delta) =>
        (GetPosition(progression + delta) - GetPosition(progression)).Normalized;

    public AIPathPoint Project(Vector3 position) => ProjectOptimized(position);

    /// <summary>A new point on the path, nearest to a position as seen from above. Without a stretch, the position itself.</summary>
    public AIPathPoint ProjectOptimized(Vector3 position)
    {
        var planar = position with { Y = 0 };
        var (nearest, along, least) = ((AIPathPoint?)null, 0f, float.PositiveInfinity);
        foreach (var point in points)
        {
            var offset = planar - point.planarPosition;
            var reach = Math.Clamp(Vector3.Dot(offset, point.planarDirection), 0, point.planarSegmentLength);
            var distance = (offset - point.planarDirection * reach).LengthSquared();
            if (distance < least && point.next != null)
                (nearest, along, least) = (point, reach, distance);
        }
        return nearest?.next is { } next
            ? AIPathPoint.Interpolate(nearest, next, nearest.progression + along)
            : new AIPathPoint(position) { index = -1, progression = initialProgression };
    }

    /// <summary>Bends the path through a position, and returns the progression there.</summary>
    public float Insert(Vector3 position)
    {
        var point = new AIPathPoint(position);
        Insert(point);
        return point.progression;
    }

    /// <inheritdoc cref="Insert(Vector3)"/>
    public void Insert(AIPathPoint point)
    {
        points.Insert((ProjectOptimized(point.position).previous?.index ?? -1) + 1, point);
        ComputePointsData();
    }

    public void Remove(AIPathPoint point)
    {
        if (points.Remove(point))
            ComputePointsData();
    }

    /// <summary>A window on this path, which continues its progressions.</summary>
    public AIPath? Extract(float progression, float distanceBefore, float distanceAfter)
    {
        var start = progression - distanceBefore;
        var span = distanceBefore + distanceAfter;
        if (GetPoint(start + span, true) is not { } last)
            return null;

        // Near the start of an open path the walk begins later than asked, so it runs on past the last point.
        var window = new AIPath { initialProgression = start };
        var walked = 0f;
        for (var point = GetPoint(start, true); point != null; point = point.next)
        {
            window.points.Add(new AIPathPoint(point.position));
            walked += point.planarSegmentLength;
            if (walked > span)
                break;
        }
        window.points.Add(last);
        window.ComputePointsData();
        return window;
    }

    /// <summary>Replaces the points by samples of a smooth curve through them, a step of its parameter apart.</summary>
    public void Resample(float sampleDistance)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleDistance);
        ControlPoints.Clear();
        foreach (var point in points)
            ControlPoints.Add(point.position);
        if (isLoop && points.Count > 0)
            ControlPoints.Add(points[0].position);
        Smoothing.UpdateControlPoints(ControlPoints);

        points.Clear();
        if (ControlPoints.Count > 1)
            points.EnsureCapacity((int)(Smoothing.length / sampleDistance) + 2);
        for (var t = 0f; ControlPoints.Count > 1 && t < Smoothing.length; t += sampleDistance)
            points.Add(new AIPathPoint(Smoothing.Evaluate(t, Spline.Method.CatmullRom)));
        ComputePointsData();
    }

    public void Combine(AIPath other)
    {
        points.AddRange([.. other.points.Select(point => new AIPathPoint(point.position))]);
        ComputePointsData();
    }
}
