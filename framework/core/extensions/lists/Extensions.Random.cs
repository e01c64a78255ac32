namespace fennorak.core;

// A seeded form depends on its seed alone and leaves the global sequence where it was.
public static partial class Extensions
{
    /// <summary>One element, or the default value of an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) => list.GetRandom(out _);

    public static T? GetRandom<T>(this IReadOnlyList<T> list, out int index)
    {
        index = list.Count == 0 ? -1 : Rng.Range(0, list.Count);
        return list.ReadUnlessEmpty(index);
    }

    public static T? GetRandom<T>(this IReadOnlyList<T> list, int seed) => list.GetRandom(seed, out _);

    public static T? GetRandom<T>(this IReadOnlyList<T> list, int seed, out int index)
    {
        index = list.Count == 0 ? -1 : RandomUtils.Range(seed, 0, list.Count);
        return list.ReadUnlessEmpty(index);
    }

    /// <summary>Shuffles in place, unlike the class library's lazy method of the same name.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static void Shuffle<T>(this IList<T> list, int seed)
    {
        using var _ = RandomUtils.Seeded(seed);
        list.Shuffle();
    }
}
