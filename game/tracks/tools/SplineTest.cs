/// <summary>Draws a spline through its object's children by each of the four methods, to compare them by eye.</summary>
public class SplineTest : Component
{
    public Spline curve = new();

    /// <summary>A point to mark on every curve, as a fraction of its length.</summary>
    public float debugPoint;

    /// <summary>Samples for each control point.</summary>
    public int raster = 10;
    public bool debugCatmull;
    public bool debugBezier;
    public bool debugDiscreteBezier;
    public bool debugHermite;

    public override void DrawGizmos()
    {
        curve.UpdateControlPoints(Owner.Children);
        PolygonGenerator.DrawPolyline([.. curve.controlPoints.Select(point => point.position)], HtmlColors.blue, 0.2f);
        if (debugHermite)
            Draw(Spline.Method.KochanekBartels, HtmlColors.red);
        if (debugBezier)
            Draw(Spline.Method.Beziers, HtmlColors.magenta);
        if (debugDiscreteBezier)
            Draw(Spline.Method.DiscreteBezier, HtmlColors.violet);
        if (debugCatmull)
            Draw(Spline.Method.CatmullRom, HtmlColors.yellow);
    }

    private void Draw(Spline.Method method, Color color)
    {
        var count = Math.Max(0, raster * curve.controlPoints.Count);
        var samples = Enumerable.Range(0, count).Select(i => curve.Evaluate(i * curve.length / count, method));
        PolygonGenerator.DrawPolyline([.. samples], color, 0.05f);
        GizmosExtensions.PushColor(color);
        Gizmos.Sphere(curve.Evaluate(Maths.Clamp01(debugPoint) * curve.length, method), 0.3f);
        GizmosExtensions.PopColor();
    }
}
