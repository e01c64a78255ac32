/// <summary>A stretch with no ground at all.</summary>
public sealed class Hole(Cliff cliffDown, Cliff cliffUp)
    : TerrainSegment(nameof(Hole), cliffDown.startPoint, cliffUp.endPoint)
{
    public override float MinAnticipation => 0.5f;
    public override Color GizmoColor => HtmlColors.purple;
    /// <summary>
    /// Height is the inherited difference between the two path positions, not a ground measurement,
    /// so a hole whose ends are level has height 0 and counts as down.
    /// </summary>
    public bool Up => Height > 0;
    public bool Down => !Up;

    public override bool HasCharPassedSegment(CharacterMotionState atState, AIPathPoint atProjection) =>
        base.HasCharPassedSegment(atState, atProjection) || IsPastMiddle(atProjection);
}
