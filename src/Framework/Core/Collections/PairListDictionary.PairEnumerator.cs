/*
 * Steps through an array of pairs by index, where -1 means that no pair is current: at the start,
 * after Reset and after Dispose.
 */
using System.Collections;

namespace Tavren.Framework;

public abstract partial class PairListDictionary<TKey, TValue>
{
    /// <summary>Walks a snapshot of the pairs, so the dictionary may change meanwhile.</summary>
    public sealed class PairEnumerator(KeyValuePair<TKey, TValue>[] items) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private KeyValuePair<TKey, TValue>[] _Items = items;
        private int _Index = -1;

        public KeyValuePair<TKey, TValue> Current =>
            _Index >= 0 ? _Items[_Index] : throw new InvalidOperationException("Enumerator is before or after the collection.");

        public KeyValuePair<TKey, TValue> Entry => Current;
        public TKey Key => Current.Key;
        public TValue Value => Current.Value;

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The index stops at the last pair, so further calls keep returning false.
            if (_Index + 1 >= _Items.Length)
                return false;
            _Index++;
            return true;
        }

        public void Reset() => _Index = -1;

        public void Dispose()
        {
            // With an empty array and the index at -1, MoveNext returns false and Current throws
            // after disposal.
            _Items = [];
            Reset();
        }
    }
}
