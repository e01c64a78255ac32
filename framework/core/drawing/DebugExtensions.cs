/*
 * Turns circles, spheres, arcs, rectangles, cubes and polylines into timed line segments.
 * Overloads that take a position build a matrix with Frame, turning a normal into a rotation first
 * where one is given. The outline routines then receive that matrix or the finished points,
 * together with a Pen that draws each segment through Gizmos.TimedLine. No state is kept between
 * calls.
 */
using static fennorak.core.Outlines;

namespace fennorak.core;

/// <summary>Wire shapes that stay for a time in seconds (0 is one frame). With no colour given they are white.</summary>
public static class DebugExtensions
{
    private const int DefaultSegments = 20;

    /// <summary>
    /// The size is a radius: GizmosExtensions.DrawCircle passes its radius to Circle in the same
    /// place.
    /// </summary>
    public static void DrawCircle(
        Matrix4x4 matrix,
        float size,
        Color color = default,
        int segments = DefaultSegments,
        float duration = 0
    ) => Circle(matrix, size, segments, Pen(color, duration));

    public static void DrawCircle(
        Vector3 position,
        float size,
        Color color = default,
        int segments = DefaultSegments,
        float duration = 0
    ) => DrawCircle(position, Quaternion.Identity, size, color, segments, duration);

    /// <summary>
    /// The normal becomes the forward direction of the circle, so the circle lies across it.
    /// </summary>
    public static void DrawCircle(
        Vector3 position,
        float size,
        Vector3 normal,
        Color color = default,
        int segments = DefaultSegments,
        float duration = 0
    ) => DrawCircle(position, Quaternion.LookRotation(normal), size, color, segments, duration);

    public static void DrawCircle(
        Vector3 position,
        Quaternion rotation,
        float size,
        Color color = default,
        int segments = DefaultSegments,
        float duration = 0
    ) => DrawCircle(Frame(position, rotation), size, color, segments, duration);

    public static void DrawWireSphere(Matrix4x4 matrix, float size, Color color = default, float duration = 0)
    {
        // Three circles at right angles suggest the sphere. The left factor of the product applies
        // first: each circle is turned to its axis about the origin, and then the matrix places
        // it.
        foreach (var axis in new[] { Vector3.Forward, Vector3.Right, Vector3.Up })
            DrawCircle(Facing(Vector3.Zero, axis) * matrix, size, color, DefaultSegments, duration);
    }

    public static void DrawWireSphere(Vector3 position, float size, Color color = default, float duration = 0) =>
        DrawWireSphere(position, Quaternion.Identity, size, color, duration);

    public static void DrawWireSphere(
        Vector3 position,
        Quaternion rotation,
        float size,
        Color color = default,
        float duration = 0
    ) => DrawWireSphere(Frame(position, rotation), size, color, duration);

    /// <summary>
    /// Takes no duration, so an arc stays for one frame.
    /// </summary>
    public static void DrawArc(
        Vector3 position,
        Quaternion rotation,
        float size,
        float angle,
        float offset = 0,
        Color color = default,
        int segments = DefaultSegments
    ) => Sector(Frame(position, rotation), size, angle, offset, segments, Pen(color, 0));

    /// <summary>
    /// The rectangle is centred on the matrix's origin: a size of (4, 2) runs from (-2, -1) to (2,
    /// 1) before the matrix is applied.
    /// </summary>
    public static void DrawRect(Matrix4x4 matrix, Vector2 size, Color color = default, float duration = 0) =>
        Rectangle(
            -size / 2,
            size / 2,
            corner => Vector3.Transform(corner.ToVector3XY0(), matrix),
            Pen(color, duration)
        );

    /// <summary>
    /// The translation stands on the left and so happens in the parent's local space. A rectangle
    /// centred on (3, 0) lies 6 units along the X axis of a parent scaled by 2.
    /// </summary>
    public static void DrawRect(SceneObject parent, Rect rect, Color color = default, float duration = 0) =>
        DrawRect(
            Matrix4x4.CreateTranslation(rect.Center.ToVector3XY0()) * parent.LocalToWorld,
            rect.Size,
            color,
            duration
        );

    public static void DrawRect(Vector3 position, Vector2 size, Color color = default, float duration = 0) =>
        DrawRect(position, Quaternion.Identity, size, color, duration);

    public static void DrawRect(
        Vector3 position,
        Quaternion rotation,
        Vector2 size,
        Color color = default,
        float duration = 0
    ) => DrawRect(Frame(position, rotation), size, color, duration);

    public static void DrawRect(
        Vector3 position,
        Vector3 normal,
        Vector2 size,
        Color color = default,
        float duration = 0
    ) => DrawRect(position, Quaternion.LookRotation(normal), size, color, duration);

    /// <summary>Drawn face by face, so every edge appears twice.</summary>
    public static void DrawWireCube(Matrix4x4 matrix, Vector3 size, Color color = default, float duration = 0)
    {
        // Each face size lists the two extents that the turned rectangle's X and Y come to lie
        // along. For a size of (1, 2, 3) the right face is 3 along Z and 2 along Y.
        DrawFaces(Vector3.Right, size.ToVector2ZY());
        DrawFaces(Vector3.Up, size.ToVector2XZ());
        DrawFaces(Vector3.Forward, size.ToVector2XY());

        void DrawFaces(Vector3 axis, Vector2 faceSize)
        {
            // The product is taken per component, which leaves half the extent along the axis:
            // with size (1, 2, 3) the up faces lie at Y 1 and -1. Both faces share one rotation,
            // since an outline looks the same from either side.
            DrawRect(Facing(axis * size / 2, axis) * matrix, faceSize, color, duration);
            DrawRect(Facing(-axis * size / 2, axis) * matrix, faceSize, color, duration);
        }
    }

    public static void DrawWireCube(Vector3 position, Vector3 size, Color color = default, float duration = 0) =>
        DrawWireCube(position, Quaternion.Identity, size, color, duration);

    public static void DrawWireCube(
        Vector3 position,
        Quaternion rotation,
        Vector3 size,
        Color color = default,
        float duration = 0
    ) => DrawWireCube(Frame(position, rotation), size, color, duration);

    public static void DrawLines(
        IReadOnlyList<Vector3> points,
        bool close = false,
        Color color = default,
        float duration = 0
    ) => Polyline(points, close, Pen(color, duration));

    /// <summary>
    /// The points are taken as local to the parent and moved to world space first. No duration is
    /// passed on, so the lines stay for one frame.
    /// </summary>
    public static void DrawLines(
        SceneObject parent,
        IReadOnlyList<Vector3> points,
        bool close = false,
        Color color = default
    ) => DrawLines([.. points.Select(parent.TransformPoint)], close, color);

    /// <summary>
    /// Flat outlines face forward before they are turned, so this makes one lie across the axis.
    /// </summary>
    private static Matrix4x4 Facing(Vector3 position, Vector3 axis) =>
        Frame(position, Quaternion.FromTo(Vector3.Forward, axis));

    private static Action<Vector3, Vector3> Pen(Color color, float duration)
    {
        // An omitted colour has four zero components and becomes white. Alpha counts in the test,
        // so opaque black, with a squared length of 1, stays black.
        var isUnset = new Vector4(color.R, color.G, color.B, color.A).LengthSquared() < 1e-10f;
        return (from, to) => Gizmos.TimedLine(from, to, isUnset ? Color.White : color, duration);
    }
}
