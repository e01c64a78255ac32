namespace Zephlings.Engine;

/// <summary>Rotations in degrees. Euler angles apply roll (Z), then pitch (X), then yaw (Y).</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>Rotates a vector. The all-zero default quaternion leaves it as it is.</summary>
        public static Vector3 operator *(Quaternion turn, Vector3 vector)
        {
            var axis = new Vector3(turn.X, turn.Y, turn.Z);
            var twice = 2 * Vector3.Cross(axis, vector);
            return vector + turn.W * twice + Vector3.Cross(axis, twice);
        }

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation * Vector3.UnitZ;
                var right = rotation * Vector3.UnitX;
                float level = forward.XZ.Length();
                float pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
                bool vertical = level < 1e-4f;
                float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0 : MathF.Atan2(right.Y, (rotation * Vector3.UnitY).Y);
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
                : Quaternion.Identity;

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Turns +Z onto <paramref name="forward"/>, with +Y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis == Vector3.Zero ? from.Perpendicular : axis);
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees && angle > 0
                ? Quaternion.Slerp(from, to, maxDegrees / angle)
                : to;
    }

    private static float Wrap(float radians)
    {
        float degrees = radians * Maths.RadToDeg;
        // Rounding noise around zero must not read back as 360.
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
