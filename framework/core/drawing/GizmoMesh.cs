namespace fennorak.core;

/// <summary>The triangles of a solid gizmo shape.</summary>
public sealed record GizmoMesh(Vector3[] Vertices, int[] Triangles)
{
    /// <summary>The centre of the base, a ring whose last point repeats its first, then the apex.</summary>
    internal static GizmoMesh Cone(int ringPoints, float radius, float height)
    {
        var apex = ringPoints + 1;
        var triangles = new int[ringPoints * 6];
        for (var k = 1; k < ringPoints; k++)
        {
            int[] floor = [0, k, k + 1];
            int[] side = [k, apex, k + 1];
            floor.CopyTo(triangles, (k - 1) * 3);
            side.CopyTo(triangles, (ringPoints + k - 1) * 3);
        }
        return new GizmoMesh([Vector3.Zero, .. Ring(ringPoints, radius, 0), Vector3.Up * height], triangles);
    }

    /// <summary>Sweeps a profile of (radius, height) points round the Y axis.</summary>
    internal static GizmoMesh Turned(int ringPoints, params Vector2[] profile)
    {
        var vertices = profile.SelectMany(point => Ring(ringPoints, point.X, point.Y)).ToList();

        var triangles = new List<int>();
        for (var i = 0; i < vertices.Count - ringPoints; i++)
        {
            var above = i + ringPoints;
            if (i % ringPoints != ringPoints - 1)
                triangles.AddRange([i, above, i + 1, i + 1, above, above + 1]);
        }
        return new GizmoMesh([.. vertices], [.. triangles]);
    }

    private static IEnumerable<Vector3> Ring(int points, float radius, float height) =>
        0f
            .IterateTo(MathF.Tau, points)
            .Select(angle => new Vector3(MathF.Cos(angle) * radius, height, MathF.Sin(angle) * radius));
}
