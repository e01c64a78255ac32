/*
 * Walks lists and sequences as windows, neighbours, slices or indexed elements. BatchsWithIndex
 * does the windowing: Batchs strips its indices, and the pair and triplet methods reach it through
 * Windows, which picks the mode. Those methods copy the window's entries into tuples, so their
 * results stay valid after the next step, unlike the reused lists of the two batch methods. The
 * index-based loops read the list as they go, so changes made between steps show up in the
 * results.
 */
namespace fennorak.core;

// Every sequence here is lazy: nothing is read, and nothing can fail, before its first step.
public static partial class Extensions
{
    /// <summary>Sliding windows over the list. One window list is reused: copy it to keep it past the next step.</summary>
    public static IEnumerable<List<(int index, T element)>> BatchsWithIndex<T>(
        this IReadOnlyList<T> list,
        int batchCount,
        BatchingMode batchingMode = BatchingMode.Normal
    )
    {
        // A list shorter than one window gives nothing in any mode, even the padded one.
        if (list.Count < batchCount)
            yield break;

        var window = new List<(int index, T element)>(batchCount);
        var wraps = batchingMode == BatchingMode.ClosedLoop;
        var runsOffTheEnd = wraps || batchingMode == BatchingMode.IncludeIncompleteEndBatchs;
        // With 4 elements and a width of 3, complete windows start at 0 and 1. The other two modes
        // go on to 2 and 3, so that each element starts one window.
        for (var start = 0; start <= list.Count - batchCount || (runsOffTheEnd && start < list.Count); start++)
        {
            window.Clear();
            for (var i = start; i < start + batchCount; i++)
            {
                // For the start at 3 in that example, wrapping gives the indices 3, 0, 1. Padding
                // gives 3, 4, 5, where 4 and 5 keep their out-of-range index beside a default
                // value.
                var index = wraps ? i % list.Count : i;
                window.Add((index, index < list.Count ? list[index] : default!));
            }
            yield return window;
        }
    }

    /// <inheritdoc cref="BatchsWithIndex"/>
    public static IEnumerable<List<T>> Batchs<T>(
        this IReadOnlyList<T> list,
        int batchCount,
        BatchingMode batchingMode = BatchingMode.Normal
    )
    {
        // A second reused list, refilled at each step because the source window is itself
        // overwritten.
        var window = new List<T>();
        foreach (var indexed in list.BatchsWithIndex(batchCount, batchingMode))
        {
            window.Clear();
            foreach (var (_, element) in indexed)
                window.Add(element);
            yield return window;
        }
    }

    /// <summary>Exactly <paramref name="count"/> elements; those outside the list wrap or are default values.</summary>
    public static IEnumerable<T?> Extract<T>(this IReadOnlyList<T> list, int index, int count, bool closedLoop = false)
    {
        // With 3 elements, index -1 and count 3, a closed loop reads 2, 0, 1, while an open one
        // gives a default value, then elements 0 and 1. An empty list gives only default values in
        // both cases, since a modulus of 0 leaves the index unchanged and TryGetValue then fails.
        for (var i = index; i < index + count; i++)
            yield return list.TryGetValue(closedLoop ? i.CircularModulo(list.Count) : i, out var found)
                ? found
                : default;
    }

    public static IEnumerable<T> Inversed<T>(this IReadOnlyList<T> list)
    {
        // Going down by index lets the caller remove the element just received without disturbing
        // those still to come.
        for (var i = list.Count - 1; i >= 0; i--)
            yield return list[i];
    }

    /// <summary>Hands a collection out as a plain sequence that cannot be cast back.</summary>
    public static IEnumerable<T> Enumerate<T>(this IEnumerable<T> list) => list.EnumerateFrom(0);

    public static IEnumerable<T> Enumerate<T>(this IEnumerable<T> list, int count)
    {
        // Tested before the loop, since the countdown below stops only on reaching exactly 0.
        if (count < 1)
            yield break;
        foreach (var element in list)
        {
            yield return element;
            // Stops before asking the source for one element more, which matters when the source
            // is endless or costly to advance.
            if (--count == 0)
                yield break;
        }
    }

    public static IEnumerable<T> EnumerateFrom<T>(this IEnumerable<T> list, int fromIndex)
    {
        var index = 0;
        foreach (var element in list)
        {
            // Skipped elements are still read from the source. From index 2, [a, b, c, d] gives c
            // and d; a negative index skips nothing.
            if (index++ >= fromIndex)
                yield return element;
        }
    }

    public static IEnumerable<(int index, T value)> WithIndex<T>(this IReadOnlyList<T> list)
    {
        // The count is read again at each step: elements appended meanwhile are visited, and
        // removing the current one makes the walk miss its successor.
        for (var i = 0; i < list.Count; i++)
            yield return (i, list[i]);
    }

    public static IEnumerable<(int index, T value)> WithIndexReadonly<T>(this IReadOnlyList<T> list) =>
        list.WithIndex();

    public static IEnumerable<(int index, T value)> WithIndexInversed<T>(this IReadOnlyList<T> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
            yield return (i, list[i]);
    }

    /// <summary>
    /// [a, b, c] gives (a, b) and (b, c), and a closed loop adds (c, a). A single element gives no
    /// pair, even in a closed loop.
    /// </summary>
    public static IEnumerable<(T current, T next)> Pairs<T>(this IReadOnlyList<T> list, bool closedLoop = false)
    {
        foreach (var window in list.Windows(2, closedLoop))
            yield return (window[0].element, window[1].element);
    }

    public static IEnumerable<((int index, T value) current, (int index, T value) next)> PairsWithIndex<T>(
        this IReadOnlyList<T> list,
        bool closedLoop = false
    )
    {
        foreach (var window in list.Windows(2, closedLoop))
            yield return (window[0], window[1]);
    }

    public static IEnumerable<(T last, T current, T next)> Triplets<T>(
        this IReadOnlyList<T> list,
        bool closedLoop = false
    )
    {
        // The first window is centred on the second element, so a closed loop over [a, b, c] has
        // b, c, a as its current elements, in that order.
        foreach (var window in list.Windows(3, closedLoop))
            yield return (window[0].element, window[1].element, window[2].element);
    }

    public static IEnumerable<(
        (int index, T value) last,
        (int index, T value) current,
        (int index, T value) next
    )> TripletsWithIndex<T>(this IReadOnlyList<T> list, bool closedLoop = false)
    {
        // Indices are wrapped along with the elements: the final closed window over 3 elements
        // carries 2, 0, 1.
        foreach (var window in list.Windows(3, closedLoop))
            yield return (window[0], window[1], window[2]);
    }

    /// <summary>
    /// Never asks for padding, so pairs and triplets hold only elements that are really in the
    /// list.
    /// </summary>
    private static IEnumerable<List<(int index, T element)>> Windows<T>(
        this IReadOnlyList<T> list,
        int width,
        bool closedLoop
    ) => list.BatchsWithIndex(width, closedLoop ? BatchingMode.ClosedLoop : BatchingMode.Normal);
}
