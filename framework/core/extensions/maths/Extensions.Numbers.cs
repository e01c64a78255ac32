namespace fennorak.core;

public static partial class Extensions
{
    public static float ToFloat(this bool b, float trueValue = 1, float falseValue = 0) => b ? trueValue : falseValue;

    public static float ToFloatSign(this bool b) => b ? 1 : -1;

    /// <summary>The nearest multiple of the step; halves go to the even multiple.</summary>
    public static float Snap(this float f, float step) => (int)MathF.Round(f / step) * step;

    public static int Snap(this float f, int step) => (int)MathF.Round(f / step) * step;

    public static int Snap(this int i, int step) => ((float)i).Snap(step);

    public static Vector2 Snap(this Vector2 v, float step) => v.Snap(new Vector2(step));

    public static Vector3 Snap(this Vector3 v, float step) => v.Snap(new Vector3(step));

    public static Vector2 Snap(this Vector2 v, Vector2 step) => new(v.X.Snap(step.X), v.Y.Snap(step.Y));

    public static Vector3 Snap(this Vector3 v, Vector3 step) =>
        new(v.X.Snap(step.X), v.Y.Snap(step.Y), v.Z.Snap(step.Z));

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds: the lower is tested first.</summary>
    public static float Clamp(this float f, float min, float max) => ClampLowerFirst(f, min, max);

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(this int i, int min, int max) => ClampLowerFirst(i, min, max);

    /// <summary>Clamps an index into a collection.</summary>
    public static int Clamp<T>(this int i, IReadOnlyCollection<T> c) => i.Clamp(0, c.Count - 1);

    public static float Clamp01(this float f) => f.Clamp(0, 1);

    public static Vector2 Clamp(this Vector2 v, Vector2 min, Vector2 max) =>
        new(v.X.Clamp(min.X, max.X), v.Y.Clamp(min.Y, max.Y));

    public static Vector3 TermByTermClamp(this Vector3 v, Vector3 min, Vector3 max) =>
        new(v.X.Clamp(min.X, max.X), v.Y.Clamp(min.Y, max.Y), v.Z.Clamp(min.Z, max.Z));

    /// <summary>Clamps only the component along a unit direction.</summary>
    public static Vector3 Clamp(this Vector3 v, Vector3 direction, float min, float max)
    {
        var along = Vector3.Dot(v, direction);
        return v - direction * along + direction * along.Clamp(min, max);
    }

    /// <summary>Clamps a point into a rectangle; an axis of negative size gives its centre.</summary>
    public static Vector2 Clamp(this Rect rect, Vector2 vector) =>
        new(
            rect.Width < 0 ? rect.Center.X : vector.X.Clamp(rect.X, rect.X + rect.Width),
            rect.Height < 0 ? rect.Center.Y : vector.Y.Clamp(rect.Y, rect.Y + rect.Height)
        );

    public static Vector3 ClampMagnitude(this Vector3 v, float max) =>
        v.LengthSquared() > max * max ? v / v.Length() * max : v;

    /// <summary>Brings an angle into (-180, 180] and clamps it there.</summary>
    public static float ClampAngle(this float angle, float min, float max)
    {
        var wrapped = angle.CircularModulo(360);
        return (wrapped > 180 ? wrapped - 360 : wrapped).Clamp(min, max);
    }

    public static bool HasNaN(this Vector2 v) => float.IsNaN(v.X) || float.IsNaN(v.Y);

    public static bool HasNaN(this Vector3 v) => float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z);

    public static bool HasNaN(this Vector4 v) => v.AsVector3().HasNaN() || float.IsNaN(v.W);

    public static Vector3 RotateAroundAxis(this Vector3 v, Vector3 axisPosition, float angle, Vector3 axisDirection) =>
        axisPosition + Quaternion.AngleAxis(angle, axisDirection) * (v - axisPosition);

    /// <summary>The remainder that takes the sign of the modulus.</summary>
    public static float CircularModulo(this float i, float mod) => (i % mod + mod) % mod;

    /// <summary>The remainder that takes the sign of the modulus; a modulus of 0 leaves the number as it is.</summary>
    public static int CircularModulo(this int i, int mod) => mod == 0 ? i : (i % mod + mod) % mod;

    public static int GetNextCircular(this int value, int range) => (value + 1).CircularModulo(range);

    public static int GetPreviousCircular(this int value, int range) => (value - 1).CircularModulo(range);

    /// <summary>Wraps a number between two bounds given in either order.</summary>
    public static float RangeModulo(this float i, float rangeStart, float rangeEnd)
    {
        var low = MathF.Min(rangeStart, rangeEnd);
        return low + (i - low).CircularModulo(MathF.Max(rangeStart, rangeEnd) - low);
    }

    public static bool IsPositive(this float f) => f > 0;

    public static bool IsPositive(this int i) => i > 0;

    /// <summary>Rounds the variable in place.</summary>
    public static void RoundDecimals(this ref float i, int decimals)
    {
        var power = MathF.Pow(10, decimals);
        i = MathF.Round(power * i) / power;
    }

    private static T ClampLowerFirst<T>(T value, T min, T max)
        where T : INumber<T>
    {
        if (value < min)
            return min;
        return value > max ? max : value;
    }
}
