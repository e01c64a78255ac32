public partial class CharacterAI
{
    private readonly List<AIError> handledErrors = [];

    public List<AIError> aiErrors { get; } = [];

    /// <summary>Drops the errors that are over. Being stuck is acted on only while there is no error to explain it.</summary>
    public void HandleErrors()
    {
        if (aiErrors.Count > 0)
        {
            // The return below comes even when this empties the list, so a stuck flag waits for
            // the next frame.
            aiErrors.RemoveAll(IsOver);
            return;
        }
        if (model.isSpeedStuck)
        {
            ForceChangeLane();
            model.ResetStuckStatus();
        }
        if (model.isProgressionStuck)
        {
            ForceChangePath();
            model.ResetStuckStatus();
        }
    }

    /// <summary>
    /// An error also ends when its segment or obstacle is no longer detected, or when an
    /// instruction now answers it. Both lists must be current, so EachFrame calls HandleErrors
    /// after computing them.
    /// </summary>
    private bool IsOver(AIError error) =>
        error.HasResolved(State, localProjection)
        || error switch
        {
            TerrainError { onSegment: var segment } => !IsOnLocalPath(segment)
                || terrainInstructions.Exists(instruction => instruction.terrainSegment.Id == segment.Id),
            ObstacleError { onObstacle: var obstacle } => !IsAmongObstacles(obstacle.collider)
                || obstacleInstuctions.Exists(instruction => instruction.obstacle.Id == obstacle.Id),
            _ => false,
        };

    private void ChooseErrors()
    {
        handledErrors.Clear();
        foreach (var error in aiErrors)
        {
            if (!error.ShouldHandleError(State, localProjection))
                continue;
            handledErrors.Add(error);
            // With errorCyclesToChangeLane at 10, the 11th handled frame is the first to force a
            // lane change.
            error.errorCycles++;
        }
    }

    /// <summary>
    /// Runs last in Execute because ForceChangePath clears activeInstructions, which Execute loops
    /// over earlier. The lane is set from the old seed, before a new one is drawn.
    /// </summary>
    private void EscalateErrors()
    {
        foreach (var error in handledErrors)
        {
            if (error.ShouldChangeLane)
                ForceChangeLane();
            if (error.ShouldChangePath)
                ForceChangePath();
        }
    }
}
