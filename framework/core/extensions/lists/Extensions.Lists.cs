/*
 * Positional reads, in-place edits and small helpers for lists, sets and enumerations. The
 * neighbour reads work in two steps: an overload given an element finds its index with IndexOf,
 * then the index overload computes the neighbour's position, reports it through its out parameter
 * and reads it through ReadUnlessEmpty. Next and Previous stop at the ends, while the circular
 * forms wrap around. Pick, Move and the removing methods change the list they are given, so
 * indices held by a caller may be stale afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace fennorak.core;

// Reading from an empty list gives the default value, never an error.
public static partial class Extensions
{
    public static T? First<T>(this IReadOnlyList<T> list) => list.ReadUnlessEmpty(0);

    /// <summary>
    /// On an empty list the index is -1, which is harmless because ReadUnlessEmpty tests the count
    /// before it uses the index.
    /// </summary>
    public static T? Last<T>(this IReadOnlyList<T> list) => list.ReadUnlessEmpty(list.Count - 1);

    /// <summary>The element after <paramref name="index"/>, stopping on the last one.</summary>
    public static T? Next<T>(this IReadOnlyList<T> list, int index) => list.Next(index, out _);

    public static T? Next<T>(this IReadOnlyList<T> list, int index, out int nextIndex)
    {
        // With 3 elements, 1 gives 2 and 2 stays 2. An index already past the end is kept, so the
        // read then throws unless the list is empty.
        nextIndex = index < list.Count - 1 ? index + 1 : index;
        return list.ReadUnlessEmpty(nextIndex);
    }

    /// <summary>
    /// IndexOf gives -1 for an absent element, and the step from -1 leads to 0, so the answer is
    /// then the first element.
    /// </summary>
    public static T? Next<T>(this List<T> list, T element) => list.Next(list.IndexOf(element), out _);

    public static T? Next<T>(this List<T> list, T element, out int nextIndex) =>
        list.Next(list.IndexOf(element), out nextIndex);

    /// <summary>The element before <paramref name="index"/>, stopping on the first one.</summary>
    public static T? Previous<T>(this List<T> list, int index) => list.Previous(index, out _);

    public static T? Previous<T>(this List<T> list, int index, out int previousIndex)
    {
        // Zero and negative indices, including the -1 of an absent element, all give 0. The index
        // may equal the count, which leads to the last element.
        previousIndex = index > 0 ? index - 1 : 0;
        return list.ReadUnlessEmpty(previousIndex);
    }

    public static T? Previous<T>(this List<T> list, T element) => list.Previous(list.IndexOf(element), out _);

    public static T? Previous<T>(this List<T> list, T element, out int previousIndex) =>
        list.Previous(list.IndexOf(element), out previousIndex);

    public static T? GetNextCircular<T>(this IReadOnlyList<T> list, int index) => list.GetNextCircular(index, out _);

    public static T? GetNextCircular<T>(this IReadOnlyList<T> list, int index, out int nextIndex)
    {
        // The count is tested first because a remainder by 0 would throw; -1 then reports that
        // there is no position. With 3 elements, 2 wraps to 0, and the -1 of an absent item also
        // gives 0.
        nextIndex = list.Count == 0 ? -1 : (index + 1) % list.Count;
        return list.ReadUnlessEmpty(nextIndex);
    }

    public static T? GetNextCircular<T>(this List<T> list, T item) => list.GetNextCircular(list.IndexOf(item), out _);

    public static T? NextCircular<T>(this IReadOnlyList<T> list, int index) => list.GetNextCircular(index, out _);

    public static T? NextCircular<T>(this IReadOnlyList<T> list, int index, out int nextIndex) =>
        list.GetNextCircular(index, out nextIndex);

    public static T? NextCircular<T>(this List<T> list, T item) => list.GetNextCircular(item);

    public static T? GetPreviousCircular<T>(this IReadOnlyList<T> list, int index) =>
        list.GetPreviousCircular(index, out _);

    public static T? GetPreviousCircular<T>(this IReadOnlyList<T> list, int index, out int previousIndex)
    {
        // With 3 elements, 0 wraps to 2. The -1 of an absent item gives 1, the last element but
        // one, since it counts as the last position before stepping back.
        previousIndex = list.Count == 0 ? -1 : index.GetPreviousCircular(list.Count);
        return list.ReadUnlessEmpty(previousIndex);
    }

    public static T? PreviousCircular<T>(this IReadOnlyList<T> list, int index) =>
        list.GetPreviousCircular(index, out _);

    public static T? PreviousCircular<T>(this IReadOnlyList<T> list, int index, out int previousIndex) =>
        list.GetPreviousCircular(index, out previousIndex);

    public static T? PreviousCircular<T>(this List<T> list, T item) =>
        list.GetPreviousCircular(list.IndexOf(item), out _);

    /// <summary>The element nearest to a position from 0 (the first) to 1 (the last), which is not clamped.</summary>
    public static T? GetFromNormalizedIndex<T>(this IReadOnlyList<T>? list, float floatingIndex) =>
        list is null ? default : list.ReadUnlessEmpty((int)Math.Round((list.Count - 1) * floatingIndex));

    /// <summary>
    /// Accepts any index, negative ones included, where the reads above throw on a bad index into a
    /// non-empty list.
    /// </summary>
    public static bool TryGetValue<T>(this IReadOnlyList<T> list, int index, [MaybeNullWhen(false)] out T value)
    {
        var found = index >= 0 && index < list.Count;
        value = found ? list[index] : default;
        return found;
    }

    /// <summary>Takes an element out of the list and returns it; the default when there is none.</summary>
    public static T? Pick<T>(this List<T> list, int index)
    {
        // The element is read before the removal, because RemoveAt moves the following ones down
        // into its place.
        if (list.TryGetValue(index, out var element))
            list.RemoveAt(index);
        return element;
    }

    /// <summary>
    /// Removes the first equal element but returns the argument itself, which can be a different
    /// instance when equality is by value.
    /// </summary>
    public static T? Pick<T>(this List<T> list, T element) => list.Remove(element) ? element : default;

    public static T? Pick<T>(this List<T> list, Func<T, bool>? predicate)
    {
        // A null predicate matches nothing. The search returns right after the first removal, so
        // it never goes on over shifted indices.
        for (var i = 0; predicate is not null && i < list.Count; i++)
        {
            if (predicate(list[i]))
                return list.Pick(i);
        }
        return default;
    }

    public static void Move<T>(this List<T>? list, int oldIndex, int newIndex)
    {
        // A null list or a bad source index is ignored silently, while a bad destination throws.
        if (list is null || !oldIndex.IsInRange(list))
            return;
        // Checked first, so that a bad destination does not lose the element.
        if (!newIndex.IsInRange(list))
            throw new ArgumentOutOfRangeException(nameof(newIndex));

        // The destination is the element's index in the finished list, so it needs no correction
        // for the removal. Moving 0 to 2 in [A, B, C, D] leaves [B, C, D], then gives [B, C, A,
        // D].
        var element = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(newIndex, element);
    }

    public static void Remove<T>(this ICollection<T> collection, params T[] toRemove)
    {
        foreach (var element in toRemove)
            collection.Remove(element);
    }

    /// <summary>Removes one occurrence for each of the values.</summary>
    public static void RemoveAll<T>(this IList<T> list, IEnumerable<T> values)
    {
        // The values must not be read lazily from the list being changed: a List<T> enumerator
        // throws once its list is modified.
        foreach (var value in values)
            list.Remove(value);
    }

    public static void RemoveDuplicates<T>(this IList<T> list)
    {
        // Keeps the first of equal elements and the order of the rest. The inner loop runs
        // backwards so that a removal shifts only elements already compared with the current one.
        // The cost grows with the square of the length.
        for (var i = 0; i < list.Count; i++)
        for (var j = list.Count - 1; j > i; j--)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], list[j]))
                list.RemoveAt(j);
        }
    }

    /// <summary>Adds every element and tells whether any was new to the set.</summary>
    public static bool AddRange<T>(this HashSet<T> set, IEnumerable<T> elements)
    {
        using var enumerator = elements.GetEnumerator();
        return set.AddRange(enumerator);
    }

    /// <summary>Adds what remains in an enumerator, which stays the caller's to dispose of.</summary>
    public static bool AddRange<T>(this HashSet<T> set, IEnumerator<T> enumerator)
    {
        // The non-short-circuiting |= matters: with || the first new element would stop the later
        // ones from being added.
        var added = false;
        while (enumerator.MoveNext())
            added |= set.Add(enumerator.Current);
        return added;
    }

    /// <summary>
    /// A shallow copy: the list is new, but elements of reference types are shared with the source.
    /// </summary>
    public static List<T> Copy<T>(this IReadOnlyList<T> list) => [.. list];

    public static void Deconstruct<T1, T2>(this KeyValuePair<T1, T2> tuple, out T1 key, out T2 value) =>
        (key, value) = (tuple.Key, tuple.Value);

    /// <summary>
    /// A null action still walks the whole sequence, so a lazy source does its work. On a variable
    /// typed List&lt;T&gt; the class's own ForEach is chosen instead.
    /// </summary>
    public static void ForEach<T>(this IEnumerable<T> e, Action<T>? f)
    {
        foreach (var element in e)
            f?.Invoke(element);
    }

    /// <summary>
    /// Works from left to right: folding [1, 2, 3] from 10 by subtraction gives 4. Without a method
    /// the list is not read at all.
    /// </summary>
    public static V Fold<T, V>(this IEnumerable<T> list, V initialValue, Func<V, T, V>? foldMethod) =>
        foldMethod is null ? initialValue : list.Aggregate(initialValue, foldMethod);

    /// <summary>The next declared value of the enumeration, wrapping from the last to the first.</summary>
    public static T NextValue<T>(this T value)
        where T : struct, Enum
    {
        // GetValues orders by unsigned value, which puts negative values last; sorting again puts
        // them first. An undeclared value has index -1 and so leads to the smallest one.
        var values = Enum.GetValues<T>().Order().ToArray();
        return values.GetNextCircular(Array.IndexOf(values, value));
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is null || collection.Count == 0;

    /// <summary>
    /// Forgives only emptiness: a bad index into a non-empty list still throws from the indexer.
    /// </summary>
    private static T? ReadUnlessEmpty<T>(this IReadOnlyList<T> list, int index) =>
        list.Count == 0 ? default : list[index];
}
