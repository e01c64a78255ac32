/*
 * Shapes are broken down into lines and triangles, which pass through Matrix, take the current
 * Color and go to the sink. DrawAll lets the components draw through these same calls, so Color
 * and Matrix are shared state: what one caller sets stays in force for the next until it is
 * changed or the statics are reset. TimedLine alone bypasses both.
 */
namespace Zephlings.Engine;

/// <summary>Receives diagnostic drawing, in world space.</summary>
public interface IGizmoSink
{
    /// <summary>With 0 seconds the line is shown for one frame.</summary>
    void Line(Vector3 from, Vector3 to, Color color, float seconds);

    void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color);
}

/// <summary>Diagnostic shapes. They go nowhere unless a test or a tool has set a sink.</summary>
public static class Gizmos
{
    private const int Segments = 16;

    static Gizmos() => Statics.OnReset(() => (Sink, Color, Matrix) = (null, Color.White, Matrix4x4.Identity));

    public static IGizmoSink? Sink { get; set; }
    public static bool IsOn => Sink is not null;
    public static Color Color { get; set; } = Color.White;
    public static Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>Asks every active component for its gizmos, as if all were selected.</summary>
    public static void DrawAll()
    {
        foreach (var component in Scenes.FindComponents<Component>())
        {
            // Guarded separately, so that a throw in one call skips neither the component's other
            // call nor the components after it.
            EngineLog.Guard(component.DrawGizmos);
            EngineLog.Guard(component.DrawGizmosSelected);
        }
    }

    /// <summary>Ignores <see cref="Color"/> and <see cref="Matrix"/>, so it can be called from anywhere.</summary>
    public static void TimedLine(Vector3 from, Vector3 to, Color color, float seconds = 0) =>
        Sink?.Line(from, to, color, seconds);

    public static void Line(Vector3 from, Vector3 to) => Sink?.Line(Place(from), Place(to), Color, 0);

    public static void Triangles(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        // One or two indices left over at the end are ignored.
        for (int i = 0; i + 2 < indices.Length; i += 3)
            Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
    }

    public static void WireSphere(Vector3 center, float radius)
    {
        // Without a sink the loop ends at once and saves the trigonometry. The last segment ends
        // at Round(16), a full turn, which closes the circles.
        for (int i = 0; IsOn && i < Segments; i++)
        {
            var (a, b) = (Round(i) * radius, Round(i + 1) * radius);
            Line(center + new Vector3(a.X, a.Y, 0), center + new Vector3(b.X, b.Y, 0));
            Line(center + new Vector3(a.X, 0, a.Y), center + new Vector3(b.X, 0, b.Y));
            Line(center + new Vector3(0, a.X, a.Y), center + new Vector3(0, b.X, b.Y));
        }
    }

    public static void Sphere(Vector3 center, float radius)
    {
        // Rings count sixteenths of a turn down from the +Y pole, so 8 is the opposite pole. Steps
        // of 2 give four bands of eight quads; at the poles the sine is 0 and one side of each
        // quad shrinks to a point.
        for (int ring = 0; IsOn && ring < Segments / 2; ring += 2)
        {
            for (int i = 0; i < Segments; i += 2)
                Quad(Point(ring, i), Point(ring, i + 2), Point(ring + 2, i + 2), Point(ring + 2, i));
        }

        Vector3 Point(int ring, int i) =>
            center + radius * new Vector3(Round(i).X * Round(ring).Y, Round(ring).X, Round(i).Y * Round(ring).Y);
    }

    public static void WireCube(Vector3 center, Vector3 size)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                // Drawing only from a clear bit to a set one gives each of the 12 edges once:
                // corner 5 (binary 101) draws just the line to 7.
                if ((corner & axis) == 0)
                    Line(Corner(center, size, corner), Corner(center, size, corner | axis));
            }
        }
    }

    public static void Cube(Vector3 center, Vector3 size)
    {
        // Four corners for each face, in order around its rim, as Quad needs to split it along a
        // diagonal. In each face (b - a) × (c - a) points outwards; keep that when reordering.
        ReadOnlySpan<int> faces = [0, 2, 3, 1, 4, 5, 7, 6, 0, 1, 5, 4, 2, 6, 7, 3, 0, 4, 6, 2, 1, 3, 7, 5];
        for (int i = 0; i < faces.Length; i += 4)
            Quad(At(faces[i]), At(faces[i + 1]), At(faces[i + 2]), At(faces[i + 3]));

        Vector3 At(int corner) => Corner(center, size, corner);
    }

    /// <summary>
    /// Bits 0, 1 and 2 choose the far side in X, Y and Z: corner 5 of a cube of size 2 lies at (1,
    /// -1, 1) from the center.
    /// </summary>
    private static Vector3 Corner(Vector3 center, Vector3 size, int bits) =>
        center + size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f));

    private static Vector2 Round(int segment) =>
        new(MathF.Cos(segment * MathF.Tau / Segments), MathF.Sin(segment * MathF.Tau / Segments));

    private static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private static void Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        Sink?.Triangle(Place(a), Place(b), Place(c), Color);

    private static Vector3 Place(Vector3 point) => Vector3.Transform(point, Matrix);
}
