namespace fennorak.core;

/// <summary>Builds horizontal polygons from the lengths of their edges. Angles are in degrees.</summary>
public static class Geometry
{
    private const int MaxBisections = 1001;

    public static float LawOfCosine_AngleFromEdges(float adjacent1, float adjacent2, float opposite) =>
        MathF.Acos((adjacent1 * adjacent1 + adjacent2 * adjacent2 - opposite * opposite) / (2 * adjacent1 * adjacent2))
        * Maths.RadToDeg;

    /// <summary>Whether the longest length is at most the sum of the others.</summary>
    public static bool IsValidPolygon(IReadOnlyList<float> lengths)
    {
        var longest = Longest(lengths);
        return longest <= lengths.Sum() - longest;
    }

    /// <summary>The angle between a chord and the tangent at its end.</summary>
    public static float GetCircleChordAngle(float radius, float chord) =>
        MathF.Asin(chord / (2 * radius)) * Maths.RadToDeg;

    /// <summary>The radius of the circle through all the vertices; 0 when the edges make no polygon.</summary>
    public static float FindRadiusOfCyclicPolygon(IReadOnlyList<float> edges)
    {
        if (edges.Count == 0 || !IsValidPolygon(edges))
            return 0;

        var (low, high) = (Longest(edges) / 2, edges.Sum() / 2);
        var radius = 0f;
        for (var i = 0; i < MaxBisections; i++)
        {
            radius = (low + high) / 2;
            var turns = edges.Sum(edge => 2 * MathF.Asin(edge * 0.5f / radius)) / MathF.Tau;
            if (Maths.Approximately(turns, 1))
                break;
            if (turns < 1)
                high = radius;
            else
                low = radius;
        }
        return radius;
    }

    /// <summary>
    /// The start, then the end of each edge; null when the edges make no polygon. The last point meets the first only
    /// when the longest edge spans at most half the circle.
    /// </summary>
    public static List<Vector3>? GenerateCyclicPolygonFromEdges(Vector3 position, IReadOnlyList<float> edges)
    {
        if (!IsValidPolygon(edges))
            return null;

        var radius = FindRadiusOfCyclicPolygon(edges);
        var tangent = Vector3.Left;
        List<Vector3> points = [position];
        foreach (var edge in edges)
        {
            var angle = GetCircleChordAngle(radius, edge);
            var direction = Turn(tangent, angle);
            tangent = Turn(direction, angle);
            position += direction * edge;
            points.Add(position);
        }
        return points;
    }

    /// <summary>The three corners and the return to the first, setting off along a unit direction.</summary>
    public static List<Vector3> GenerateTriangleFromEdges(
        Vector3 position,
        Vector3 direction,
        IReadOnlyList<float> edges
    )
    {
        var second = Turn(direction, 180 - LawOfCosine_AngleFromEdges(edges[0], edges[1], edges[2]));
        var third = Turn(second, 180 - LawOfCosine_AngleFromEdges(edges[1], edges[2], edges[0]));
        var p1 = position + direction * edges[0];
        var p2 = p1 + second * edges[1];
        return [position, p1, p2, p2 + third * edges[2]];
    }

    /// <summary>A fan of triangles whose diagonals depend on the seed; null when the edges make no polygon.</summary>
    public static List<Vector3>? GeneratePolygonFromEdges(Vector3 position, IReadOnlyList<float> edges, int seed)
    {
        if (edges.Count < 3 || !IsValidPolygon(edges))
            return null;

        var remaining = edges.Copy();
        var direction = Vector3.Forward;
        List<Vector3> points = [position];
        for (var k = 1; remaining.Count > 3; k++)
        {
            var diagonal = DrawDiagonal(remaining, seed * k);
            float[] sides = [remaining[0], remaining[1], diagonal];
            if (!IsValidPolygon(sides))
                return null;

            var triangle = GenerateTriangleFromEdges(position, direction, sides);
            points.AddRange(triangle[1..3]);
            remaining.RemoveAt(0);
            remaining[0] = diagonal;
            position = triangle[3];
            direction = (triangle[2] - triangle[0]).Normalized;
        }
        points.AddRange(GenerateTriangleFromEdges(position, direction, remaining)[1..]);
        return points;
    }

    /// <summary>A length that closes a triangle with the first two edges and a polygon with the others.</summary>
    private static float DrawDiagonal(List<float> edges, int seed)
    {
        var others = edges[2..];
        var shortest = MathF.Max(MathF.Abs(edges[0] - edges[1]), 2 * others.Max() - others.Sum());
        var longest = MathF.Min(others.Sum(), edges[0] + edges[1]);
        return shortest + (longest - shortest) * RandomUtils.Value(seed);
    }

    private static float Longest(IReadOnlyList<float> lengths) => lengths.Fold(float.NegativeInfinity, MathF.Max);

    private static Vector3 Turn(Vector3 direction, float degrees) =>
        Quaternion.AngleAxis(degrees, Vector3.Up) * direction;
}
