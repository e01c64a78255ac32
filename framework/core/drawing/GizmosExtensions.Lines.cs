/*
 * Draws circles, arcs, rectangles, polylines, sampled functions and hatched planes as lines in the
 * current gizmo colour. Overloads lead to one routine per shape, which gets DrawLine as its pen.
 * Circles and planes given a matrix are drawn inside Under, which replaces the gizmo matrix and
 * then puts it back. Rectangles and polylines with a parent or matrix have their points
 * transformed instead, and the current gizmo matrix still applies on top.
 */
using static fennorak.core.Outlines;

namespace fennorak.core;

public static partial class GizmosExtensions
{
    private const int SidesPerUnitOfRadius = 20;
    private const int HatchDivisions = 100;

    /// <summary>
    /// The segment count grows with the radius: 0.3 gives 20 and 2.5 gives 60. Abs keeps the count
    /// from turning negative for a negative radius.
    /// </summary>
    public static void DrawCircle(Vector3 position, float radius, Quaternion rot) =>
        Circle(Frame(position, rot), radius, SidesPerUnitOfRadius * Maths.CeilToInt(MathF.Abs(radius)), DrawLine);

    public static void DrawCircle(Vector3 position, float radius) => DrawCircle(position, radius, Quaternion.Identity);

    public static void DrawCircle(Vector3 position, float radius, Vector3 normal) =>
        DrawCircle(position, radius, Quaternion.FromTo(Vector3.Forward, normal));

    /// <summary>
    /// Position, radius and rotation are in the space of the matrix, which replaces the current one
    /// for this call.
    /// </summary>
    public static void DrawCircle(Matrix4x4 matrix, Vector3 position, float radius, Quaternion rot) =>
        Under(matrix, () => DrawCircle(position, radius, rot));

    public static void DrawCircle(Matrix4x4 matrix, Vector3 position, float radius, Vector3 normal) =>
        Under(matrix, () => DrawCircle(position, radius, normal));

    public static void DrawCircle(Matrix4x4 matrix, Vector3 position, float radius) =>
        Under(matrix, () => DrawCircle(position, radius));

    public static void DrawArc(
        Vector3 position,
        Quaternion rotation,
        float size,
        float angle,
        float offset = 0,
        int segments = 20
    ) => Sector(Frame(position, rotation), size, angle, offset, segments, DrawLine);

    public static void DrawRectXY(Rect rect, float z = 0) => DrawRect(rect, corner => corner.ToVector3XYz(z));

    public static void DrawRectXY(SceneObject parent, Rect rect, float z = 0) =>
        DrawRect(rect, corner => parent.TransformPoint(corner.ToVector3XYz(z)));

    public static void DrawRectXZ(Rect rect, float y = 0) => DrawRectXZ(Matrix4x4.Identity, rect, y);

    public static void DrawRectXZ(SceneObject parent, Rect rect, float y = 0) =>
        DrawRectXZ(parent.LocalToWorld, rect, y);

    /// <summary>
    /// Corners are transformed here one by one, so the result equals world space only while the
    /// gizmo matrix is the identity.
    /// </summary>
    public static void DrawRectXZ(Matrix4x4 matrix, Rect rect, float y = 0) =>
        DrawRect(rect, corner => Vector3.Transform(corner.ToVector3XyY(y), matrix));

    public static void DrawLines(IReadOnlyList<Vector3> points, bool close = false) =>
        Polyline(points, close, DrawLine);

    public static void DrawLines(SceneObject parent, IReadOnlyList<Vector3> points, bool close = false) =>
        DrawLines([.. points.Select(parent.TransformPoint)], close);

    /// <summary>Joins the samples of a function from <paramref name="t0"/> up to, but not at, <paramref name="tmax"/>.</summary>
    public static void Plot(
        Func<float, Vector3>? positionFunc,
        float t0 = 0,
        float tmax = 1,
        float step = 0.1f,
        float pointRadius = 0
    ) => Plot(null, t => positionFunc?.Invoke(t) ?? Vector3.Zero, t0, tmax, step, pointRadius);

