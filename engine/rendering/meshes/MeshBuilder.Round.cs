namespace Zephlings.Engine;

// Solids with a round cross-section. All stand along Y; cones and domes rest on the origin, the others are centred on it.
public sealed partial class MeshBuilder
{
    /// <summary>A profile that turns by more than about 50 degrees gets a hard edge there.</summary>
    private const float CreaseCosine = 0.62f;

    public Shape Sphere(float radius, int sides = 12) =>
        Lathe(Arc(Vector2.Zero, radius, -90, 90, Math.Max(4, (Divisions(sides) * 5 + 4) / 9)), sides);

    /// <summary>An ellipsoid with the given radii.</summary>
    public Shape Ball(float x, float y, float z, int sides = 12) => Sphere(1, sides).Scaled(x, y, z);

    /// <summary>The upper half of a sphere, closed underneath.</summary>
    public Shape Dome(float radius, int sides = 12) =>
        Lathe([Vector2.Zero, .. Arc(Vector2.Zero, radius, 0, 90, QuarterSteps(sides))], sides);

    /// <summary>A capsule whose <paramref name="height"/> includes both caps.</summary>
    public Shape Capsule(float radius, float height, int sides = 10)
    {
        var cap = new Vector2(0, MathF.Max(height / 2 - radius, 0.001f));
        var steps = QuarterSteps(sides);
        return Lathe([.. Arc(-cap, radius, -90, 0, steps), .. Arc(cap, radius, 0, 90, steps)], sides);
    }

    public Shape Cylinder(float radius, float height, float bevel = 0, int sides = 12)
    {
        var y = height / 2;
        if (bevel <= 0)
            return Lathe([new(0, -y), new(radius, -y), new(radius, y), new(0, y)], sides);

        var inner = radius - bevel;
        return Lathe(
            [new(0, -y), new(inner, -y), new(radius, bevel - y), new(radius, y - bevel), new(inner, y), new(0, y)],
            sides
        );
    }

    /// <summary>A cone, cut off flat when <paramref name="topRadius"/> is given.</summary>
    public Shape Cone(float radius, float height, float topRadius = 0, int sides = 10) =>
        Lathe([Vector2.Zero, new(radius, 0), new(topRadius, height), new(0, height)], sides);

    /// <summary>A ring lying flat, or the part of one that <paramref name="degrees"/> spans around +Z.</summary>
    public Shape Torus(float radius, float thickness, int sides = 16, float degrees = 360)
    {
        var steps = Math.Max(6, Divisions(sides) / 2);
        var circle = Arc(new Vector2(radius, 0), thickness, -180, 180, steps);
        return Revolve(
            [.. circle.Select(point => (point, (point - new Vector2(radius, 0)) / thickness))],
            sides,
            degrees
        );
    }

    /// <summary>A flat disc facing up, with a hole when <paramref name="innerRadius"/> is given.</summary>
    public Shape Disc(float radius, float innerRadius = 0, int sides = 16) =>
        Lathe([new(radius, 0), new(innerRadius, 0)], sides);

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, around Y.</summary>
    public Shape Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, float degrees = 360) =>
        Revolve(WithNormals(profile, closed: false), sides, degrees);

    /// <summary>A round bar between two points.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cylinder(radius, Vector3.Distance(from, to), 0, sides).Aimed(to - from).At((from + to) / 2);

    /// <summary>A smooth, round-ended hose through the points: tails, ropes, trunks, branches.</summary>
    public Shape Tube(ReadOnlySpan<Vector3> path, float radius, float? endRadius = null, int sides = 8)
    {
        var start = Mark();
        var points = Smoothed(path, Detail == MeshDetail.Fine ? 4 : 2);
        var columns = Divisions(sides);
        var frame = Quaternion.Identity;
        var heading = Vector3.UnitY;
        for (var i = 0; i < points.Count; i++)
        {
            var along = (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
            frame = Quaternion.Concatenate(frame, Quaternion.FromTo(heading, along));
            heading = along;
            var width = float.Lerp(radius, endRadius ?? radius, i / (points.Count - 1f));
            var (from, to) = (i == 0 ? -2 : 0, i == points.Count - 1 ? 2 : 0);
            for (var cap = from; cap <= to; cap++)
                TubeRing(points[i], frame, width, cap * MathF.PI / 4, columns);
        }
        JoinRows(start.Vertex, columns, closed: true);
        return Since(start);
    }

    private void TubeRing(Vector3 centre, Quaternion frame, float radius, float latitude, int columns)
    {
        var (up, outward) = MathF.SinCos(latitude);
        for (var column = 0; column < columns; column++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / columns);
            var normal = Vector3.Transform(new Vector3(sin * outward, up, cos * outward), frame);
            Corner(centre + normal * radius, normal);
        }
    }

    private Shape Revolve(List<(Vector2 Point, Vector2 Normal)> profile, int sides, float degrees)
    {
        var start = Mark();
        var closed = degrees >= 360;
        var steps = closed ? Divisions(sides) : Math.Max(2, (int)MathF.Ceiling(Divisions(sides) * degrees / 360));
        var columns = closed ? steps : steps + 1;
        foreach (var (point, normal) in profile)
        {
            for (var column = 0; column < columns; column++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees * ((float)column / steps - 0.5f)));
                Corner(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
            }
        }
        JoinRows(start.Vertex, columns, closed);
        return Since(start);
    }

    private int QuarterSteps(int sides) => Math.Max(2, Divisions(sides) / 3);

    private static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            points[i] = centre + new Vector2(cos, sin) * radius;
        }
        return points;
    }

    /// <summary>Gives each point of an anticlockwise line its outward normal, and a sharp corner one for each side.</summary>
    private static List<(Vector2 Point, Vector2 Normal)> WithNormals(ReadOnlySpan<Vector2> line, bool closed)
    {
        var result = new List<(Vector2, Vector2)>(line.Length + 4);
        for (var i = 0; i < line.Length; i++)
        {
            var point = line[i];
            var before = closed || i > 0 ? Outward(line[(i + line.Length - 1) % line.Length], point) : default;
            var after = closed || i < line.Length - 1 ? Outward(point, line[(i + 1) % line.Length]) : default;
            if (before == default || after == default)
            {
                var normal = (before + after).Normalized;
                var isPole = point.X == 0 && MathF.Abs(normal.Y) > 0.8f;
                result.Add((point, isPole ? new Vector2(0, MathF.Sign(normal.Y)) : normal));
            }
            else if (Vector2.Dot(before.Normalized, after.Normalized) >= CreaseCosine)
                result.Add((point, (before + after).Normalized));
            else
                result.AddRange([(point, before.Normalized), (point, after.Normalized)]);
        }
        return result;
    }

    // As long as its edge, so that a wide face stays flat beside a narrow bevel.
    private static Vector2 Outward(Vector2 from, Vector2 to) => new(to.Y - from.Y, from.X - to.X);

    private static List<Vector3> Smoothed(ReadOnlySpan<Vector3> path, int stepsPerSpan)
    {
        var points = new List<Vector3>();
        var steps = path.Length > 2 ? stepsPerSpan : 1;
        for (var i = 0; i < path.Length - 1; i++)
        {
            var (a, b, c, d) = (path[Math.Max(i - 1, 0)], path[i], path[i + 1], path[Math.Min(i + 2, path.Length - 1)]);
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                points.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        points.Add(path[^1]);
        return points;
    }
}
