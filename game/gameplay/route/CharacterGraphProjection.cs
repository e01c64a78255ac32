/// <summary>Places the runner on the route every frame, before its driver looks.</summary>
[ExecutionOrder(FrameOrder.RouteProjection)]
public class CharacterGraphProjection : ModelBehaviour<CharacterGameState>
{
    public bool debugProjection;

    public override void DrawGizmos()
    {
        // Both the switch and a projection are needed, so nothing is drawn until the first one has
        // been made.
        if (!debugProjection || model?.graphProjection is not { } projection)
            return;
        GizmosExtensions.PushColor(HtmlColors.yellow);
        GizmosExtensions.DrawLine(model.Position, projection.position);
        GizmosExtensions.DrawSphere(projection.position, 0.3f);
        GizmosExtensions.PopColor();
    }

    protected override void EachFrame()
    {
        // Without a graph the last projection stays as it was. With one, a new record replaces the
        // old each frame, so code that holds an earlier record keeps old values.
        if (model?.graph is { } graph)
            model.graphProjection = graph.Project(model.Position);
    }
}