    /// <summary>
    /// Nothing is drawn for a null curve. The sample times start at MinTime and stop short of
    /// MaxTime.
    /// </summary>
    public static void Plot(Vector3Curve? curve, float step = 0.1f, float pointRadius = 0)
    {
        if (curve is not null)
            Plot(curve.Evaluate, curve.MinTime, curve.MaxTime, step, pointRadius);
    }

    /// <summary>A coordinate without a function keeps its value from the start point.</summary>
    public static void Plot(
        Vector3 startPoint,
        Func<float, float>? x,
        Func<float, float>? y,
        Func<float, float>? z,
        float t0 = 0,
        float tmax = 1,
        float step = 0.1f,
        float pointRadius = 0
    ) =>
        Plot(
            startPoint,
            t => new(x?.Invoke(t) ?? startPoint.X, y?.Invoke(t) ?? startPoint.Y, z?.Invoke(t) ?? startPoint.Z),
            t0,
            tmax,
            step,
            pointRadius
        );

    /// <summary>The hatched unit square of the matrix's XY plane, with the same hatch spacing along both axes.</summary>
    public static void DrawPlane(Matrix4x4 matrix)
    {
        // TransformNormal ignores the translation, so these lengths are the drawn width and height
        // of the unit square.
        var width = Vector3.TransformNormal(Vector3.Right, matrix).Length();
        var height = Vector3.TransformNormal(Vector3.Up, matrix).Length();
        // The longer side gets 100 cells and the shorter one a proportional number, rounded up. A
        // plane 4 wide and 1 high gets 100 across and 25 down, which makes the cells square.
        var across = width > height ? HatchDivisions : Maths.CeilToInt(HatchDivisions * width / height);
        var down = width > height ? Maths.CeilToInt(HatchDivisions * height / width) : HatchDivisions;
        Under(
            matrix,
            () =>
            {
                DrawRectXY(new Rect(-0.5f, -0.5f, 1, 1));
                // This loop counts diagonals from the top-right corner; the next counts back from
                // the opposite corner, at across + down. With 100 by 25 cells the second starts at
                // 125, and the two meet at 100.
                foreach (var k in (Math.Max(across, down) + 1).Iterate())
                    DrawHatch(k, across, down);
                foreach (var j in (Math.Min(across, down) + 1).Iterate())
                    DrawHatch(across + down - j, across, down);
            }
        );
    }

    /// <summary>
    /// The size becomes the scale of the frame and so stretches the unit square to the wanted
    /// dimensions.
    /// </summary>
    public static void DrawPlane(Vector3 position, Vector3 normal, Vector2 size) =>
        DrawPlane(Frame(position, Quaternion.LookRotation(normal), size.ToVector3XYz(1)));

    /// <summary>The diagonal that lies k cells from the top-right corner, clipped to the square.</summary>
    private static void DrawHatch(int k, int across, int down)
    {
        // Left and below add up to k at both ends. With 100 by 25 cells and k = 40, the ends are
        // cells (40, 0) and (15, 25), or the points (0.1, 0.5) and (0.35, -0.5).
        DrawLine(Cell(Math.Min(k, across), Math.Max(0, k - across)), Cell(Math.Max(0, k - down), Math.Min(k, down)));

        // The parameters are floats so that the divisions keep their fractions.
        Vector3 Cell(float left, float below) => new(0.5f - left / across, 0.5f - below / down, 0);
    }

    private static void DrawRect(Rect rect, Func<Vector2, Vector3> place) =>
        Rectangle(rect.Min, rect.Max, place, DrawLine);

    private static void Plot(
        Vector3? previous,
        Func<float, Vector3> sample,
        float t0,
        float tmax,
        float step,
        float pointRadius
    )
    {
        // A step of zero or less would never reach tmax, so it draws nothing. From 0 to 1 with
        // step 0.25 the samples are 0, 0.25, 0.5 and 0.75.
        for (var t = t0; step > 0 && t < tmax; t += step)
        {
            var point = sample(t);
            // With a start point, the first line runs from there to the first sample; without one,
            // drawing begins at the first sample.
            if (previous is { } from)
                DrawLine(from, point);
            DrawSphere(point, pointRadius);
            previous = point;
        }
    }
}
