/// <summary>Keeps jumping from the start of a segment until it is passed.</summary>
public class SimpleJump(TerrainSegment segment) : TerrainInstruction(nameof(SimpleJump), segment)
{
    public override void ModifyInput(
        CharacterMotionState atState,
        AIPathPoint atProjection,
        AIPath onPath,
        ref CharacterInput input
    ) => input.isJumpRequest = true;

    public override bool SouldBeExecuted(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        terrainSegment.IsCharInSegment(atState, atProjection);
}
