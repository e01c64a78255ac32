/// <summary>A place where the runner has come to a halt.</summary>
public class StuckError(float atProgression, bool isStuck) : AIError(nameof(StuckError))
{
    public float atProgression = atProgression;
    public bool isStuck = isStuck;

    public override float GetDistanceToError(CharacterMotionState atState, AIPathPoint atProjection) =>
        atProjection.progression - atProgression;

    public override bool HasResolved(CharacterMotionState atState, AIPathPoint atProjection) => !isStuck;
}
