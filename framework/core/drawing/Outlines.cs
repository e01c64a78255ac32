namespace fennorak.core;

/// <summary>The line work that timed debug drawing and gizmo drawing share. Each shape goes to a pen.</summary>
internal static class Outlines
{
    public static Matrix4x4 Frame(Vector3 position, Quaternion rotation) => Frame(position, rotation, Vector3.One);

    public static Matrix4x4 Frame(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>Joins the points in order. The closing line, if any, comes first.</summary>
    public static void Polyline(IReadOnlyList<Vector3> points, bool close, Action<Vector3, Vector3> pen)
    {
        if (close && points.Count > 0)
            pen(points.Last(), points.First());
        foreach (var (from, to) in points.Pairs())
            pen(from, to);
    }

    /// <summary>A regular polygon in the frame's XY plane, starting on its left and rising.</summary>
    public static void Circle(Matrix4x4 frame, float radius, int sides, Action<Vector3, Vector3> pen)
    {
        for (var k = 0; k < sides; k++)
            pen(Vertex(k), Vertex((k + 1) % sides));

        Vector3 Vertex(int k)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / sides);
            return Vector3.Transform(new Vector3(-cos, sin, 0) * radius, frame);
        }
    }

    /// <summary>A sector of the frame's XZ plane, centred <paramref name="offset"/> degrees right of forward.</summary>
    public static void Sector(
        Matrix4x4 frame,
        float radius,
        float angle,
        float offset,
        int segments,
        Action<Vector3, Vector3> pen
    )
    {
        var start = offset - angle / 2;
        List<Vector3> points = [frame.Translation, OnRim(start)];
        for (var i = 1; i <= segments; i++)
            points.Add(OnRim(start + angle * i / segments));
        points.Add(frame.Translation);
        Polyline(points, close: false, pen);

        Vector3 OnRim(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
            return Vector3.Transform(new Vector3(sin, 0, cos) * radius, frame);
        }
    }

    /// <summary>A rectangle whose corners <paramref name="place"/> puts into the world.</summary>
    public static void Rectangle(Vector2 min, Vector2 max, Func<Vector2, Vector3> place, Action<Vector3, Vector3> pen)
    {
        Vector3[] corners = [place(min), place(new(max.X, min.Y)), place(new(min.X, max.Y)), place(max)];
        pen(corners[0], corners[1]);
        pen(corners[0], corners[2]);
        pen(corners[1], corners[3]);
        pen(corners[2], corners[3]);
    }
}
