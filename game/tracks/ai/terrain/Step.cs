/// <summary>A sudden rise or drop.</summary>
public sealed class Step(AIPathPoint start, AIPathPoint end) : TerrainSegment(nameof(Step), start, end)
{
    public override float Height => GroundRise;
    public override Color GizmoColor => Up ? HtmlColors.green : HtmlColors.red;
    public bool Up => Height > 0;
    public bool Down => !Up;

    /// <summary>
    /// Height is signed, so one formula serves both ways: from a start at 2, a rise of 1 gives 2.5
    /// to climb to and a drop of 1 gives 1.5 to sink to.
    /// </summary>
    private float HalfWay => Position.Y + Height / 2;

    public override bool HasCharPassedSegment(CharacterMotionState atState, AIPathPoint atProjection) =>
        base.HasCharPassedSegment(atState, atProjection)
        || (Up ? atState.position.Y >= HalfWay : atState.position.Y <= HalfWay);
}
