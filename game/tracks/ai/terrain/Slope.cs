/// <summary>Sloping ground, which matters only as the near side of a pit.</summary>
public sealed class Slope(AIPathPoint start, AIPathPoint end) : TerrainSegment(nameof(Slope), start, end)
{
    public override float Height => GroundRise;
    public override Color GizmoColor => Up ? HtmlColors.lightgreen : HtmlColors.lightcoral;
    public bool Up => Height > 0;
    public bool Down => !Up;
}
