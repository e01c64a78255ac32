namespace Zephlings.Engine;

/// <summary>
/// A piece of the mesh being built. Steps apply in the order written and about the origin, so scale, then turn, then
/// place. Steps that add vertices (copies, facets) must come before the next solid is made.
/// </summary>
public readonly struct Shape
{
    private readonly MeshBuilder builder;
    private readonly Range vertices;
    private readonly Range faces;

    internal Shape(MeshBuilder builder, Range vertices, Range faces) =>
        (this.builder, this.vertices, this.faces) = (builder, vertices, faces);

    private Span<Vertex> Vertices => builder.Vertices[vertices];

    private Span<MeshBuilder.Face> Faces => builder.Faces[faces];

    private Shape WithAdditions => builder.Since((vertices.Start.Value, faces.Start.Value));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns by Euler angles in degrees, as a scene object would.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Tips the shape so that its Y axis points along <paramref name="direction"/>.</summary>
    public Shape Aimed(Vector3 direction) => Turned(Quaternion.FromTo(Vector3.UnitY, direction.Normalized));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        var forNormals = matrix.ForNormals();
        foreach (ref var vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
        }
        if (matrix.GetDeterminant() < 0)
            Reverse();
        return this;
    }

    /// <summary>Moves every vertex, for bending, tapering and flattening.</summary>
    public Shape Warped(Func<Vector3, Vector3> move)
    {
        const float Nudge = 0.005f;
        foreach (ref var vertex in Vertices)
        {
            var from = vertex.Position;
            var across = Vector3.Cross(
                vertex.Normal,
                MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX
            );
            var along = Vector3.Cross(vertex.Normal, across);
            vertex.Position = move(from);
            var normal = Vector3.Cross(
                (move(from + across * Nudge) - vertex.Position) / Nudge,
                (move(from + along * Nudge) - vertex.Position) / Nudge
            );
            if (normal.LengthSquared() > 1e-8f)
                vertex.Normal = normal.Normalized;
        }
        return this;
    }

    /// <summary>Adds smooth lumps up to <paramref name="depth"/> deep: rocks, bushes, snowballs.</summary>
    public Shape Lumpy(float depth, int seed = 0)
    {
        var (min, max) = MeshData.Extremes(Vertices);
        var frequency = 13 / MathF.Max(Vector3.Distance(min, max), 0.001f);
        var phase = new Vector3(1.7f, 4.3f, 2.9f) * seed;
        return Warped(p =>
        {
            var q = p * frequency + phase;
            return p + depth * Vector3.Sin(new Vector3(q.Y + 0.6f * q.Z, q.Z - 0.7f * q.X, q.X + 0.5f * q.Y));
        });
    }

    /// <summary>Lights each triangle flat, for a chiselled look.</summary>
    public Shape Faceted()
    {
        foreach (ref var face in Faces)
        {
            var (a, b, c) = (builder.Vertices[face.A], builder.Vertices[face.B], builder.Vertices[face.C]);
            var front = Vector3.Cross((b.Position - a.Position).Normalized, (c.Position - a.Position).Normalized);
            a.Normal = b.Normal = c.Normal = front.Normalized;
            face = face with { A = builder.Append(a), B = builder.Append(b), C = builder.Append(c) };
        }
        return WithAdditions;
    }

    public Shape Painted(Color color) => Painted(_ => color);

    /// <summary>Colours each vertex by where it is now.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt)
    {
        foreach (ref var vertex in Vertices)
            vertex.Color = colorAt(vertex.Position);
        return this;
    }

    /// <summary>Blends from one colour at the lowest point to another at the highest.</summary>
    public Shape Graded(Color bottom, Color top)
    {
        var (min, max) = MeshData.Extremes(Vertices);
        return Painted(p => Color.Lerp(bottom, top, Maths.InverseLerp(min.Y, max.Y, p.Y)));
    }

    public Shape Graded(string bottom, string top) => Graded(Color.Hex(bottom), Color.Hex(top));

    /// <summary>Darkens the paint towards the bottom, which makes a thing sit on the ground.</summary>
    public Shape Grounded(float darkness = 0.25f)
    {
        var (min, max) = MeshData.Extremes(Vertices);
        foreach (ref var vertex in Vertices)
            vertex.Color = vertex.Color.Unpacked.Darker(darkness * Maths.InverseLerp(max.Y, min.Y, vertex.Position.Y));
        return this;
    }

    /// <summary>Shows the paint at full brightness whatever the light.</summary>
    public Shape Glowing(float amount = 1)
    {
        foreach (ref var vertex in Vertices)
            vertex.Glow = PackedColor.ToByte(amount);
        return this;
    }

    /// <summary>Adds a highlight, under a material that has a rim.</summary>
    public Shape Glossy(float amount = 1)
    {
        foreach (ref var vertex in Vertices)
            vertex.Gloss = PackedColor.ToByte(amount);
        return this;
    }

    /// <summary>Lets the wind move it: not at all at <paramref name="root"/>, by up to half a metre farthest from it.</summary>
    public Shape Swaying(float metres, Vector3 root = default)
    {
        var reach = 0.001f;
        foreach (ref var vertex in Vertices)
            reach = MathF.Max(reach, Vector3.DistanceSquared(vertex.Position, root));
        foreach (ref var vertex in Vertices)
            vertex.Sway = PackedColor.ToByte(2 * metres * Vector3.DistanceSquared(vertex.Position, root) / reach);
        return this;
    }

    /// <summary>Adds a mirror image on the other side of X = 0.</summary>
    public Shape Mirrored()
    {
        Copy().Scaled(-1, 1, 1);
        return WithAdditions;
    }

    /// <summary>Makes <paramref name="count"/> in all, evenly spaced around an axis (Y unless given).</summary>
    public Shape Around(int count, Vector3? axis = null)
    {
        for (var i = 1; i < count; i++)
            Copy().Turned(Quaternion.AngleAxis(360f * i / count, axis ?? Vector3.UnitY));
        return WithAdditions;
    }

    /// <summary>Makes <paramref name="count"/> in all, each one step on from the last.</summary>
    public Shape Repeated(int count, Vector3 step)
    {
        for (var i = 1; i < count; i++)
            Copy().At(step * i);
        return WithAdditions;
    }

    /// <summary>Gives a sheet a back.</summary>
    public Shape TwoSided()
    {
        var back = Copy();
        back.Reverse();
        foreach (ref var vertex in back.Vertices)
            vertex.Normal = -vertex.Normal;
        return WithAdditions;
    }

    /// <summary>Adds a duplicate and returns it alone.</summary>
    public Shape Copy()
    {
        var start = builder.Mark();
        var shift = start.Vertex - vertices.Start.Value;
        foreach (var vertex in Vertices.ToArray())
            builder.Append(vertex);
        foreach (var face in Faces.ToArray())
            builder.Append(face with { A = face.A + shift, B = face.B + shift, C = face.C + shift });
        return builder.Since(start);
    }

    private void Reverse()
    {
        foreach (ref var face in Faces)
            face = face.Reversed;
    }
}
