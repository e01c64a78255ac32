/*
 * Clamps, interpolates, wraps and damps doubles without keeping state: the damping functions write
 * their velocity back through a ref argument. Angle versions add DeltaAngle, which rests on
 * Repeat, to the starting angle, so they take the short way round and their results are not
 * wrapped into 0 to 360. SmoothDamp overloads without a time step pass Clock.Delta, and all of
 * them end in the longest one. Pass the same velocity variable on each step, since it carries the
 * motion over.
 */
namespace fennorak.core;

/// <summary>The usual scalar functions in double precision. Angles are in degrees.</summary>
public static class Mathd
{
    public const double Deg2Rad = Math.PI / 180;
    public const double Rad2Deg = 180 / Math.PI;

    /// <summary>
    /// NaN comes back as NaN, because it fails the comparison and Math.Min propagates it.
    /// </summary>
    public static double Clamp(double value, double min, double max) => value < min ? min : Math.Min(value, max);

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    public static double Lerp(double a, double b, double t) => LerpUnclamped(a, b, Clamp01(t));

    public static double LerpUnclamped(double a, double b, double t) => a + (b - a) * t;

    /// <summary>
    /// From 350 to 10 at 0.5 this gives 350 + 20 * 0.5 = 360, not 0.
    /// </summary>
    public static double LerpAngle(double a, double b, double t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>
    /// Equal bounds give 0 to avoid a division by zero. Bounds may descend: 10, 0 and 3 give 0.7.
    /// </summary>
    public static double InverseLerp(double a, double b, double value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static double MoveTowards(double current, double target, double maxDelta) =>
        Math.Abs(target - current) <= maxDelta ? target : current + Math.Sign(target - current) * maxDelta;

    /// <summary>
    /// The target is restated on the scale of current: 350 towards 10 aims at 370.
    /// </summary>
    public static double MoveTowardsAngle(double current, double target, double maxDelta) =>
        MoveTowards(current, current + DeltaAngle(current, target), maxDelta);

    public static double SmoothStep(double from, double to, double t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>Applies a power curve within ±<paramref name="absMax"/> and leaves other values alone.</summary>
    public static double Gamma(double value, double absMax, double gamma) =>
        Math.Abs(value) > absMax ? value : Math.CopySign(Math.Pow(Math.Abs(value) / absMax, gamma) * absMax, value);

    /// <summary>
    /// The tolerance is relative with no absolute floor, so only 0 itself is approximately 0.
    /// </summary>
    public static bool Approximately(double a, double b) =>
        Math.Abs(b - a) <= 1e-12 * Math.Max(Math.Abs(a), Math.Abs(b));

    /// <summary>
    /// Floor wraps negatives upwards: -30 with length 360 gives 330. The clamp absorbs rounding at
    /// the ends.
    /// </summary>
    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    /// <summary>
    /// With length 5, 7 gives 5 - |7 - 5| = 3.
    /// </summary>
    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, length * 2) - length);

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static double DeltaAngle(double current, double target)
    {
        var delta = Repeat(target - current, 360);
        // From 10 to 350, 340 becomes -20. Exact opposites give +180.
        return delta > 180 ? delta - 360 : delta;
    }

    public static double SmoothDamp(double current, double target, ref double velocity, double smoothTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, double.PositiveInfinity);

    public static double SmoothDamp(
        double current,
        double target,
        ref double velocity,
        double smoothTime,
        double maxSpeed
    ) => SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, Clock.Delta);

    /// <summary>One exact step of a critically damped spring, which never passes its target.</summary>
    public static double SmoothDamp(
        double current,
        double target,
        ref double velocity,
        double smoothTime,
        double maxSpeed,
        double deltaTime
    )
    {
        // The floor avoids a division by zero here and infinity times zero in the gap limit.
        smoothTime = Math.Max(smoothTime, 0.0001);
        var stiffness = 2 / smoothTime;
        var decay = Math.Exp(-stiffness * deltaTime);
        // Limiting the gap limits the speed; the spring then aims at current - gap instead of the
        // target.
        var gap = Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var drift = (velocity + stiffness * gap) * deltaTime;
        var next = current - gap + (gap + drift) * decay;
        // The product is positive only when next lies beyond the target as seen from current.
        var overshoots = (target - current) * (next - target) > 0;
        velocity = overshoots ? 0 : (velocity - stiffness * drift) * decay;
        return overshoots ? target : next;
    }

    public static double SmoothDampAngle(double current, double target, ref double velocity, double smoothTime) =>
        SmoothDampAngle(current, target, ref velocity, smoothTime, double.PositiveInfinity);

    public static double SmoothDampAngle(
        double current,
        double target,
        ref double velocity,
        double smoothTime,
        double maxSpeed
    ) => SmoothDampAngle(current, target, ref velocity, smoothTime, maxSpeed, Clock.Delta);

    public static double SmoothDampAngle(
        double current,
        double target,
        ref double velocity,
        double smoothTime,
        double maxSpeed,
        double deltaTime
    ) => SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, maxSpeed, deltaTime);
}
