using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zephlings.Engine;

/// <summary>How far a shape is from another (negative inside it), with the point and outward normal on that other.</summary>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Distance, sweep and ray tests between convex shapes, on Jitter's narrow phase.</summary>
internal static class ShapeTests
{
    private const float SweepTolerance = 5e-4f;
    private const int MaxSweepSteps = 16;

    private static readonly BoxShape UnitBox = new(2);

    public static Gap Between(in Convex shape, in Convex other)
    {
        if (CoreGap(shape, other, out var gap))
            return gap;

        var measured = NarrowPhase.Collision(
            new Rounded(shape),
            new Rounded(other),
            JQuaternion.Identity,
            other.Center - shape.Center,
            out _,
            out var point,
            out var normal,
            out var depth
        );
        return measured && ((Vector3)normal).LengthSquared() > 0.5f
            ? new Gap(-depth, shape.Center + (Vector3)point, -normal)
            : new Gap(-shape.Radius - other.Radius, shape.Center, Vector3.UnitY);
    }

    /// <summary>Cheaper than <see cref="Between"/> when the depth does not matter.</summary>
    public static bool Overlap(in Convex shape, in Convex other) =>
        !CoreGap(shape, other, out var gap) || gap.Distance <= 0;

    public static Vector3 ClosestPoint(in Convex shape, Vector3 point) =>
        CoreGap(Convex.Sphere(point, 0), shape, out var gap) && gap.Distance > 0 ? gap.Point : point;

    /// <summary>
    /// Moves a shape along a unit direction until it touches another; the hit's distance is the way travelled. A shape
    /// that already touches is stopped at once only if it is moving further in.
    /// </summary>
    public static bool Sweep(Convex shape, Vector3 direction, float distance, in Convex other, out Gap hit)
    {
        var start = shape.Center;
        var travelled = 0f;
        hit = default;
        for (var step = 0; step < MaxSweepSteps; step++)
        {
            var gap = Between(shape, other);
            var approach = -Vector3.Dot(gap.Normal, direction);
            if (approach < 1e-4f)
                return false;

            hit = gap with { Distance = travelled };
            if (gap.Distance < SweepTolerance)
                return true;

            // Nothing of the other shape lies before its touching plane, so the whole way to that plane is free.
            travelled += gap.Distance / approach;
            if (travelled > distance)
                return false;
            shape.Center = start + direction * travelled;
        }
        return true;
    }

    /// <summary>A ray that starts inside the shape, or on its surface heading out, misses it.</summary>
    public static bool Ray(in Convex shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        origin -= shape.Center;
        bool hit;
        if (shape.IsBox)
        {
            hit = RayAgainstBox(shape, origin, direction, out distance, out normal);
        }
        else
        {
            hit = NarrowPhase.RayCast(new Rounded(shape), origin, direction, out distance, out var surface);
            normal = surface;
        }
        return hit && distance > 0 && Vector3.Dot(normal, direction) < 0;
    }

    private static bool RayAgainstBox(in Convex box, Vector3 from, Vector3 way, out float distance, out Vector3 normal)
    {
        var x = box.AxisX / Math.Max(box.AxisX.LengthSquared(), 1e-12f);
        var y = box.AxisY / Math.Max(box.AxisY.LengthSquared(), 1e-12f);
        var z = box.AxisZ / Math.Max(box.AxisZ.LengthSquared(), 1e-12f);
        var hit = UnitBox.LocalRayCast(
            new JVector(Vector3.Dot(from, x), Vector3.Dot(from, y), Vector3.Dot(from, z)),
            new JVector(Vector3.Dot(way, x), Vector3.Dot(way, y), Vector3.Dot(way, z)),
            out var face,
            out distance
        );
        normal = hit ? (box.AxisX * face.X + box.AxisY * face.Y + box.AxisZ * face.Z).Normalized : default;
        return hit;
    }

    private static bool CoreGap(in Convex shape, in Convex other, out Gap gap)
    {
        var apart = NarrowPhase.Distance(
            shape,
            other,
            JQuaternion.Identity,
            other.Center - shape.Center,
            out _,
            out var point,
            out var towards,
            out var distance
        );
        var normal = -(Vector3)towards;
        gap = new Gap(
            distance - shape.Radius - other.Radius,
            shape.Center + (Vector3)point + normal * other.Radius,
            normal
        );
        return apart && distance > 1e-3f;
    }
}
