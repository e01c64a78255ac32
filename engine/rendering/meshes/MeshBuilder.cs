using System.Runtime.InteropServices;

namespace Zephlings.Engine;

/// <summary>
/// The mesh kit. Each solid is made at the origin in the current paint and returns a <see cref="Shape"/> to put in
/// place: <c>m.Paint("#4CAF50").Sphere(1).Scaled(1, 0.8f, 1).At(0, 2, 0)</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Face> faces = [];
    private Vertex brush = new() { Color = Color.White };
    private int slot;

    internal MeshBuilder(MeshDetail detail) => Detail = detail;

    public MeshDetail Detail { get; }

    /// <summary>True while the far-away version is built: leave out what is too small to see.</summary>
    public bool IsCoarse => Detail == MeshDetail.Coarse;

    internal Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal Span<Face> Faces => CollectionsMarshal.AsSpan(faces);

    /// <summary>Sets the colour of what follows. The material's colour multiplies it.</summary>
    public MeshBuilder Paint(Color color)
    {
        brush.Color = color;
        return this;
    }

    public MeshBuilder Paint(string hex) => Paint(Color.Hex(hex));

    /// <summary>Sets which of the renderer's materials draws what follows.</summary>
    public MeshBuilder Slot(int index)
    {
        slot = index;
        return this;
    }

    /// <summary>Sets which bone of a <see cref="RigRenderer"/> carries what follows, in that bone's own space.</summary>
    public MeshBuilder Bone(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, RigRenderer.MaxBones);
        brush.Bone = (byte)index;
        return this;
    }

    /// <summary>Gathers all that <paramref name="build"/> makes into one shape, and restores the paint afterwards.</summary>
    public Shape Group(Action build)
    {
        var (start, outerBrush, outerSlot) = (Mark(), brush, slot);
        build();
        (brush, slot) = (outerBrush, outerSlot);
        return Since(start);
    }

    /// <summary>Merges another mesh into this one.</summary>
    public Shape Add(Mesh mesh) => Group(() => mesh.Recipe?.Invoke(this));

    /// <summary>How many sides a curve of nominally <paramref name="sides"/> gets. Six or fewer is a deliberate polygon.</summary>
    public int Divisions(int sides) =>
        sides <= 6 ? sides
        : Detail == MeshDetail.Coarse ? Math.Max(6, sides * 6 / 10)
        : Detail == MeshDetail.Fine ? sides * 5 / 3
        : sides;

    internal MeshData Finish()
    {
        var sizes = new int[faces.Count == 0 ? 0 : faces.Max(face => face.Slot) + 1];
        foreach (var face in faces)
            sizes[face.Slot] += 3;

        var slots = Array.ConvertAll(sizes, size => new int[size]);
        Array.Clear(sizes);
        foreach (var face in faces)
        {
            var corners = slots[face.Slot].AsSpan(sizes[face.Slot]);
            (corners[0], corners[1], corners[2]) = (face.A, face.B, face.C);
            sizes[face.Slot] += 3;
        }
        return new MeshData([.. vertices], slots);
    }

    internal (int Vertex, int Face) Mark() => (vertices.Count, faces.Count);

    internal Shape Since((int Vertex, int Face) start) =>
        new(this, start.Vertex..vertices.Count, start.Face..faces.Count);

    internal int Append(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    internal void Append(Face face) => faces.Add(face);

    private int Corner(Vector3 position, Vector3 normal) => Append(brush with { Position = position, Normal = normal });

    /// <summary>Adds a triangle facing the way its corners' normals do; one without area is dropped.</summary>
    private void Join(int a, int b, int c)
    {
        var all = Vertices;
        var front = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (front.LengthSquared() < 1e-16f)
            return;

        var agrees = Vector3.Dot(front, all[a].Normal + all[b].Normal + all[c].Normal) >= 0;
        faces.Add(agrees ? new Face(a, b, c, slot) : new Face(a, c, b, slot));
    }

    /// <summary>Skins the vertices from <paramref name="first"/> on, which were added row by row.</summary>
    private void JoinRows(int first, int columns, bool closed)
    {
        for (var row = first; row + columns < vertices.Count; row += columns)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var (here, next) = (row + column, row + (column + 1) % columns);
                Join(here, next, next + columns);
                Join(here, next + columns, here + columns);
            }
        }
    }

    internal readonly record struct Face(int A, int B, int C, int Slot)
    {
        public Face Reversed => this with { B = C, C = B };
    }
}
