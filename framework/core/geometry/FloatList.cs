namespace fennorak.core;

/// <summary>Elements kept in the order of their float keys, and looked up by the nearest key.</summary>
public class FloatList<T>
{
    [Authored]
    private List<float> indexes = [];

    [Authored]
    private List<T> elements = [];

    private IReadOnlyList<T>? elementsRO;

    public FloatList() { }

    public FloatList(FloatList<T> other)
    {
        indexes = other.indexes.Copy();
        elements = other.elements.Copy();
    }

    public int Count => elements.Count;
    public IReadOnlyList<T> Elements => elementsRO ??= elements.AsReadOnly();

    public T? this[float value] => Get(value);

    /// <summary>Elements with equal keys stay in the order they were added.</summary>
    public void Add(float value, T element)
    {
        var index = CountUpTo(value);
        indexes.Insert(index, value);
        elements.Insert(index, element);
    }

    /// <summary>The element whose key is nearest; a tie goes to the later key.</summary>
    public T? Get(float value)
    {
        var above = CountUpTo(value);
        if (above == 0)
            return elements.First();
        if (above == Count)
            return elements.Last();
        return elements[value - indexes[above - 1] < indexes[above] - value ? above - 1 : above];
    }

    /// <summary>The element nearest to a position from 0 (the first key) to 1 (the last).</summary>
    public T? GetNormalized(float normalizedValue) => Get(Maths.Lerp(indexes.First(), indexes.Last(), normalizedValue));

    public void Remove(T element)
    {
        var index = elements.IndexOf(element);
        if (index >= 0)
            RemoveAt(index);
    }

    public void RemoveAll(Func<T, bool>? predicate)
    {
        if (predicate is null)
            return;
        var matches = elements.Indexes().Where(index => predicate(elements[index])).ToList();
        matches.Inversed().ForEach(RemoveAt);
    }

    public void Clear()
    {
        indexes.Clear();
        elements.Clear();
    }

    private int CountUpTo(float value)
    {
        var count = 0;
        while (count < indexes.Count && indexes[count] <= value)
            count++;
        return count;
    }

    private void RemoveAt(int index)
    {
        indexes.RemoveAt(index);
        elements.RemoveAt(index);
    }
}
