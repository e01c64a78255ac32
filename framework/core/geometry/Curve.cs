namespace fennorak.core;

/// <summary>A piecewise-linear curve that holds its first and last values beyond its ends.</summary>
public abstract class Curve<T>
    where T : struct
{
    /// <summary>Whether the points' tangents are kept up to date. Evaluation does not use them.</summary>
    public bool computeTangents;

    [Authored]
    private float minTime;

    [Authored]
    private float maxTime;

    [Authored]
    private float duration;

    [Authored]
    private List<Point> points = [];

    private IReadOnlyList<Point>? pointsRO;

    public float MinTime => minTime;
    public float MaxTime => maxTime;
    public float Duration => duration;
    public int Count => points.Count;

    /// <summary>The curve's own points, in time order. Their times must not be changed.</summary>
    public IReadOnlyList<Point> Points => pointsRO ??= points.AsReadOnly();

    public T this[float time]
    {
        get => Evaluate(time);
        set => AddPoint(time, value);
    }

    /// <summary>Adds a point, or replaces the one at exactly that time.</summary>
    public void AddPoint(float time, T value)
    {
        if (float.IsNaN(time))
            return;

        // From the end, where a recording adds its points.
        var index = points.Count;
        while (index > 0 && points[index - 1].time >= time)
            index--;
        if (index < points.Count && points[index].time == time)
            points.RemoveAt(index);
        points.Insert(index, new Point { time = time, value = value });
        Refresh();
    }

    public void RemovePoint(float time)
    {
        points.RemoveAll(point => point.time == time);
        Refresh();
    }

    public T Evaluate(float time)
    {
        if (points.Count == 0)
            return default;

        for (var i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            if (time <= a.time)
                return a.value;
            if (time < b.time)
                return Interpolate(a.value, b.value, (time - a.time) / (b.time - a.time));
        }
        return points[^1].value;
    }

    protected abstract T Interpolate(T a, T b, float t);

    protected abstract T ComputeTangent(T a, T b, float deltaTime);

    private void Refresh()
    {
        minTime = points.First()?.time ?? 0;
        maxTime = points.Last()?.time ?? 0;
        duration = maxTime - minTime;
        if (!computeTangents)
            return;
        foreach (var (a, b) in points.Pairs())
        {
            a.afterTangent = ComputeTangent(a.value, b.value, b.time - a.time);
            a.beforeTangent = ComputeTangent(a.value, b.value, a.time - b.time);
        }
    }

    public class Point
    {
        public float time;
        public T value;

        /// <summary>The forward slope negated, not the slope towards the previous point.</summary>
        public T beforeTangent;
        public T afterTangent;
    }
}

public class FloatCurve : Curve<float>
{
    protected override float Interpolate(float a, float b, float t) => a + (b - a) * t.Clamp01();

    protected override float ComputeTangent(float a, float b, float deltaTime) => (b - a) / deltaTime;
}

public class Vector2Curve : Curve<Vector2>
{
    protected override Vector2 Interpolate(Vector2 a, Vector2 b, float t) => a + (b - a) * t.Clamp01();

    protected override Vector2 ComputeTangent(Vector2 a, Vector2 b, float deltaTime) => (b - a) / deltaTime;
}

public class Vector3Curve : Curve<Vector3>
{
    protected override Vector3 Interpolate(Vector3 a, Vector3 b, float t) => a + (b - a) * t.Clamp01();

    protected override Vector3 ComputeTangent(Vector3 a, Vector3 b, float deltaTime) => (b - a) / deltaTime;
}
