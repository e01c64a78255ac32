using System.Runtime.CompilerServices;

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
    public bool IsRetired { get; private set; }

    /// <summary>Roughly how much the vertices and corners of the meshes retired since it was last taken held.</summary>
    internal static long BytesRetired { get; set; }

    internal void Retire()
    {
        if (IsRetired)
            return;
        IsRetired = true;
        BytesRetired +=
            (long)Vertices.Length * Unsafe.SizeOf<Vertex>() + sizeof(int) * Slots.Sum(slot => (long)slot.Length);
    }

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
