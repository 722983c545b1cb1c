/*
 * Builds the dictionary operations on two members that a derived class supplies: the KeyValuePairs
 * list and SetKeyValuePair. The list may be a copy, as in ObjectDictionary, so a change counts
 * only once it goes through the setter or SetKeyValuePair. Lookups scan the list from the start.
 */
using System.Collections;

namespace Tavren.Framework;

/// <summary>
/// A dictionary over a plain list of pairs, for a few dozen entries that are stored with an asset. A missing key is no error.
/// </summary>
public abstract partial class PairListDictionary<TKey, TValue> : IDictionary<TKey, TValue>
{
    public virtual int Count => KeyValuePairs.Count;
    public virtual ICollection<TKey> Keys => KeyValuePairs.ConvertAll(pair => pair.Key);
    public virtual ICollection<TValue> Values => KeyValuePairs.ConvertAll(pair => pair.Value!);
    public List<KeyValuePair<TKey, TValue>> Items => KeyValuePairs.ConvertAll(pair => KeyValuePair.Create(pair.Key, pair.Value!));

    public virtual bool IsReadOnly => false;
    public bool IsFixedSize => false;
    public bool IsSynchronized => false;
    public TValue? SyncRoot => default;

    protected abstract List<SerialKeyValuePair<TKey, TValue>> KeyValuePairs { get; set; }

    public virtual TValue this[TKey key]
    {
        // A missing key reads as default, so a stored 0 and no entry look alike; TryGetValue tells
        // them apart.
        get => Find(KeyValuePairs, key) is { } pair ? pair.Value! : default!;
        set
        {
            // A write with a null key is dropped silently.
            if (key is not null)
                SetKeyValuePair(key, value);
        }
    }

    /// <summary>
    /// Does not refuse an existing key: SetKeyValuePair decides what happens, and ObjectDictionary
    /// replaces the value.
    /// </summary>
    public virtual void Add(TKey key, TValue value) => this[key] = value;

    public virtual void Add(KeyValuePair<TKey, TValue> item) => this[item.Key] = item.Value;

    public virtual bool ContainsKey(TKey key) => Find(KeyValuePairs, key) is not null;

    public virtual bool Contains(KeyValuePair<TKey, TValue> item) => TryGetValue(item.Key, out var value) && Equals(value, item.Value);

    public virtual bool TryGetValue(TKey key, out TValue value)
    {
        value = this[key];
        return ContainsKey(key);
    }

    public virtual bool Remove(TKey key)
    {
        var pairs = KeyValuePairs;
        var isRemoved = Find(pairs, key) is { } pair && pairs.Remove(pair);
        // The removal may have touched only a copy, so the list is assigned back.
        KeyValuePairs = pairs;
        return isRemoved;
    }

    /// <summary>Removes the pair's key, whatever its value.</summary>
    public virtual bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public virtual void Clear() => KeyValuePairs = [];

    public virtual void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Items.CopyTo(array, arrayIndex);

    public virtual IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => new PairEnumerator([.. Items]);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Stores the value under the key. The indexer calls it only with a key that is not null.
    /// </summary>
    protected abstract void SetKeyValuePair(TKey k, TValue v);

    /// <summary>
    /// The first match wins if a key occurs twice, and text keys are case-sensitive.
    /// </summary>
    private static SerialKeyValuePair<TKey, TValue>? Find(List<SerialKeyValuePair<TKey, TValue>> pairs, TKey key) =>
        pairs.Find(pair => Equals(pair.Key, key));
}
