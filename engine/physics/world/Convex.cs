using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephlings.Engine;

/// <summary>
/// A convex shape in world space: a core (a segment, a box or a hull) grown by a radius. Distances are measured between
/// the cores, which have flat faces and so give exact normals, also at the seam of two slabs.
/// </summary>
internal struct Convex : ISupportMappable
{
    public Vector3 Center;
    public float Radius;

    /// <summary>Half of each edge of a box. A segment has only <see cref="AxisY"/>, a point none.</summary>
    public Vector3 AxisX,
        AxisY,
        AxisZ;

    /// <summary>The corners of a hull, relative to the centre.</summary>
    public Vector3[]? Corners;

    public readonly bool IsBox => Corners == null && Radius == 0;

    /// <summary>Half the size of the bounding box around <see cref="Center"/>.</summary>
    public readonly Vector3 Extents
    {
        get
        {
            var extents = Vector3.Abs(AxisX) + Vector3.Abs(AxisY) + Vector3.Abs(AxisZ);
            foreach (var corner in Corners ?? [])
                extents = Vector3.Max(extents, Vector3.Abs(corner));
            return extents + new Vector3(Radius);
        }
    }

    public static Convex Sphere(Vector3 center, float radius) => new() { Center = center, Radius = radius };

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new()
        {
            Center = (from + to) / 2,
            AxisY = (to - from) / 2,
            Radius = radius,
        };

    /// <summary>Takes over the array of world positions.</summary>
    public static Convex Hull(Vector3[] points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        var center = (min + max) / 2;
        for (var i = 0; i < points.Length; i++)
            points[i] -= center;
        return new Convex { Center = center, Corners = points };
    }

    /// <summary>The farthest point of the core in a direction, relative to the centre.</summary>
    public readonly Vector3 Farthest(Vector3 direction)
    {
        if (Corners == null)
            return Along(AxisX, direction) + Along(AxisY, direction) + Along(AxisZ, direction);

        var best = Corners[0];
        foreach (var corner in Corners)
        {
            if (Vector3.Dot(corner - best, direction) > 0)
                best = corner;
        }
        return best;
    }

    public readonly void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public readonly void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Along(Vector3 axis, Vector3 direction) => Vector3.Dot(axis, direction) < 0 ? -axis : axis;
}

/// <summary>A convex shape with its radius, for the tests that cannot work on cores.</summary>
internal readonly struct Rounded(in Convex shape) : ISupportMappable
{
    private readonly Convex shape = shape;

    public void SupportMap(in JVector direction, out JVector result) =>
        result = shape.Farthest(direction) + (Vector3)JVector.NormalizeSafe(direction) * shape.Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
