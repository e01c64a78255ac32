/*
 * Appends simple solids and sheets to the builder's shared vertex list. Every outline here follows
 * one path: Mark notes where the shape starts, Corner adds vertices, JoinRows or Join connects
 * them by index, and Since returns what was added. Indices are counted from start.Vertex, so the
 * order of the Corner calls is what makes the joins right. Box and Extrude stack closed rows and
 * then cover both ends, Surface lays open rows, and Polygon is a single fan.
 */
namespace Zephlings.Engine;

// Boxes, sheets and cut-outs, all centred on the origin.
public sealed partial class MeshBuilder
{
    /// <summary>A box with edges rounded by <paramref name="bevel"/>: 12 triangles without, 44 with one step, 108 with two.</summary>
    public Shape Box(float x, float y, float z, float bevel = 0, int steps = 1) => Box(new(x, y, z), bevel, steps);

    public Shape Box(Vector3 size, float bevel = 0, int steps = 1)
    {
        var start = Mark();
        var half = size / 2;
        // Half the shortest side is the limit, or core would turn negative: a 1 × 1 × 0.2 box
        // asked for 0.3 gets 0.1.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        // At least 1 is needed, as the angles below divide by steps. Coarse detail keeps the bevel
        // but cuts it in one step.
        steps = bevel <= 0 || IsCoarse ? 1 : steps * (Detail == MeshDetail.Fine ? 2 : 1);
        var core = half - new Vector3(bevel);
        var columns = 4 * (steps + 1);
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            var side = row <= steps ? -1 : 1;
            // Rows steps and steps + 1 share the angle 0, one on each side, and the upright walls
            // span them. With one step the angles run -90°, 0°, 0°, 90°.
            var (up, outward) = float.SinCosPi(((row <= steps ? row : row - 1f) / steps - 1) / 2);
            for (var column = 0; column < columns; column++)
            {
                var (quarter, step) = Math.DivRem(column, steps + 1);
                // A quarter ends at the angle where the next begins, but at another corner of the
                // core, so the side between them stays flat.
                var (sin, cos) = float.SinCosPi((quarter + (float)step / steps) / 2);
                var normal = new Vector3(sin * outward, up, cos * outward);
                var corner = new Vector3(quarter < 2 ? 1 : -1, side, quarter is 0 or 3 ? 1 : -1);
                Corner(core * corner + normal * bevel, normal);
            }
        }
        JoinRows(start.Vertex, columns, closed: true);
        // In the first and last rows outward is 0, so a quarter's columns meet in one point and
        // four corners are enough for a lid.
        foreach (var lid in (ReadOnlySpan<int>)[start.Vertex, vertices.Count - columns])
        {
            Join(lid, lid + columns / 4, lid + columns / 2);
            Join(lid, lid + columns / 2, lid + columns * 3 / 4);
        }
        return Since(start);
    }

    /// <summary>A flat sheet facing up, in cells so that it can be warped or painted.</summary>
    public Shape Plane(float width, float depth, int columns = 1, int rows = 1) =>
        Surface(columns, rows, (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth));

    /// <summary>A sheet through <paramref name="point"/>(u, v), both 0 to 1. With u along +X and v along +Z it faces up.</summary>
    public Shape Surface(int columns, int rows, Func<float, float, Vector3> point)
    {
        // Columns and rows must be at least 1. The recipe is called five times per vertex, so it
        // must depend on u and v alone.
        const float Nudge = 0.002f;
        var start = Mark();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                // Slopes at a border are measured slightly inside it, so sampling stays within
                // 0.002 to 0.998 even where u or v is 0 or 1.
                var (s, t) = (Math.Clamp(u, 2 * Nudge, 1 - 2 * Nudge), Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge));
                var across = (point(s + Nudge, t) - point(s - Nudge, t)) / Nudge;
                var along = (point(s, t + Nudge) - point(s, t - Nudge)) / Nudge;
                Corner(point(u, v), Vector3.Cross(along, across).Normalized);
            }
        }
        JoinRows(start.Vertex, columns + 1, closed: false);
        return Since(start);
    }

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public Shape Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var start = Mark();
        // Needs three corners or more, the first three not in line, as they alone set the normal.
        var normal = Vector3
            .Cross((corners[1] - corners[0]).Normalized, (corners[2] - corners[0]).Normalized)
            .Normalized;
        foreach (var corner in corners)
            Corner(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Join(start.Vertex, start.Vertex + i - 1, start.Vertex + i);
        return Since(start);
    }

    /// <summary>An outline in the XY plane (see <see cref="Outlines"/>), given thickness along Z like a biscuit.</summary>
    public Shape Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0)
    {
        var start = Mark();
        var points = Outlines.Anticlockwise(outline);
        var inner = Outlines.Inset(points, bevel);
        var edge = WithNormals(points, closed: true);
        // Rows must go in by rising z: depth 1 with bevel 0.1 gives -0.5, -0.4, 0.4, 0.5. A bevel
        // deeper than half the depth brings both wall rows to 0.
        var wall = MathF.Max(depth / 2 - bevel, 0);
        if (bevel > 0)
            BevelRow(-1);
        foreach (var z in (ReadOnlySpan<float>)[-wall, wall])
        {
            foreach (var (point, normal) in edge)
                Corner(new Vector3(point, z), new Vector3(normal, 0));
        }
        if (bevel > 0)
            BevelRow(1);
        JoinRows(start.Vertex, edge.Count, closed: true);

        var triangles = Outlines.Triangulate(points);
        // Triangles found on the full outline are reused on the inset one, which relies on both
        // having the same points in the same order.
        Lid(inner, triangles, -depth / 2, -Vector3.UnitZ);
        Lid(inner, triangles, depth / 2, Vector3.UnitZ);
        return Since(start);

        void BevelRow(int side)
        {
            // Looked up by position because edge is a list of its own, while inner is indexed like
            // points.
            foreach (var (point, _) in edge)
                Corner(new Vector3(inner[Array.IndexOf(points, point)], side * depth / 2), Vector3.UnitZ * side);
        }
    }

    private void Lid(Vector2[] outline, List<(int A, int B, int C)> triangles, float z, Vector3 normal)
    {
        var first = vertices.Count;
        foreach (var point in outline)
            Corner(new Vector3(point, z), normal);
        foreach (var (a, b, c) in triangles)
            Join(first + a, first + b, first + c);
    }
}
