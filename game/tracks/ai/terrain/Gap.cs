/// <summary>A trench between two ledges.</summary>
public sealed class Gap(AIPathPoint start, AIPathPoint end, float frontDepth, float backDepth)
    : TerrainSegment(nameof(Gap), start, end)
{
    public float frontDepth = frontDepth;
    public float backHeight = backDepth;

    public float BackHeight => backHeight;
    public override float MinAnticipation => 0.5f;
    public override Color GizmoColor => HtmlColors.pink;

    /// <summary>
    /// Being past the middle is not enough for a runner still down in the trench: with the far
    /// ledge at 4 and a back height of 2, the runner must also be above 3.
    /// </summary>
    public override bool HasCharPassedSegment(CharacterMotionState atState, AIPathPoint atProjection) =>
        base.HasCharPassedSegment(atState, atProjection)
        || (IsPastMiddle(atProjection) && atState.position.Y > EndPosition.Y - backHeight / 2);
}
