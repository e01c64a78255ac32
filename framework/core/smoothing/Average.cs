namespace fennorak.core;

/// <summary>A moving average over the most recent samples.</summary>
public abstract class Average<T>(int maxValuesCount = 60)
    where T : struct
{
    public int maxValuesCount = maxValuesCount;

    [Authored, NotEditable]
    private T average;
    private readonly List<T> values = [];

    /// <summary>Reading gives the average; writing adds a sample.</summary>
    public T Value
    {
        get => average;
        set
        {
            values.Add(value);
            values.RemoveRange(0, Math.Max(0, values.Count - maxValuesCount));
            average = ComputeAverage();
        }
    }

    protected IReadOnlyList<T> valuesRO => field ??= values.AsReadOnly();

    public void Reset()
    {
        average = default;
        values.Clear();
    }

    public override string? ToString() => average.ToString();

    protected abstract T ComputeAverage();

    protected T Sum(Func<T, T, T> add)
    {
        var sum = default(T);
        foreach (var sample in values)
            sum = add(sum, sample);
        return sum;
    }
}

public class AverageFloat : Average<float>
{
    public AverageFloat() { }

    public AverageFloat(int maxValuesCount)
        : base(maxValuesCount) { }

    protected override float ComputeAverage() => Sum((a, b) => a + b) / valuesRO.Count;
}

public class AverageVector2 : Average<Vector2>
{
    public AverageVector2() { }

    public AverageVector2(int maxValuesCount)
        : base(maxValuesCount) { }

    protected override Vector2 ComputeAverage() => Sum((a, b) => a + b) / valuesRO.Count;
}

public class AverageVector3 : Average<Vector3>
{
    public AverageVector3() { }

    public AverageVector3(int maxValuesCount)
        : base(maxValuesCount) { }

    protected override Vector3 ComputeAverage() => Sum((a, b) => a + b) / valuesRO.Count;
}
