/// <summary>A slope down that ends at a wall.</summary>
public sealed class Pit(AIPathPoint start, AIPathPoint end, Slope slope) : TerrainSegment(nameof(Pit), start, end)
{
    public Slope slope = slope;

    /// <summary>As far down the slope as the far side can still be reached from.</summary>
    public override float MinAnticipation
    {
        get
        {
            var spare = Height - Settings.Get<AISettings>().analysisOptions.maxStepHeight;
            return spare < 0 ? spare * slope.Length / slope.Height + 0.5f : 0.5f;
        }
    }
    public override Color GizmoColor => HtmlColors.brown;

    public override bool HasCharPassedSegment(CharacterMotionState atState, AIPathPoint atProjection) =>
        base.HasCharPassedSegment(atState, atProjection)
        || (IsPastMiddle(atProjection) && atState.position.Y >= EndPosition.Y - 0.5f);
}
