/// <summary>Draws the polygon that a circuit with these stretch lengths would follow.</summary>
public class PolygonGenerator : Component
{
    public List<float> lengths = [];
    public List<Vector3> points = [];

    public void Generate()
    {
        points.Clear();
        if (Geometry.IsValidPolygon(lengths))
            points = Geometry.GenerateCyclicPolygonFromEdges(Owner.Position, lengths) ?? [];
        else
            EngineLog.Info("IncorrectPolygon");
    }

    /// <summary>Call after changing the lengths.</summary>
    public void OnEdited() => Generate();

    public override void DrawGizmos() => DrawPolyline(points, HtmlColors.blue, 0.1f);

    /// <summary>A line in a colour, with a white bead at each point.</summary>
    internal static void DrawPolyline(List<Vector3> points, Color color, float beadRadius)
    {
        GizmosExtensions.PushColor(Color.White);
        foreach (var point in points)
            Gizmos.Sphere(point, beadRadius);
        Gizmos.Color = color;
        GizmosExtensions.DrawLines(points);
        GizmosExtensions.PopColor();
    }
}
