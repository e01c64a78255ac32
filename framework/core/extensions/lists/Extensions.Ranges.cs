namespace fennorak.core;

// Ranges are lazy: a bad argument fails at the first step, not at the call, with the plain out-of-range error that
// names neither the argument nor its value.
public static partial class Extensions
{
    /// <summary>The collection's indices, and <paramref name="add"/> more (or fewer) at the end.</summary>
    public static IEnumerable<int> Indexes<T>(this IReadOnlyCollection<T> collection, int add = 0)
    {
        for (var i = 0; i < collection.Count + add; i++)
            yield return i;
    }

    public static IEnumerable<int> IndexesInversed<T>(this IReadOnlyCollection<T> collection)
    {
        for (var i = collection.Count - 1; i >= 0; i--)
            yield return i;
    }

    /// <summary>Upwards, <paramref name="from"/> included and <paramref name="to"/> excluded.</summary>
    public static IEnumerable<int> Iterate(this int to, int from = 0, int step = 1)
    {
        if (to < from || step <= 0)
            throw new ArgumentOutOfRangeException();
        for (var i = from; i < to; i += step)
            yield return i;
    }

    /// <summary>Downwards, <paramref name="from"/> excluded and <paramref name="to"/> included.</summary>
    public static IEnumerable<int> InverseIterate(this int from, int to = 0, int step = 1)
    {
        if (from < to || step <= 0)
            throw new ArgumentOutOfRangeException();
        for (var i = from - step; i >= to; i -= step)
            yield return i;
    }

    public static IEnumerable<int> Enumerate(this int to, int from = 0, int step = 1) => to.Iterate(from, step);

    public static IEnumerable<int> InverseEnumerate(this int from, int to = 0, int step = 1) =>
        from.InverseIterate(to, step);

    /// <summary>In either direction, <paramref name="to"/> excluded. Only the size of the step matters.</summary>
    public static IEnumerable<int> IterateTo(this int from, int to, int step = 1) => StepTowards(from, to, step);

    /// <inheritdoc cref="IterateTo(int, int, int)"/>
    public static IEnumerable<float> IterateTo(this float from, float to, float step = 1) =>
        StepTowards(from, to, step);

    /// <summary>That many evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> IterateTo(this float from, float to, int stepCount)
    {
        var step = (to - from) / (stepCount - 1);
        var value = from;
        foreach (var _ in 0.IterateTo(stepCount))
        {
            yield return value;
            value += step;
        }
    }

    public static bool IsInRange<T>(this int value, IReadOnlyCollection<T>? collection) =>
        collection is not null && value.IsInRange(collection.Count);

    public static bool IsInRange(this int value, int max) => value.IsInRange(0, max);

    public static bool IsInRange(this int value, int min, int max) => value >= min && value < max;

    public static bool IsLastIndex<T>(this int value, IReadOnlyCollection<T> collection) =>
        collection.Count == value + 1;

    public static bool GetBit(this int value, int bitNumber) => (value & (1 << bitNumber)) != 0;

    private static IEnumerable<T> StepTowards<T>(T from, T to, T step)
        where T : INumber<T>
    {
        if (step == T.Zero)
            throw new ArgumentOutOfRangeException();
        var ascending = from < to;
        var stride = ascending ? T.Abs(step) : -T.Abs(step);
        for (var i = from; ascending ? i < to : i > to; i += stride)
            yield return i;
    }
}
