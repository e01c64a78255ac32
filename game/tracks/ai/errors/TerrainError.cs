/// <summary>A terrain segment that the runner knows no way over.</summary>
public class TerrainError(TerrainSegment segment) : AIError(nameof(TerrainError))
{
    public TerrainSegment onSegment = segment;

    public override float GetDistanceToError(CharacterMotionState atState, AIPathPoint atProjection) =>
        onSegment.CharDistanceToSegment(atState, atProjection);

    public override bool HasResolved(CharacterMotionState atState, AIPathPoint atProjection) =>
        onSegment.HasCharPassedSegment(atState, atProjection);
}
