/*
 * Makes 2D outlines as arrays of points and prepares them for meshing. The ready-made figures are
 * built by Ring, Symmetric or, for Bolt, a half turn, and with positive sizes they run clockwise.
 * Inset and Triangulate count on anticlockwise order, so an outline has to go through
 * Anticlockwise before either.
 */
namespace Zephlings.Engine;

/// <summary>Flat figures to extrude, centred on the origin and pointing up.</summary>
public static class Outlines
{
    /// <summary>
    /// Even steps are tips and odd ones notches, so 5 points give 10 corners, 36 degrees apart.
    /// </summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        Ring(points * 2, i => i % 2 == 0 ? radius : innerRadius);

    public static Vector2[] Circle(float radius, int sides = 16) => Ring(sides, _ => radius);

    public static Vector2[] Arrow(float width, float length) =>
        Symmetric(width, length, [new(0, 0.5f), new(0.5f, 0), new(0.22f, 0), new(0.22f, -0.5f)]);

    public static Vector2[] Chevron(float width, float length) =>
        Symmetric(width, length, [new(0, 0.5f), new(0.5f, -0.05f), new(0.5f, -0.5f), new(0, 0.05f)]);

    public static Vector2[] Leaf(float width, float length) =>
        Symmetric(
            width,
            length,
            [new(0, 0.5f), new(0.32f, 0.25f), new(0.5f, -0.05f), new(0.38f, -0.33f), new(0, -0.5f)]
        );

    public static Vector2[] Heart(float size) =>
        Symmetric(
            size,
            size,
            [new(0, 0.28f), new(0.13f, 0.44f), new(0.32f, 0.46f), new(0.48f, 0.32f), new(0.48f, 0.08f), new(0, -0.48f)]
        );

    public static Vector2[] Bolt(float width, float length)
    {
        // Negating these three gives the other half by a half turn, which keeps the winding.
        Vector2[] top = [new(0.25f, 0.5f), new(0.1f, 0.1f), new(0.5f, 0.1f)];
        return [.. top.Concat(top.Select(point => -point)).Select(point => point * new Vector2(width, length))];
    }

    /// <summary>A figure from its right half, listed from the top down in fractions of its size.</summary>
    public static Vector2[] Symmetric(float width, float length, Vector2[] rightHalf)
    {
        // Runs back from the bottom up to close the loop. Points on the axis would come twice, so
        // they are skipped: Arrow's four points make seven.
        var left = Enumerable
            .Reverse(rightHalf)
            .Where(point => point.X != 0)
            .Select(point => point with { X = -point.X });
        return [.. rightHalf.Concat(left).Select(point => point * new Vector2(width, length))];
    }

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        // Adds up to twice the signed area, negative when the outline runs clockwise.
        var area = points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum();
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
        [
            .. points.Select(
                (point, i) =>
                {
                    var before = (point - points[(i + points.Length - 1) % points.Length]).Normalized;
                    var after = (points[(i + 1) % points.Length] - point).Normalized;
                    // The division moves both edges in by the full distance: a right angle gives a
                    // mitre of length 1.41. The floor of 0.3 holds a sharp corner to about 2.6
                    // times the distance.
                    var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
                    return point + new Vector2(-mitre.Y, mitre.X) * distance;
                }
            ),
        ];

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        // Every pass removes one corner, ear or not, so the loop ends, and n points give n - 2
        // triangles.
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner then does.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(CornersAt(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) CornersAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornersAt(i);
            // Hollow and straight corners fail the first test; a remaining corner inside the
            // triangle or on its edge fails the second.
            return Turn(points[a], points[b], points[c]) > 0
                && !left.Any(p => p != a && p != b && p != c && Inside(points[p], points[a], points[b], points[c]));
        }
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;

    /// <summary>
    /// Twice the triangle's signed area, positive when a, b, c run anticlockwise.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// Sine gives X and cosine Y, so it starts at the top and runs clockwise.
    /// </summary>
    private static Vector2[] Ring(int count, Func<int, float> radius) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Vector2(float.SinPi(2f * i / count), float.CosPi(2f * i / count)) * radius(i)),
        ];
}
