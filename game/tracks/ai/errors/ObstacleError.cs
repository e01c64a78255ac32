/// <summary>An obstacle that the runner knows no way past.</summary>
public class ObstacleError(Obstacle obstacle) : AIError(nameof(ObstacleError))
{
    public Obstacle onObstacle = obstacle;

    /// <summary>
    /// At the default limits, -4 counts an error cycle but leaves the input alone, while -2 also
    /// makes HandleError back the runner away.
    /// </summary>
    public override float GetDistanceToError(CharacterMotionState atState, AIPathPoint atProjection) =>
        onObstacle.CharDistanceToObstacle(atState, atProjection);

    public override bool HasResolved(CharacterMotionState atState, AIPathPoint atProjection) =>
        onObstacle.HasCharPassedObstacle(atState, atProjection);
}
