/*
 * Represents a box by its centre and full size, and derives the corners on demand. The tests build
 * on one another: Intersects reduces to Contains, which reduces to ClosestPoint. Both Encapsulate
 * overloads rebuild the box from corners, changing it in place.
 */
namespace Zephlings.Engine;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Center = Center;
    public Vector3 Size = Size;

    public readonly Vector3 Extents => Size / 2;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// Clamps each axis on its own, so a point inside comes back unchanged, which Contains relies
    /// on.
    /// </summary>
    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Max(Min, Vector3.Min(Max, point));

    public readonly bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Growing this box by the other's size shrinks the other to a point. Boxes of size 2 centred 2
    /// apart give extents of 2, so touching counts as intersecting.
    /// </summary>
    public readonly bool Intersects(Bounds other) => new Bounds(Center, Size + other.Size).Contains(other.Center);

    public void Encapsulate(Vector3 point) => this = FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public void Encapsulate(Bounds other) =>
        this = FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest aligned box that holds this one after it has been transformed.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Center, m),
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X
                + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
                + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z
        );
}

public record struct BoundingSphere(Vector3 Center, float Radius)
{
    public Vector3 Center = Center;
    public float Radius = Radius;
}
