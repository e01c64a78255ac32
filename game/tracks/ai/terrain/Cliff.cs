/// <summary>A place where the ground ends or begins, or rises by more than a step.</summary>
public sealed class Cliff(AIPathPoint start, AIPathPoint end) : TerrainSegment(nameof(Cliff), start, end)
{
    public override float Height =>
        (startPoint.isGround, endPoint.isGround) switch
        {
            (true, true) => GroundRise,
            (false, true) => float.PositiveInfinity,
            _ => float.NegativeInfinity,
        };
    public override Color GizmoColor => Up ? HtmlColors.forestgreen : HtmlColors.darkred;
    public bool Up => Height > 0;
    public bool Down => !Up;
}
