namespace fennorak.core;

/// <summary>Draws from the global generator, and seeded sections that leave its sequence where it was.</summary>
public static partial class RandomUtils
{
    private static readonly Stack<RandomState> states = new();

    static RandomUtils() => Statics.OnReset(states.Clear);

    /// <summary>Saves the generator and seeds it. Nothing may wait before the matching <see cref="PopState"/>.</summary>
    public static void PushState(int seed)
    {
        states.Push(Rng.State);
        Rng.Seed(seed);
    }

    public static void PopState()
    {
        if (states.TryPop(out var state))
            Rng.State = state;
    }

    /// <summary>A push whose pop comes at the end of a <c>using</c>, however that ends.</summary>
    public static SeededSection Seeded(int seed)
    {
        PushState(seed);
        return default;
    }

    public static float Value(int seed)
    {
        using var _ = Seeded(seed);
        return Rng.Value;
    }

    /// <summary>The bounds may come in either order.</summary>
    public static float Range(int seed, float minInclusive, float maxInclusive)
    {
        using var _ = Seeded(seed);
        return Rng.Range(MathF.Min(minInclusive, maxInclusive), MathF.Max(minInclusive, maxInclusive));
    }

    public static int Range(int seed, int minInclusive, int maxExclusive)
    {
        using var _ = Seeded(seed);
        return Rng.Range(minInclusive, maxExclusive);
    }

    public static float Sign() => Rng.Range(0, 2) * 2 - 1;

    public static float Sign(int seed)
    {
        using var _ = Seeded(seed);
        return Sign();
    }

    public static Color Color() => HtmlColors.Random;

    public static Color Color(int seed)
    {
        using var _ = Seeded(seed);
        return Color();
    }

    public static T FromEnum<T>()
        where T : struct, Enum => Enum.GetValues<T>().Order().ToArray().GetRandom();

    /// <summary>One item, as likely as its weight. The first item also takes a draw of 0, whatever its weight.</summary>
    public static T? WeightedRandom<T>(IEnumerable<(T item, float weight)> items)
    {
        // Both passes add in single precision, so the last running sum is exactly the total.
        var draw = Rng.Range(0f, items.Fold(0f, (total, entry) => total + entry.weight));
        var sum = 0f;
        foreach (var (item, weight) in items)
        {
            sum += weight;
            if (draw <= sum)
                return item;
        }
        return default;
    }

    /// <summary>Distinct indexes in random order, drawn afresh at each enumeration.</summary>
    public static IEnumerable<int> DrawIndexes(int count, int collectionSize)
    {
        var indexes = collectionSize.Iterate().ToList();
        indexes.Shuffle();
        foreach (var index in indexes.Enumerate(count))
            yield return index;
    }

    /// <summary>Amounts that sum to the quantity, each at least the minimum where the quantity allows it.</summary>
    public static IEnumerable<int> SplitRandomly(int quantity, int setsCount, int minSplitQuantity)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(setsCount);
        if (setsCount == 0)
            yield break;

        var minimum = Math.Min(minSplitQuantity, quantity / setsCount);
        var remaining = quantity - minimum * setsCount;
        for (var set = 1; set < setsCount; set++)
        {
            var extra = Rng.Range(0, remaining);
            remaining -= extra;
            yield return minimum + extra;
        }
        yield return minimum + remaining;
    }

    /// <summary>Ends a seeded section when disposed of.</summary>
    public readonly struct SeededSection : IDisposable
    {
        public void Dispose() => PopState();
    }
}
