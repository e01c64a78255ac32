/*
 * Extends 3D vectors with directions, interpolation, projection, angles and damped motion. Inputs
 * without a usable direction are caught before any division: Normalized returns zero for them, and
 * callers such as SlerpUnclamped test for that zero and choose a fallback. SmoothDamp carries its
 * motion from step to step only in the caller's velocity.
 */
namespace Zephlings.Engine;

/// <summary>Directions and NaN-free operations for 3D vectors. Y is up, +Z forward and +X right.</summary>
public static class VectorMaths
{
    /// <summary>A vector this short has no direction.</summary>
    public const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The unit vector, or zero when there is no direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(vector, MathF.Abs(vector.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).Normalized;

        // An infinite max leaves the vector as it is, which SmoothDamp relies on when no speed
        // limit is given.
        public Vector3 ClampLength(float max) =>
            vector.LengthSquared() > max * max ? vector * (max / vector.Length()) : vector;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static Vector3 Slerp(Vector3 from, Vector3 to, float t) =>
            Vector3.SlerpUnclamped(from, to, Maths.Clamp01(t));

        /// <summary>Turns the direction along the shorter arc while the length changes linearly.</summary>
        public static Vector3 SlerpUnclamped(Vector3 from, Vector3 to, float t)
        {
            float fromLength = from.Length();
            float toLength = to.Length();
            // Without a direction at one end there is no arc to follow, so the blend is a straight
            // line.
            if (fromLength <= Tiny || toLength <= Tiny)
                return from + (to - from) * t;

            var direction = from / fromLength;
            var axis = Vector3.Cross(direction, to / toLength).Normalized;
            // Parallel or opposite directions have no cross product, so any perpendicular serves
            // as the axis. Halfway from (2, 0, 0) to (0, 4, 0), the direction turns by 45 degrees
            // and the length is 3.
            var turn = Quaternion.AngleAxis(
                Vector3.Angle(from, to) * t,
                axis == Vector3.Zero ? direction.Perpendicular : axis
            );
            return turn * direction * Maths.LerpUnclamped(fromLength, toLength, t);
        }

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(current, target);
            // The zero test keeps a negative maxStep from dividing by zero when already at the
            // target.
            return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
        }

        public static Vector3 Project(Vector3 value, Vector3 onto) =>
            onto.LengthSquared() is > Tiny * Tiny and var squared
                ? onto * (Vector3.Dot(value, onto) / squared)
                : Vector3.Zero;

        // A normal too short to project onto leaves the value unchanged.
        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);

        /// <summary>Degrees between two directions; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            // Both terms carry the same product of lengths, which cancels in Atan2, so the inputs
            // need not be unit vectors.
            float sine = Vector3.Cross(from, to).Length();
            float cosine = Vector3.Dot(from, to);
            // Atan2 of 0 and negative zero is pi, so the zero case is answered separately.
            return sine == 0 && cosine == 0 ? 0 : MathF.Atan2(sine, cosine) * Maths.RadToDeg;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>One step of a critically damped spring, which reaches its target without passing it.</summary>
        public static Vector3 SmoothDamp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float smoothTime,
            float maxSpeed = float.PositiveInfinity,
            float? deltaTime = null
        )
        {
            float step = deltaTime ?? Clock.Delta;
            // Keeps the division below finite when the smooth time is zero or negative.
            smoothTime = MathF.Max(smoothTime, 1e-4f);
            float stiffness = 2 / smoothTime;
            float x = stiffness * step;
            // Approximates exp(-x) without calling it. A smooth time of 0.2 and a step of 0.02
            // give x = 0.2 and a decay of about 0.819.
            float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
            // Capping the offset limits the speed: the spring pulls towards current - offset,
            // which is the real target only while the cap is not reached.
            var offset = (current - target).ClampLength(maxSpeed * smoothTime);
            var drift = (velocity + stiffness * offset) * step;
            var result = current - offset + (offset + drift) * decay;
            velocity = (velocity - stiffness * drift) * decay;
            // A positive product means that the result lies beyond the target as seen from
            // current. The step then ends on the target with no velocity left to carry it further.
            if (Vector3.Dot(target - current, result - target) <= 0)
                return result;

            velocity = Vector3.Zero;
            return target;
        }
    }
}
