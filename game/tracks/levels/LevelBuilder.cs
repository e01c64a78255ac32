/// <summary>Builds a level in a scene that runs on its own. In a race, the race screen does the building.</summary>
public class LevelBuilder : Component
{
    public Level? level;

    /// <summary>Also build the route graph for a preview.</summary>
    public bool buildGraph;

    [Runtime]
    public List<LevelPatternBehaviour> patterns = [];

    [Runtime]
    public LevelGraph? graph;

    public LevelGraph? Graph => graph;

    /// <summary>Call after changing the builder's values, to have its preview rebuilt.</summary>
    public void OnEdited() => this.EditorDelayCall(RebuildLevelEditor);

    public override void DrawGizmos()
    {
        foreach (var node in graph?.nodes ?? [])
        {
            if (node.point.Exists())
                GizmosExtensions.DrawCircle(node.point.Position, 1.1f * node.point.Radius, Vector3.Up);
        }
    }

    protected override void WhenCreated()
    {
        if (Screens.Get<RaceScreen>().State != ScreenState.Unloaded)
            return;
        ClearLevel();
        BuildLevel();
    }

    protected override void WhenDestroyed()
    {
        level?.OnLevelUpdated -= RebuildLevelEditor;
        level = null;
    }

    private void ClearLevel()
    {
        if (this.Exists() && Owner.Exists())
            Owner.DestroyAllChildren();
        patterns = [];
    }

    private void BuildLevel()
    {
        if (level == null)
            return;
        patterns.AddRange(level.BuildLevel(Owner, 0));
        level.OnLevelUpdated -= RebuildLevelEditor;
        level.OnLevelUpdated += RebuildLevelEditor;
        if (buildGraph || Platform.IsPlaying)
            graph = level.BuildGraph(patterns);
    }

    private void RebuildLevelEditor()
    {
        if (Platform.IsPlaying)
            return;
        Fennologger.Debug(Level.Log, "Rebuild Level");
        ClearLevel();
        BuildLevel();
    }
}
