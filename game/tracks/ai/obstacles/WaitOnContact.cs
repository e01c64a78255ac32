/// <summary>Stands still until a moving obstacle has gone by.</summary>
public class WaitOnContact(Obstacle obstacle) : ObstacleInstruction(nameof(WaitOnContact), obstacle)
{
    /// <summary>
    /// The whole input is replaced, including what lower priorities wrote. The clone keeps later
    /// writes from altering the shared NullInput.
    /// </summary>
    public override void ModifyInput(
        CharacterMotionState atState,
        AIPathPoint atProjection,
        AIPath onPath,
        ref CharacterInput input
    ) => input = CharacterInput.NullInput.Clone();

    public override bool SouldBeExecuted(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        obstacle.isInContact;

    /// <summary>
    /// Waiting never completes by itself; the contact test above decides whether it applies.
    /// </summary>
    public override bool CheckCompletion(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        false;
}
