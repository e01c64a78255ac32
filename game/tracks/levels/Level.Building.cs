public partial class Level
{
    /// <summary>Lays the track from the world origin and dresses it for its environment.</summary>
    public List<LevelPatternBehaviour> BuildLevel(SceneObject parent, float elo)
    {
        Fennologger.Info(Log, "Build Level");
        List<LevelPatternBehaviour> built;
        // Laying stays inside the seeded scope along with picking, because the random turns in
        // LayPatterns are given no seed of their own.
        using (RandomUtils.Seeded(seed))
            built = LayPatterns(parent, PickPatterns(elo));

        if (parent.Scene is { } scene)
        {
            MaterialReplacer?.ReplaceMaterials(scene);
            TagReplacer?.ReplaceTags(scene);
        }
        Fennologger.Info(Log, "Level Built");
        return built;
    }

    public LevelGraph BuildGraph(List<LevelPatternBehaviour>? builtLevel)
    {
        if (builtLevel is null or [])
            return new LevelGraph();

        // The links between neighbouring stretches must be in place before the graph is generated.
        // A circuit's closing link is not made here; isLoop tells the graph about it.
        foreach (var (stretch, following) in builtLevel.Pairs())
            stretch.end.Connect(following.start);
        var graph = new LevelGraph
        {
            start = builtLevel[0].start,
            end = builtLevel[^1].end,
            isLoop = isCircuit,
        };
        graph.Generate();
        return graph;
    }

    private static LevelPatternBehaviour InstantiatePattern(
        SceneObject parent,
        LevelPatternBehaviour pattern,
        ref Vector3 position,
        Quaternion rotation
    )
    {
        var instance = Instantiate(pattern, parent);
        if (!Platform.IsPlaying)
            instance.Owner.SetFlagsRecursive(HideFlags.DontSave | HideFlags.NotEditable);
        // The heading is combined with the template's own rotation, while the position advances
        // along the heading alone, so the next stretch begins one length further on.
        instance.Owner.SetPose(position, instance.Owner.Rotation * rotation);
        position += rotation * Vector3.Forward * instance.length;
        return instance;
    }

    private List<LevelPatternBehaviour> LayPatterns(SceneObject parent, IReadOnlyList<LevelPatternBehaviour> templates)
    {
        var polygon = isCircuit && templates.Count > 0 ? CircuitThrough(templates) : null;
        var (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        List<LevelPatternBehaviour> built = [];
        for (var i = 0; i < templates.Count; i++)
        {
            built.Add(InstantiatePattern(parent, templates[i], ref position, rotation));
            if (polygon == null)
            {
                // The heading is replaced, not added to, so an open track never strays more than
                // maxAngle from straight ahead, however many stretches it has.
                rotation = Quaternion.AngleAxis(Rng.Range(-maxAngle, maxAngle), Vector3.Up);
            }
            else if (i + 2 < polygon.Count)
            {
                // The turn after stretch i is the angle between edges i and i + 1, which takes
                // three corners. The angle has no sign and adds to the heading, so the circuit
                // bends the same way throughout.
                var turn = Vector3.Angle(polygon[i + 1] - polygon[i], polygon[i + 2] - polygon[i + 1]);
                rotation *= Quaternion.AngleAxis(turn, Vector3.Up);
            }
        }
        return built;
    }

    /// <summary>
    /// No closed shape exists when one length exceeds the sum of the others, as with 10, 10 and 30;
    /// a null result stops the build.
    /// </summary>
    private List<Vector3> CircuitThrough(IReadOnlyList<LevelPatternBehaviour> templates) =>
        Geometry.GenerateCyclicPolygonFromEdges(Vector3.Zero, [.. templates.Select(template => template.length)])
        ?? throw new InvalidOperationException($"The stretches of \"{name}\" cannot close a circuit.");
}
