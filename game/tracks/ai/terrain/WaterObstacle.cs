/// <summary>A stretch of shallow water, which is hopped through from a metre before its bank.</summary>
public sealed class WaterObstacle(AIPathPoint start, AIPathPoint end)
    : TerrainSegment(nameof(WaterObstacle), start, end)
{
    public override Color GizmoColor => HtmlColors.aqua;

    public override bool IsCharInSegment(CharacterMotionState atState, AIPathPoint atProjection) =>
        Progression - 1 <= atProjection.progression && atProjection.progression < EndProgression - 1;
}
