/// <summary>The work of setting out a track and its runners, which races and the tutorial share.</summary>
public static class RaceStage
{
    /// <summary>Draws the level's seed, which also picks its environment, and loads that environment.</summary>
    public static Task<Scene> LoadEnvironment(Level level)
    {
        level.RandomzeLevel();
        return SceneLoader.LoadAsync(level.CurrentEnvScene);
    }

    /// <summary>Clears away the runners and level builders of any other scene, then builds the track.</summary>
    public static LevelGraph BuildTrack(Level level, SceneObject parent, float elo)
    {
        DestroyAll<PlayerCharacterBehaviour>();
        DestroyAll<LevelBuilder>();
        return level.BuildGraph(level.BuildLevel(parent, elo));
    }

    public static void Spawn(
        Player player,
        PlayerCharacterBehaviour template,
        SceneObject parent,
        StartPosition slot,
        LevelGraph graph
    )
    {
        EngineObject.Instantiate(template, parent, keepWorldPose: true).Owner.SetModel(player, isRecursive: true);
        player.Spawn(slot.Owner.Position, slot.Owner.Rotation);
        player.gameState.graph = graph;
    }

    public static void FilmFinish(FinishLine finishLine, Player player)
    {
        finishLine.finishCam.LookAt = player.gameState.center;
        finishLine.finishCam.Enabled = true;
    }

    public static FinishLine FindFinishLine(Scene scene) =>
        scene.FindObjectOfType<FinishLine>() ?? throw new InvalidOperationException("The track has no finish line.");

    private static void DestroyAll<T>()
        where T : Component
    {
        foreach (var found in Scenes.FindComponents<T>(includeInactive: true))
            EngineObject.Destroy(found.Owner);
    }
}
