/// <summary>A pad that launches whoever runs over it.</summary>
public sealed class Bumper(AIPathPoint start, AIPathPoint end) : TerrainSegment(nameof(Bumper), start, end)
{
    public override Color GizmoColor => HtmlColors.orange;
}
