/// <summary>Marks a segment as answered, so that it raises no error.</summary>
public class DoNothing(TerrainSegment segment) : TerrainInstruction(nameof(DoNothing), segment)
{
    public override void ModifyInput(
        CharacterMotionState atState,
        AIPathPoint atProjection,
        AIPath onPath,
        ref CharacterInput input
    ) { }

    public override bool SouldBeExecuted(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        false;
}
