namespace Zephlings.Engine;

/// <summary>Finished triangles. Their front is the side that the cross product of their first two edges points to.</summary>
public sealed class MeshData
{
    private readonly TriangleSieve?[] sieves;

    internal MeshData(Vertex[] vertices, int[][] slots)
    {
        sieves = new TriangleSieve?[slots.Length];
        Vertices = vertices;
        Slots = slots;
        var (min, max) = Extremes(vertices);
        Bounds = Bounds.FromCorners(min, max);
    }

    public Vertex[] Vertices { get; }

    /// <summary>For each material slot, three vertex numbers a triangle.</summary>
    public int[][] Slots { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Slots.Sum(slot => slot.Length) / 3;

    /// <summary>Set when nothing will draw this again, so the window can free its copy.</summary>
    public bool IsRetired { get; internal set; }

    internal TriangleSieve SieveOf(int slot) => sieves[slot] ??= new TriangleSieve(Vertices, Slots[slot]);

    internal static (Vector3 Min, Vector3 Max) Extremes(ReadOnlySpan<Vertex> vertices)
    {
        var min = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return (min, max);
    }
}
