/// <summary>Runs at the middle of a pad until launched. No planner asks for it: pads span the track.</summary>
public class BumperInstruction(Obstacle obstacle) : ObstacleInstruction(nameof(BumperInstruction), obstacle)
{
    private Vector3 Pad => obstacle.collider.Owner.Position;

    public override void ModifyInput(
        CharacterMotionState atState,
        AIPathPoint atProjection,
        AIPath onPath,
        ref CharacterInput input
    )
    {
        input.moveDirection = ((Pad - atState.position) with { Y = 0 }).Normalized;
        input.isJumpRequest = false;
    }

    public override bool SouldBeExecuted(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        !CheckCompletion(atState, atProjection, onPath);

    public override bool CheckCompletion(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        !atState.isGrounded || Math.Abs(atState.position.Y - Pad.Y) > 1;
}
