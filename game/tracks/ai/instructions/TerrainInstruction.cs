/// <summary>The answer to one terrain segment.</summary>
public abstract class TerrainInstruction(string name, TerrainSegment segment) : AIInstruction(name)
{
    /// <summary>Replaced at every planning by the freshly analysed segment with the same id.</summary>
    public TerrainSegment terrainSegment = segment;

    public override bool CheckCompletion(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        terrainSegment.HasCharPassedSegment(atState, atProjection);

    public override bool? ValidateInstruction(CharacterMotionState atState, AIPathPoint fromPosition, AIPath onPath) =>
        true;
}
