/*
 * Draws solid and wire shapes through Gizmos, whose matrix and colour are global state. Callers
 * can save and replace that state with the push and pop methods, which must be paired, while Under
 * does the same for a single drawing and keeps the old matrix in a local. Arrows are made of the
 * cached cylinder and cone, and oriented points are made of arrows.
 */
using static fennorak.core.Outlines;

namespace fennorak.core;

/// <summary>Diagnostic shapes, drawn in the current gizmo colour under the current gizmo matrix.</summary>
public static partial class GizmosExtensions
{
    /// <summary>
    /// Points per ring, for the cylinder as well as the cone. The last point of a ring repeats the
    /// first, so 20 points make 19 sides.
    /// </summary>
    public const int CONE_SUBDIV = 20;
    public const int CONE_RADIUS = 1;
    public const int CONE_HEIGHT = 1;

    private const float ShaftDiameter = 0.05f;

    /// <summary>
    /// Matrices and colours have separate stacks, so their pushes and pops need not be nested in
    /// each other.
    /// </summary>
    private static readonly Stack<Matrix4x4> matrices = new();
    private static readonly Stack<Color> colors = new();
    private static GizmoMesh? cylinder;
    private static GizmoMesh? cone;

    /// <summary>
    /// Drops entries left by unmatched pushes. The meshes can stay cached, since they depend on
    /// constants alone.
    /// </summary>
    static GizmosExtensions() =>
        Statics.OnReset(() =>
        {
            matrices.Clear();
            colors.Clear();
        });

    /// <summary>Diameter 1 and height 2, centred on its origin.</summary>
    public static GizmoMesh Cylinder =>
        cylinder ??= GizmoMesh.Turned(CONE_SUBDIV, new(0, -1), new(0.5f, -1), new(0.5f, 1), new(0, 1));

    /// <summary>Standing on its origin, pointing up.</summary>
    public static GizmoMesh Cone => cone ??= GizmoMesh.Cone(CONE_SUBDIV, CONE_RADIUS, CONE_HEIGHT);

    /// <summary>There is no other shape renderer to switch to: always false.</summary>
    public static bool UseShapes
    {
        get => false;
        set { }
    }

    public static void SetupShapes() { }

    /// <summary>The matrix replaces the current one; it is not multiplied with it.</summary>
    public static void PushMatrix(Matrix4x4 matrix)
    {
        matrices.Push(Gizmos.Matrix);
        Gizmos.Matrix = matrix;
    }

    public static void PopMatrix()
    {
        // With nothing saved, the current matrix stays as it is.
        if (matrices.TryPop(out var matrix))
            Gizmos.Matrix = matrix;
    }

    public static void PushColor(Color color)
    {
        colors.Push(Gizmos.Color);
        Gizmos.Color = color;
    }

    /// <summary>Goes back to the saved colour and leaves it on the stack.</summary>
    public static void PeekColor() => Gizmos.Color = colors.Peek();

    public static void PopColor()
    {
        // An extra pop changes nothing, whereas PeekColor throws on an empty stack.
        if (colors.TryPop(out var color))
            Gizmos.Color = color;
    }

    public static void DrawLine(Vector3 from, Vector3 to) => Gizmos.Line(from, to);

    public static void DrawCube(Vector3 center, Vector3 size) => Gizmos.Cube(center, size);

    public static void DrawWireCube(Vector3 center, Vector3 size) => Gizmos.WireCube(center, size);

    public static void DrawSphere(Vector3 center, float radius) => Gizmos.Sphere(center, radius);

    /// <summary>A sphere with three arrows: forward in blue, up in yellow and right in red.</summary>
    public static void DrawOrientedPoint(Matrix4x4 matrix, float radius)
    {
        // The arrows are one unit long in this matrix's space, so its scale sizes them too, while
        // the radius affects just the sphere.
        PushMatrix(matrix);
        DrawSphere(Vector3.Zero, radius);
        DrawAxis(Vector3.Forward, HtmlColors.blue);
        DrawAxis(Vector3.Up, Color.Hex("#FFEB04"));
        DrawAxis(Vector3.Right, HtmlColors.red);
        PopMatrix();
    }

