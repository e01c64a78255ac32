/*
 * Gives the engine its scalar interpolation, wrapping, angle and rounding helpers. Most build on a
 * few primitives: Clamp01 bounds the blend factors, and Repeat carries both PingPong and
 * DeltaAngle. SmoothDamp keeps no state here and hands its work to the vector version, so the
 * caller must pass the same velocity variable at each step.
 */
namespace Zephlings.Engine;

/// <summary>Scalar maths that the class library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>
    /// Equal ends give 0 instead of dividing by zero. Descending ranges work too: from 10 to 0, the
    /// value 5 gives 0.5.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>Wraps a value into 0..length, also from below.</summary>
    public static float Repeat(float value, float length) =>
        length <= 0 ? 0 : Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// With length 3, the value 4 repeats to 4 within 0..6, lies 1 from the middle, and gives 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 the difference -340 wraps to 20; from 10 to 350 it stays 340 and becomes
        // -20 below.
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>-1 or 1; zero counts as positive.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// The tolerance scales with the larger magnitude, so against zero only zero itself passes.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <inheritdoc cref="VectorMaths.SmoothDamp"/>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? deltaTime = null
    )
    {
        var spatial = Vector3.UnitX * velocity;
        var result = Vector3.SmoothDamp(
            Vector3.UnitX * current,
            Vector3.UnitX * target,
            ref spatial,
            smoothTime,
            maxSpeed,
            deltaTime
        );
        // True if a rising value ends above the target, or any other ends at or below it; velocity
        // is then cleared so that the next step starts from rest.
        bool arrived = target > current == result.X > target;
        velocity = arrived ? 0 : spatial.X;
        return arrived ? target : result.X;
    }
}
