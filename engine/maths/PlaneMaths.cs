/*
 * Gives 2D vectors the operations of the 3D ones by lifting them into the z = 0 plane. Most
 * members convert with ToVector3, call the 3D version and take XY of the result, so limits such as
 * the shortest usable length are shared. With z at 0 in every input, dropping it from the result
 * loses nothing.
 */
namespace Zephlings.Engine;

/// <summary>The 2D counterparts of <see cref="VectorMaths"/>.</summary>
public static class PlaneMaths
{
    extension(Vector2 vector)
    {
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => new(0, -1);
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1, 0);

        public Vector2 Normalized => vector.ToVector3().Normalized.XY;

        public Vector3 ToVector3(float z = 0) => new(vector, z);

        public Vector2 ClampLength(float max) => vector.ToVector3().ClampLength(max).XY;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.MoveTowards(current.ToVector3(), target.ToVector3(), maxStep).XY;

        // Unsigned, in 0..180, and 0 when either vector is zero.
        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.ToVector3(), to.ToVector3());

        /// <summary>Anticlockwise is positive.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector3.SignedAngle(from.ToVector3(), to.ToVector3(), Vector3.UnitZ);

        public static Vector2 SmoothDamp(
            Vector2 current,
            Vector2 target,
            ref Vector2 velocity,
            float smoothTime,
            float maxSpeed = float.PositiveInfinity,
            float? deltaTime = null
        )
        {
            // The 3D version needs a Vector3 by reference, so the velocity goes through a local
            // and must be written back for the next step to continue from it.
            var spatial = velocity.ToVector3();
            var result = Vector3.SmoothDamp(
                current.ToVector3(),
                target.ToVector3(),
                ref spatial,
                smoothTime,
                maxSpeed,
                deltaTime
            );
            velocity = spatial.XY;
            return result.XY;
        }
    }
}
