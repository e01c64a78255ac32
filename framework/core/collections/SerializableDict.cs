/*
 * Works as a dictionary in memory and as a list of pairs in storage. Lookups and changes go to
 * dict alone. BeforePersist carries them over into pairs, and AfterRestore rebuilds dict from
 * pairs, so a change on one side is unseen on the other until the matching hook runs.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace fennorak.core;

/// <summary>Lets tools treat every serialisable dictionary alike.</summary>
public abstract class SerializableDict
{
    public abstract class SerializablePairBase;
}

/// <summary>A dictionary that is stored and copied as a list of pairs.</summary>
public class SerializableDict<TKey, TValue> : SerializableDict, IDictionary<TKey, TValue>, IPersistHooks
    where TKey : notnull
{
    /// <summary>
    /// Unlike dict, this list can hold a key more than once.
    /// </summary>
    [Authored]
    private List<SerializablePair> pairs = [];

    private readonly Dictionary<TKey, TValue> dict = [];

    public ICollection<TKey> Keys => dict.Keys;
    public ICollection<TValue> Values => dict.Values;
    public int Count => dict.Count;
    public bool IsReadOnly => false;

    public TValue this[TKey key]
    {
        get => dict[key];
        set => dict[key] = value;
    }

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dict.TryGetValue(key, out value);

    /// <summary>
    /// Key and value must both match, whereas Remove with a pair looks at the key alone.
    /// </summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => dict.Contains(item);

    /// <summary>
    /// Throws if the key is present, while the indexer overwrites.
    /// </summary>
    public void Add(TKey key, TValue value) => dict.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> item) => dict.Add(item.Key, item.Value);

    public bool Remove(TKey key) => dict.Remove(key);

    /// <summary>Removes the pair's key, whatever its value.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => dict.Remove(item.Key);

    public void Clear() => dict.Clear();

    /// <summary>Not available: enumerate the dictionary instead.</summary>
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => throw new NotImplementedException();

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Pairs are updated and added but never dropped, so a removed key is back after the next restore.</summary>
    public void BeforePersist()
    {
        var firstByKey = new Dictionary<TKey, SerializablePair>();
        foreach (var pair in pairs)
        {
            // A repeated key marks its own pair, and the next line marks the first pair with that
            // key too. For keys a, a, b both a pairs end up marked and b does not.
            pair.isDuplicate = !firstByKey.TryAdd(pair.key, pair);
            firstByKey[pair.key].isDuplicate = pair.isDuplicate;
        }

        foreach (var (key, value) in dict)
        {
            if (firstByKey.TryGetValue(key, out var pair))
                pair.value = value;
            else
                pairs.Add(new SerializablePair { key = key, value = value });
        }
    }

    public void AfterRestore()
    {
        // Without this, keys that are missing from the restored pairs would survive.
        dict.Clear();
        // Assigning through the indexer accepts repeated keys, where Add would throw. The last
        // pair wins: (a, 1), (a, 2) restores a as 2.
        foreach (var pair in pairs)
            dict[pair.key] = pair.value;
    }

    public sealed class SerializablePair : SerializablePairBase
    {
        public TKey key = default!;
        public TValue value = default!;
        public bool isDuplicate;
    }
}
