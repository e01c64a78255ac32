/// <summary>A step up followed closely by a step down.</summary>
public sealed class Fence(AIPathPoint start, AIPathPoint end, float frontHeight, float backHeight)
    : TerrainSegment(nameof(Fence), start, end)
{
    public float frontHeight = frontHeight;
    public float backHeight = backHeight;

    public override Color GizmoColor => HtmlColors.brown;

    public override bool HasCharPassedSegment(CharacterMotionState atState, AIPathPoint atProjection) =>
        base.HasCharPassedSegment(atState, atProjection) || IsPastMiddle(atProjection);

    /// <summary>
    /// Absorbs a fence that lies further along the path: the start stays, the end and the back
    /// height come from the other, and the front keeps the taller rise, so 0.5 merged with 0.8
    /// gives 0.8.
    /// </summary>
    public void EnlargeFence(Fence other)
    {
        frontHeight = Math.Max(frontHeight, other.frontHeight);
        backHeight = other.backHeight;
        endPoint = other.endPoint;
    }
}
