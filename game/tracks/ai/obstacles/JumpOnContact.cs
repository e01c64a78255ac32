/// <summary>Jumps on coming up to a low obstacle.</summary>
public class JumpOnContact(Obstacle obstacle) : ObstacleInstruction(nameof(JumpOnContact), obstacle)
{
    /// <summary>
    /// Only the jump is requested; direction and speed stay as earlier instructions wrote them.
    /// </summary>
    public override void ModifyInput(
        CharacterMotionState atState,
        AIPathPoint atProjection,
        AIPath onPath,
        ref CharacterInput input
    ) => input.isJumpRequest = true;

    /// <summary>
    /// With a plain Obstacle this comes down to its isInContact flag, not to any distance measured
    /// here.
    /// </summary>
    public override bool SouldBeExecuted(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        obstacle.IsCharInObstacle(atState, atProjection);
}
