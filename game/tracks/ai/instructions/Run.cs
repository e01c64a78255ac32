/// <summary>Heads for the path a metre ahead.</summary>
public class Run(float speed = 1) : AIInstruction(nameof(Run))
{
    public float speed = speed;

    /// <summary>
    /// At -10 this writes before instructions of the default priority 0, so whatever they set
    /// replaces the plain run.
    /// </summary>
    public override int Priority => -10;

    public override void ModifyInput(
        CharacterMotionState atState,
        AIPathPoint atProjection,
        AIPath onPath,
        ref CharacterInput input
    )
    {
        // Height is dropped before normalising, so a climb or fall towards the path does not
        // shorten the horizontal push. Sideways error stays in, which pulls a strayed runner back
        // to the line.
        var way = (atProjection.position + atProjection.direction - atState.position) with { Y = 0 };
        input.moveDirection = way.Normalized;
        input.isMoveInput = input.moveDirection != Vector3.Zero;
        input.moveSpeed = speed;
    }

    public override bool SouldBeExecuted(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) => true;

    public override bool CheckCompletion(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) => true;

    public override bool? ValidateInstruction(CharacterMotionState atState, AIPathPoint fromPosition, AIPath onPath) =>
        true;
}
