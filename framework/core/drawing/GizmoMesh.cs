namespace fennorak.core;

/// <summary>The triangles of a solid gizmo shape.</summary>
public sealed record GizmoMesh(Vector3[] Vertices, int[] Triangles)
{
    /// <summary>Sweeps a profile of (radius, height) points round the Y axis.</summary>
    internal static GizmoMesh Turned(int ringPoints, params Vector2[] profile)
    {
        var vertices = new List<Vector3>();
        foreach (var point in profile)
        foreach (var angle in 0f.IterateTo(MathF.Tau, ringPoints))
            vertices.Add(new Vector3(MathF.Cos(angle) * point.X, point.Y, MathF.Sin(angle) * point.X));

        var triangles = new List<int>();
        for (var i = 0; i < vertices.Count - ringPoints; i++)
        {
            var above = i + ringPoints;
            if (i % ringPoints != ringPoints - 1)
                triangles.AddRange([i, above, i + 1, i + 1, above, above + 1]);
        }
        return new GizmoMesh([.. vertices], [.. triangles]);
    }
}
