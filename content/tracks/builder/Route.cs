namespace Zephlings.Content;

/// <summary>The line that opponents follow through a stretch. It lays the waypoints by the rules they depend on.</summary>
internal sealed class Route
{
    private const float Spacing = 4;

    /// <summary>Waypoints in a straight line would put every lane on the centre line.</summary>
    private const float Zigzag = 0.25f;
    private const float WidestRadius = 3;
    private const float EdgeMargin = 1.3f;

    /// <summary>Safe ground needed beyond a respawn area, to get up to speed.</summary>
    private const float RunUp = 2;

    /// <summary>
    /// Ground needed between a respawn area and the next hole: a runner put back on its far edge, running on at once,
    /// takes more than half a second to the lip, time for its player to see where it is and to jump.
    /// </summary>
    private const float BeforeAHole = 4;

    /// <summary>This far past a respawn point, a waypoint may shrink to the tight radius in order to become one.</summary>
    private const float RespawnSpacing = 12;
    private const float TightRadius = 1.7f;

    private float lastRespawn;

    public List<Leg> Legs { get; } = [];

    /// <summary>The two ways through a fork, where this route has no legs of its own.</summary>
    public List<Route> Branches { get; } = [];

    public void LayWaypoints(LevelPatternBehaviour pattern)
    {
        var parent = pattern.Owner.AddChild("Waypoints");
        List<LevelPoint> tails = [];
        for (var i = 0; (i + 0.5f) * Spacing < pattern.length; i++)
        {
            var z = (i + 0.5f) * Spacing;
            var routes = Legs.Exists(leg => leg.Spans(z)) ? [this] : Branches;
            var points = routes.ConvertAll(route =>
                route.AddWaypoint(parent, z, i % 2 == 0 ? Zigzag : -Zigzag, pattern.length)
            );
            var links =
                tails.Count == points.Count
                    ? tails.Zip(points)
                    : tails.SelectMany(_ => points, (from, to) => (from, to));
            foreach (var (from, to) in links)
                from.Connect(to);
            if (i == 0)
                pattern.start = points[0];
            tails = points;
        }
        pattern.end = tails[0];
    }

    private LevelPoint AddWaypoint(SceneObject parent, float z, float offset, float length)
    {
        // The lanes close in ahead of a narrow leg, not on it.
        var width = Legs.Where(leg => leg.From.Z < z + Spacing && leg.To.Z > z - Spacing / 2)
            .Min(leg => leg.WidthAt(z));
        var radius = Math.Min(WidestRadius, width / 2 - EdgeMargin);
        var at = Legs.Find(leg => leg.Spans(z)).At(z) + Vector3.Right * offset;

        // The neighbouring stretches begin and end with plain ground.
        bool IsSafeWithin(float reach) =>
            IsSafe(Math.Max(0, z - reach - 0.3f), Math.Min(length, z + reach + RunUp), at.Y)
            && !Legs.Exists(leg => leg.IsGap && leg.From.Z >= z && leg.From.Z < z + reach + BeforeAHole);

        if (z - lastRespawn >= RespawnSpacing && !IsSafeWithin(radius) && IsSafeWithin(TightRadius))
            radius = TightRadius;
        var isSafe = IsSafeWithin(radius);
        if (isSafe)
            lastRespawn = z;
        return parent.AddChild("Waypoint", at).Add(new LevelPoint { radius = radius, isRespawnPoint = isSafe });
    }

    private bool IsSafe(float from, float to, float height) =>
        Legs.Where(leg => leg.IsSafe && leg.From.Y == height && leg.To.Y == height)
            .Sum(leg => Math.Max(0, Math.Min(to, leg.To.Z) - Math.Max(from, leg.From.Z)))
        > to - from - 0.01f;
}
