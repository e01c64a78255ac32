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
    /// How far from a gap's lip a runner may be put back, as a span of the distance from the spot to the lip, ending the
    /// gap's own length short of its far limit.
    /// <para>
    /// What this placement guarantees: the nearest spans begin a second's run on W alone from the lip for the quickest
    /// runner, and that run brings the slowest and the quickest to the lip at full speed, where one press of Space from
    /// 0.30 s before its toes reach the lip to 0.16 s after clears the gap (the standing patterns sweep that window for
    /// both runners, from every respawn point before a hole).
    /// </para>
    /// <para>
    /// What it does not: the spans lie between the landings of one rhythm of tapping, a tap every 0.45 s from the moment
    /// the runner is back (it is in the air, so it jumps at once and again every other tap), with which the slowest and
    /// the quickest came down about 6.5 to 7 m on, again at 14 to 15 and at 22 to 24. Nothing here is laid out for
    /// another rhythm, or for a first tap that comes late: those can come down in the gap.
    /// </para>
    /// </summary>
    private static readonly (float Nearest, float Farthest)[] Clears = [(8.8f, 13.8f), (15.2f, 21.7f)];

    /// <summary>Further than this from its lip, a gap is jumped by a player who has seen where it is.</summary>
    private const float Unhurried = 24;

    /// <summary>The first gap of the next stretch comes at least this far on, beyond its plain deck.</summary>
    private const float NextGapAtLeast = 7;

    /// <summary>How far before a thrown gap its pad begins.</summary>
    private const float PadAhead = 1;

    /// <summary>A respawn area shrinks to no less than this to sit between two landings.</summary>
    private const float NarrowestRadius = 0.3f;
    private const float ShrinkStep = 0.1f;

    /// <summary>This far past a respawn point, a waypoint may shrink to the tight radius in order to become one.</summary>
    private const float RespawnSpacing = 12;
    private const float TightRadius = 1.7f;

    // The previous stretch keeps none near its end.
    private float lastRespawn = float.NegativeInfinity;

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
        Vector3 At(float along) => Legs.Find(leg => leg.Spans(along)).At(along) + Vector3.Right * offset;

        // The neighbouring stretches begin and end with plain ground.
        bool IsSafeWithin(float along, float reach) =>
            IsSafe(Math.Max(0, along - reach - 0.3f), Math.Min(length, along + reach + RunUp), At(z).Y)
            && ClearsNextGap(along, reach, length);

        // Where it is not, the area shrinks to the tight radius and further, or moves along a little, to sit between two
        // landings, if it ever can.
        if (
            z - lastRespawn >= RespawnSpacing
            && !IsSafeWithin(z, radius)
            && Nudges
                .SelectMany(nudge => Reaches(TightRadius), (nudge, reach) => (Along: z + nudge, Reach: reach))
                .FirstOrDefault(spot => IsSafeWithin(spot.Along, spot.Reach))
                is { Reach: > 0 } fits
        )
            (z, radius) = fits;
        var isSafe = IsSafeWithin(z, radius);
        if (isSafe)
            lastRespawn = z;
        return parent.AddChild("Waypoint", At(z)).Add(new LevelPoint { radius = radius, isRespawnPoint = isSafe });
    }

    /// <summary>Waypoints moved by this much at most, either way, to sit between two landings, nearest first.</summary>
    private static IEnumerable<float> Nudges =>
        Enumerable.Range(0, 15).Select(step => (step % 2 == 0 ? 1 : -1) * (step + 1) / 2 * 0.25f);

    private static IEnumerable<float> Reaches(float from)
    {
        for (var reach = from; reach >= NarrowestRadius - 0.001f; reach -= ShrinkStep)
            yield return reach;
    }

    /// <summary>
    /// Whether a runner put back anywhere in an area of that reach around z gets over the next gap: one of this stretch
    /// (on either way of a fork ahead), or the next stretch's first, which is unknown and so must be far enough ahead.
    /// </summary>
    private bool ClearsNextGap(float z, float reach, float length)
    {
        var gap = Legs.Concat(Branches.SelectMany(branch => branch.Legs))
            .Where(leg => leg.IsGap && leg.From.Z >= z)
            .OrderBy(leg => leg.From.Z)
            .FirstOrDefault();
        var lip = gap.IsGap ? gap.From.Z : length + NextGapAtLeast;
        var (nearest, farthest) = (lip - z - reach, lip - z + reach);
        if (nearest >= Unhurried)
            return true;
        // A pad throws runners from before the gap's lip, so its second's run is counted from there.
        if (gap.IsThrown)
            return nearest >= Clears[0].Nearest + PadAhead;
        return gap.IsGap && Clears.Any(span => nearest >= span.Nearest && farthest <= span.Farthest - gap.Length);
    }

    private bool IsSafe(float from, float to, float height) =>
        Legs.Where(leg => leg.IsSafe && leg.From.Y == height && leg.To.Y == height)
            .Sum(leg => Math.Max(0, Math.Min(to, leg.To.Z) - Math.Max(from, leg.From.Z)))
        > to - from - 0.01f;
}