    public static void DrawOrientedPoint(Vector3 position, Quaternion rotation, float radius) =>
        DrawOrientedPoint(Frame(position, rotation), radius);

    public static void DrawVector(Vector3 position, Vector3 vector, float maxCapSize = 1)
    {
        // A vector this short, under 0.00001, gives no usable direction for the rotation or for
        // Normalized.
        if (vector.LengthSquared() < 1e-10f)
            return;

        var rotation = Quaternion.FromTo(Vector3.Up, vector);
        // The head takes a fifth of the length, up to a fifth of maxCapSize. With the default of
        // 1, a vector of length 5 gets a head of 0.2 and a shaft of 4.8; one of length 0.5 gets
        // 0.1 and 0.4.
        var cap = 0.2f * MathF.Min(maxCapSize, vector.Length());
        var shaft = vector - vector.Normalized * cap;
        // The cylinder is 2 high and centred, hence the shaft's midpoint and half its length: a
        // shaft of 4.8 needs a scale of 2.4.
        DrawMesh(
            Cylinder,
            Frame(position + shaft / 2, rotation, new(ShaftDiameter, shaft.Length() / 2, ShaftDiameter))
        );
        // The cone stands on its origin with height 1, so it starts where the shaft ends and its
        // tip lands on position + vector.
        DrawMesh(Cone, Frame(position + shaft, rotation, new(cap / 2, cap, cap / 2)));
    }

    public static void DrawArrow(Vector3 from, Vector3 to, float maxCapSize = 1) =>
        DrawVector(from, to - from, maxCapSize);

    /// <summary>The collider as a solid, scaled by <paramref name="inflate"/>.</summary>
    public static void DrawCollider(Collider? collider, float inflate = 1)
    {
        if (!collider.Exists())
            return;

        var owner = collider.Owner;
        // Centres and sizes below are in the owner's local space. The inflation works from the
        // owner's position, so at scale 1 a centre 1 unit away moves to 1.1 when inflate is 1.1.
        PushMatrix(Frame(owner.Position, owner.Rotation, owner.WorldScale * inflate));
        // A collider of another type draws nothing but still reaches PopMatrix.
        switch (collider)
        {
            case BoxCollider box:
                DrawCube(box.Center, box.Size);
                break;
            case SphereCollider sphere:
                DrawSphere(sphere.Center, sphere.Radius);
                break;
            case CapsuleCollider capsule:
                for (var end = -1; end <= 1; end++)
                    DrawSphere(capsule.Center + Vector3.Up * (end * capsule.Height / 2), capsule.Radius);
                break;
            case MeshCollider mesh:
                // Identity is enough, because DrawMesh multiplies by the current matrix, which
                // already holds the owner's frame.
                DrawMesh(new GizmoMesh([.. mesh.Vertices], [.. mesh.Triangles]), Matrix4x4.Identity);
                break;
        }
        PopMatrix();
    }

    private static void DrawAxis(Vector3 axis, Color color)
    {
        PushColor(color);
        DrawArrow(Vector3.Zero, axis);
        PopColor();
    }

    /// <summary>
    /// The frame applies first and the current matrix after it, so meshes follow a matrix that was
    /// pushed, although Under itself replaces.
    /// </summary>
    private static void DrawMesh(GizmoMesh mesh, Matrix4x4 frame) =>
        Under(frame * Gizmos.Matrix, () => Gizmos.Triangles(mesh.Vertices, mesh.Triangles));

    private static void Under(Matrix4x4 matrix, Action draw)
    {
        // A local copy lets calls nest without touching the matrix stack.
        var saved = Gizmos.Matrix;
        Gizmos.Matrix = matrix;
        draw();
        Gizmos.Matrix = saved;
    }
}
