namespace fennorak.core;

/// <summary>A curve through a list of points, evaluated at a parameter from 0 up to (but not at) its length.</summary>
public class Spline
{
    /// <summary>The given points, between two phantom points that extend the end segments by one unit.</summary>
    public List<ControlPoint> controlPoints = [];

    /// <summary>0 spaces the points evenly, 1 by their distance; 0.5 is centripetal. Read at the next update.</summary>
    public float alpha = 0.5f;
    public float tension;
    public float bias;
    public float continuity;

    /// <summary>How much of each corner <see cref="Method.DiscreteBezier"/> rounds, from 0 to 2.</summary>
    public float range = 1;

    /// <summary>The parameter at the last given point.</summary>
    public float length;

    public enum Method
    {
        Beziers,
        DiscreteBezier,
        CatmullRom,
        KochanekBartels,
    }

    public void UpdateControlPoints(IReadOnlyList<Vector3> points)
    {
        controlPoints.Clear();
        if (points.Count < 2)
            return;
        foreach (var point in points)
            controlPoints.Add(new ControlPoint { position = point });
        RecomputeProgressions();
    }

    public void UpdateControlPoints(IReadOnlyList<SceneObject> points) =>
        UpdateControlPoints(points.Select(point => point.Position).ToList());

    /// <summary>The point at <paramref name="t"/>; the zero vector where the method is not defined.</summary>
    public Vector3 Evaluate(float t, Method method) =>
        method switch
        {
            Method.Beziers => EvaluateBezier(t),
            Method.DiscreteBezier => EvaluateBezierPartial(t),
            Method.KochanekBartels => EvaluateHermite(t),
            _ => EvaluateCatmullRom(t),
        };

    private void RecomputeProgressions()
    {
        foreach (var (current, next) in controlPoints.Pairs())
            next.progression = current.progression + GetInterval(current.position, next.position);
        length = controlPoints[^1].progression;

        controlPoints.Insert(0, Phantom(controlPoints[0], controlPoints[1], -1));
        controlPoints.Add(Phantom(controlPoints[^1], controlPoints[^2], length + 1));
    }

    private float GetInterval(Vector3 a, Vector3 b) => MathF.Pow(Vector3.DistanceSquared(a, b), alpha / 2);

    private static ControlPoint Phantom(ControlPoint end, ControlPoint neighbour, float progression) =>
        new() { position = end.position + (end.position - neighbour.position).Normalized, progression = progression };

    // The phantoms are part of the control polygon, so this curve starts and ends on them.
    private Vector3 EvaluateBezier(float t) =>
        DeCasteljau([.. controlPoints.Select(point => point.position)], length == 0 ? 0 : t / length);

    private Vector3 EvaluateBezierPartial(float t)
    {
        foreach (var (a, b, c) in controlPoints.Triplets())
        {
            if (t < (a.progression + b.progression) / 2 || t >= (b.progression + c.progression) / 2)
                continue;

            var start = ControlPoint.Lerp(a, b, 1 - range / 2);
            var end = ControlPoint.Lerp(b, c, range / 2);
            if (t < start.progression)
                return Vector3.Lerp(a.position, b.position, Fraction(a, b, t));
            if (t > end.progression)
                return Vector3.Lerp(b.position, c.position, Fraction(b, c, t));
            return DeCasteljau([start.position, b.position, end.position], Fraction(start, end, t));
        }
        return Vector3.Zero;
    }

    private Vector3 EvaluateCatmullRom(float t)
    {
        if (WindowAt(t) is not var (p0, p1, p2, p3))
            return Vector3.Zero;

        var a1 = Remap(p0.progression, p1.progression, p0.position, p1.position, t);
        var a2 = Remap(p1.progression, p2.progression, p1.position, p2.position, t);
        var a3 = Remap(p2.progression, p3.progression, p2.position, p3.position, t);
        var b1 = Remap(p0.progression, p2.progression, a1, a2, t);
        var b2 = Remap(p1.progression, p3.progression, a2, a3, t);
        return Remap(p1.progression, p2.progression, b1, b2, t);
    }

    private Vector3 EvaluateHermite(float t)
    {
        if (WindowAt(t) is not var (p0, p1, p2, p3))
            return Vector3.Zero;

        var leaving = Tangent(p1.position - p0.position, p2.position - p1.position, continuity);
        var arriving = Tangent(p2.position - p1.position, p3.position - p2.position, -continuity);
        var s = Fraction(p1, p2, t);
        var (s2, s3) = (s * s, s * s * s);
        return (2 * s3 - 3 * s2 + 1) * p1.position
            + (3 * s2 - 2 * s3) * p2.position
            + (s3 - 2 * s2 + s) * leaving
            + (s3 - s2) * arriving;
    }

    private Vector3 Tangent(Vector3 before, Vector3 after, float kink) =>
        0.5f * (1 - tension) * ((1 + bias) * (1 + kink) * before + (1 - bias) * (1 - kink) * after);

    /// <summary>The segment that holds <paramref name="t"/>, with the point on either side of it.</summary>
    private (ControlPoint, ControlPoint, ControlPoint, ControlPoint)? WindowAt(float t)
    {
        var i = GetIndex(t);
        if (i < 1 || i + 2 >= controlPoints.Count)
            return null;
        return (controlPoints[i - 1], controlPoints[i], controlPoints[i + 1], controlPoints[i + 2]);
    }

    private int GetIndex(float t)
    {
        for (var i = 0; i + 1 < controlPoints.Count; i++)
        {
            if (controlPoints[i].progression <= t && t < controlPoints[i + 1].progression)
                return i;
        }
        return 0;
    }

    private static float Fraction(ControlPoint from, ControlPoint to, float t) =>
        Maths.InverseLerp(from.progression, to.progression, t);

    // Two points closer than this count as one, and the first stands for both.
    private const float CoincidentSquared = 9.9999994e-11f;

    private static Vector3 Remap(float a, float b, Vector3 p, Vector3 q, float t) =>
        a == b || Vector3.DistanceSquared(p, q) < CoincidentSquared ? p : p + (q - p) * ((t - a) / (b - a));

    private static Vector3 DeCasteljau(Span<Vector3> points, float u)
    {
        for (var count = points.Length - 1; count > 0; count--)
        for (var i = 0; i < count; i++)
            points[i] = Vector3.LerpClamped(points[i], points[i + 1], u);
        return points.IsEmpty ? Vector3.Zero : points[0];
    }

    public class ControlPoint
    {
        public Vector3 position;

        /// <summary>The spline's parameter at this point.</summary>
        public float progression;

        public static ControlPoint Lerp(ControlPoint a, ControlPoint b, float t) =>
            new()
            {
                position = Vector3.LerpClamped(a.position, b.position, t),
                progression = Maths.Lerp(a.progression, b.progression, t),
            };
    }
}
