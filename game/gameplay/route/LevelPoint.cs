/// <summary>A waypoint of the route, and the disc of ground around it.</summary>
public class LevelPoint : Component
{
    /// <summary>
    /// Set by LevelGraph when it numbers the points, and equal to the index in its list.
    /// </summary>
    [Runtime]
    public int id;
    public bool isRespawnPoint = true;
    public List<LevelPoint> nextPoints = [];
    public float radius = 1;

    /// <summary>The complete routes through this point, by length.</summary>
    [Runtime]
    public FloatList<LevelPath> pathsByPoint = new();

    /// <summary>
    /// Derived from the forward links of other points, which are the ones that are edited.
    /// Numbering, Cleanup and Reverse keep the two in step.
    /// </summary>
    private readonly List<LevelPoint> previousPoints = [];
    private IReadOnlyList<LevelPoint>? nextPointsRO;
    private IReadOnlyList<LevelPoint>? previousPointsRO;

    public bool IsRespawnPoint => isRespawnPoint;
    public SceneObject Transform => Owner;

    // Read live: patterns are moved into place after they are made, and the graph is built in that same frame.
    public Vector3 Position => Owner.Position;
    /// <summary>
    /// Scaled by X alone, so the area stays a circle: a radius of 2 at a scale of 1.5 gives 3.
    /// </summary>
    public float Radius => radius * Owner.LocalScale.X;
    public int Seed => InstanceId;
    public IReadOnlyList<LevelPoint> NextPoints => nextPointsRO ??= nextPoints.AsReadOnly();
    public IReadOnlyList<LevelPoint> PreviousPoints => previousPointsRO ??= previousPoints.AsReadOnly();

    public static void DrawRespawnMarker(Vector3 position) =>
        GizmosExtensions.DrawWireCube(position + Vector3.Up, new Vector3(0.4f));

    /// <summary>
    /// Makes the forward link only and does not look for duplicates. The caller adds the backward
    /// link with SetPrevious.
    /// </summary>
    public void Connect(LevelPoint nextPoint) => nextPoints.Add(nextPoint);

    public void SetPrevious(LevelPoint previousPoint)
    {
        if (!previousPoints.Contains(previousPoint))
            previousPoints.Add(previousPoint);
    }

#pragma warning disable IDE0060 // The difficulty alone picks the route.
    /// <summary>Difficulty 1 is the shortest route through this point, and 0 the longest.</summary>
    public LevelPath? GetLevelPath(int seed, float pathDifficulty) => pathsByPoint.GetNormalized(1 - pathDifficulty);
#pragma warning restore IDE0060

    /// <summary>
    /// The seed is added to the point's own, so one seed can give different offsets at different
    /// points. The sum may overflow, and unchecked lets it wrap round. The offset lies flat, at the
    /// height of the point.
    /// </summary>
    public Vector3 GetPointInArea(int seed)
    {
        RandomUtils.PushState(unchecked(seed + Seed));
        var offset = Rng.InsideUnitCircle;
        RandomUtils.PopState();
        return Position + offset.ToVector3X0Y() * Radius;
    }

    public LevelPoint? GetNextPoint(int seed) => nextPoints.GetRandom(unchecked(seed + Seed));

    /// <summary>Drops dead links, and makes the backward links agree with the forward ones.</summary>
    public void Cleanup()
    {
        // Dead links go first, so that the steps below touch only points that exist. The last step
        // then drops any previous point that no longer leads here.
        nextPoints.RemoveAll(point => !point.Exists());
        previousPoints.RemoveAll(point => !point.Exists());
        foreach (var next in nextPoints)
            next.SetPrevious(this);
        previousPoints.RemoveAll(previous => !previous.nextPoints.Contains(this));
    }

    /// <summary>Turns this point's links round.</summary>
    public void Reverse()
    {
        // Copies are needed because both lists are cleared and refilled, and because the
        // neighbours are visited once more at the end. Incoming links are known only from
        // previousPoints, so it must be up to date: with A to B to C, turning B round gives C to B
        // to A.
        List<LevelPoint> before = [.. previousPoints];
        List<LevelPoint> after = [.. nextPoints];
        previousPoints.Clear();
        nextPoints.Clear();
        foreach (var point in after)
        {
            point.Connect(this);
            previousPoints.Add(point);
        }
        foreach (var point in before)
        {
            // The old forward link has to go, or the two points would lead to each other.
            point.nextPoints.Remove(this);
            Connect(point);
            point.SetPrevious(this);
        }
        Cleanup();
        // Former next points still list this one as previous. Their clean-up drops it, now that
        // this point no longer leads to them.
        foreach (var point in before.Concat(after))
            point.Cleanup();
    }

    public override void DrawGizmos()
    {
        // The pattern needs a component with the switch off, so points are drawn when there is no
        // LevelGraphDebug at all.
        if (LevelGraphDebug.Current is { drawNodes: false })
            return;
        // Red marks a point that leads nowhere, green one that nothing leads to. An isolated point
        // is both, and shows red because that is tested first.
        GizmosExtensions.PushColor(
            nextPoints.Count == 0 ? HtmlColors.red
            : previousPoints.Count == 0 ? HtmlColors.green
            : HtmlColors.yellow
        );
        if (isRespawnPoint)
            DrawRespawnMarker(Position);
        GizmosExtensions.DrawSphere(Position, 0.3f);
        GizmosExtensions.DrawCircle(Position, Radius, Vector3.Up);
        foreach (var next in nextPoints.Where(point => point.Exists()))
        {
            GizmosExtensions.DrawLine(Position, next.Position);
            // Half the length, so the vector shows which way the link runs on top of the full
            // line.
            GizmosExtensions.DrawVector(Position, (next.Position - Position) / 2);
        }
        GizmosExtensions.PopColor();
    }
}
