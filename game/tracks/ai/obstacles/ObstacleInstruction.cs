/// <summary>The answer to one label of one obstacle. It lasts a frame.</summary>
public abstract class ObstacleInstruction(string name, Obstacle obstacle) : AIInstruction(name)
{
    public Obstacle obstacle = obstacle;

    public override bool CheckCompletion(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        obstacle.HasCharPassedObstacle(atState, atProjection);

    public override bool? ValidateInstruction(CharacterMotionState atState, AIPathPoint fromPosition, AIPath onPath) =>
        true;
}
