namespace Zephlings.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth curve through keys. It holds its end values outside them, and is 0 without any.</summary>
public sealed class KeyedCurve(params Keyframe[] keys)
{
    /// <summary>In order of time.</summary>
    public Keyframe[] Keys = keys;

    public KeyedCurve()
        : this([]) { }

    /// <summary>The time of the last key.</summary>
    public float Duration => Keys.Length > 0 ? Keys[^1].Time : 0;

    public static KeyedCurve Constant(float value) => Linear(0, value, 1, value);

    public static KeyedCurve Linear(float fromTime, float from, float toTime, float to)
    {
        float slope = toTime == fromTime ? 0 : (to - from) / (toTime - fromTime);
        return new(new Keyframe(fromTime, from, slope, slope), new Keyframe(toTime, to, slope, slope));
    }

    public static KeyedCurve EaseInOut(float fromTime, float from, float toTime, float to) =>
        new(new Keyframe(fromTime, from), new Keyframe(toTime, to));

    /// <summary>Flows through the points, coming to rest at both ends and wherever it turns.</summary>
    public static KeyedCurve Through(params (float Time, float Value)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            var (before, here, after) = (
                points[Math.Max(i - 1, 0)],
                points[i],
                points[Math.Min(i + 1, keys.Length - 1)]
            );
            bool flows = (here.Value - before.Value) * (after.Value - here.Value) > 0;
            float slope = flows ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
            keys[i] = new(here.Time, here.Value, slope, slope);
        }
        return new(keys);
    }

    public void AddKey(Keyframe key) => Keys = [.. Keys.Append(key).OrderBy(each => each.Time)];

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (int i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return Hermite(Keys[i - 1], Keys[i], time);
        }
        return Keys[^1].Value;
    }

    private static float Hermite(in Keyframe from, in Keyframe to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return Maths.SmoothStep(from.Value, to.Value, t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }
}
