namespace fennorak.core;

public static partial class Extensions
{
    /// <summary>A function that blends linearly through a copy of samples sorted by time, and holds both ends.</summary>
    public static Func<float, float> ToCurveFunc(this IReadOnlyList<(float time, float value)> list) =>
        BlendThrough(list, Maths.Lerp);

    public static Func<float, Vector2> ToCurveFunc(this IReadOnlyList<(float time, Vector2 value)> list) =>
        BlendThrough(list, Vector2.Lerp);

    public static Func<float, Vector3> ToCurveFunc(this IReadOnlyList<(float time, Vector3 value)> list) =>
        BlendThrough(list, Vector3.Lerp);

    public static Func<float, Quaternion> ToCurveFunc(this IReadOnlyList<(float time, Quaternion value)> list) =>
        BlendThrough(list, Quaternion.Lerp);

    /// <summary>The time of the last key.</summary>
    public static float GetDuration(this KeyedCurve curve) => curve.Keys.Last().Time;

    /// <summary>The curve at a fraction of its duration.</summary>
    public static float Evaluate01(this KeyedCurve curve, float time) =>
        curve.Evaluate(time.Clamp01() * curve.GetDuration());

    /// <summary>The curve stretched to last <paramref name="duration"/>.</summary>
    public static float RemapEvaluate(this KeyedCurve curve, float time, float duration) =>
        curve.Evaluate01(duration == 0 ? 0 : time / duration);

    private static Func<float, T> BlendThrough<T>(IReadOnlyList<(float time, T value)> list, Func<T, T, float, T> blend)
        where T : struct
    {
        var samples = list.ToArray();
        return t =>
        {
            var previous = samples.First();
            foreach (var sample in samples)
            {
                if (sample.time > t)
                    return blend(previous.value, sample.value, Maths.InverseLerp(previous.time, sample.time, t));
                previous = sample;
            }
            return previous.value;
        };
    }
}
