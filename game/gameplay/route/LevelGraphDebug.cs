/// <summary>Draws the nodes of a route, and the path and lane that an opponent would take along it.</summary>
public class LevelGraphDebug : Component
{
    public LevelPoint start = null!;
    public LevelPoint end = null!;
    public bool isLoop;
    public bool drawNodes = true;
    public bool drawPath;
    public int laneIndex;
    public int laneCount = 1;
    public float difficulty;
    public int efficiency;
    public float sampling = 0.1f;
    public Gradient gradient = new();

    private LevelGraph? graph;

    static LevelGraphDebug() => Statics.OnReset(() => Current = null);

    /// <summary>
    /// The component created last, whose drawNodes switch every LevelPoint consults when it draws.
    /// </summary>
    public static LevelGraphDebug? Current { get; private set; }

    /// <summary>
    /// Later changes to start, end or isLoop show only after another call. Generating also writes
    /// ids, names, links and pathsByPoint into the points themselves, replacing what another graph
    /// over the same points left there.
    /// </summary>
    public void Generate()
    {
        graph = new LevelGraph
        {
            start = start,
            end = end,
            isLoop = isLoop,
        };
        graph.Generate();
    }

    public override void DrawGizmos()
    {
        if (graph is null)
            return;
        GizmosExtensions.PushColor(HtmlColors.magenta);
        foreach (var node in graph.nodes)
            GizmosExtensions.DrawCircle(node.point.Position, 1.1f * node.point.Radius, Vector3.Up);
        GizmosExtensions.PopColor();

        // GetPath counts from shortest to longest, so difficulty is turned round: 1 asks for 0,
        // the shortest route.
        if (drawPath && graph.GetPath(1 - difficulty) is { } path)
            Draw(path);
    }

    protected override void WhenCreated() => Current = this;

    protected override void WhenDestroyed()
    {
        // A newer component may have taken over by now, and its entry must survive the end of this
        // one.
        if (Current == this)
            Current = null;
    }

    private void Draw(LevelPath path)
    {
        // A new lane is made for each drawing, so resampling it leaves the route untouched.
        var lane = path.ToAIPath(0, laneIndex, laneCount, efficiency);
        lane.Resample(sampling);
        GizmosExtensions.PushColor(gradient.Evaluate(difficulty));
        GizmosExtensions.DrawLines(path.points.Select(point => point.Position).ToList(), isLoop);
        GizmosExtensions.DrawLines(lane.points.Select(point => point.position).ToList(), isLoop);
        GizmosExtensions.PopColor();
    }
}
