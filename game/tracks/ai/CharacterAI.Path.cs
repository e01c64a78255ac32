public partial class CharacterAI
{
    public bool debugGlobalPath;
    public bool debugGlobalProjectoin;
    public bool debugLocalPath;
    public bool debugLocalProjection;
    public bool debugTerrain;
    public bool debugObstacles;
    public bool debugSimulations;

    /// <summary>
    /// Kept between computations and replaced only when the runner's last passed point is not on
    /// it.
    /// </summary>
    private LevelPath? levelPath;

    /// <summary>The whole route in the runner's lane.</summary>
    public AIPath globalPath { get; private set; } = new();
    public AIPathPoint globalProjection { get; private set; } = new();

    /// <summary>The probed and analysed window around the runner.</summary>
    public AIPath localPath { get; private set; } = new();
    public AIPathPoint localProjection { get; private set; } = new();

    public override void DrawGizmos()
    {
        globalPath.DrawGizmos(debugGlobalPath, false, false);
        localPath.DrawGizmos(debugLocalPath, debugLocalPath, debugTerrain);
        if (debugGlobalProjectoin)
            Gizmos.Sphere(globalProjection.position, 0.3f);
        if (debugLocalProjection)
            Gizmos.Sphere(localProjection.position, 0.2f);
        if (debugObstacles)
            obstacles.ForEach(obstacle => obstacle.DrawGizmo(model.center.Position));
        if (!debugSimulations)
            return;
        foreach (
            var sim in terrainInstructions.OfType<SimulatedJump>().SelectMany(jump => jump.jumpSims).Concat(testedJumps)
        )
        {
            GizmosExtensions.PushColor(sim.error == SimulatedJump.JumpError.none ? HtmlColors.green : HtmlColors.red);
            GizmosExtensions.DrawLines([.. sim.curve?.Points.Select(point => point.value) ?? []]);
            GizmosExtensions.PopColor();
        }
    }

    /// <summary>Recomputes the paths when they have expired. False when there is no route to follow.</summary>
    private bool RefreshPaths()
    {
        // Or-ed in, so a flag set by ForceChangeLane or ResetInstructions holds before the time is
        // up. EachFrame clears it only on the ground, so an airborne runner with expired
        // computations gets new paths every frame until it lands.
        areComputationsExpired |= Clock.Time - lastComputationTime > aiSettings.computationsExpirationTime;
        if (!areComputationsExpired)
            return true;
        // On false, EachFrame returns before it writes any input.
        if (!ComputePath())
            return false;
        lastComputationTime = Clock.Time;
        ComputeTerrain();
        return true;
    }

    private bool ComputePath()
    {
        var profile = model.AIProfile;
        // A missing levelPath also passes this test, since null is not true. If no route can be
        // built from the passed point, the old one stays.
        if (model.graphProjection?.previousPoint is { } passed && levelPath?.points.Contains(passed) != true)
            levelPath = passed.GetLevelPath(0, profile.PathDifficulty) ?? levelPath;
        if (levelPath == null)
            return false;

        // A new path at every computation, so that whatever kept the last one still reads it as it was.
        globalPath = levelPath.ToAIPath(0, laneIndex, aiSettings.laneCount, profile.PathOptimization);
        if (aiSettings.includeCharacterInPath)
            globalPath.Insert(State.position);
        return true;
    }

    private void ComputeTerrain()
    {
        // The projection comes first because its progression places the window. With probingStart
        // at -10 and probindEnd at 20, Extract is given 10 and 20. Without a window the local path
        // is empty, and no segments are planned.
        globalProjection = globalPath.ProjectOptimized(State.position);
        localPath =
            globalPath.Extract(globalProjection.progression, -aiSettings.probingStart, aiSettings.probindEnd) ?? new();
        // The order matters: resampling sets the points, Probe tests the ground at them, and
        // AnalyzeTerrain works on what was probed. ComputeTerrainInstructions then reads the
        // resulting terrainElements.
        localPath.Resample(aiSettings.probeSampling);
        localPath.Probe(motor);
        localPath.AnalyzeTerrain(pathSeed);
    }
}
