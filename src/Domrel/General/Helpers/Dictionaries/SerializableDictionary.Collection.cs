/*
 * Gives the map its dictionary and collection interfaces on top of the slot arrays. Keys, Values,
 * ContainsValue and CopyTo walk the entries through Enumerator, which notes the map's version when
 * it is made and compares it on each move. An insert, overwrite or removal in between therefore
 * ends the walk with an exception. Single-key lookups, additions and removals are handed on to the
 * hash map's own methods.
 */
using System.Collections;

namespace Qrv.General.Helpers;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>A copy, not a view.</summary>
    public ICollection<TKey> Keys => this.Select(pair => pair.Key).ToArray();

    /// <summary>A copy, not a view.</summary>
    public ICollection<TValue> Values => this.Select(pair => pair.Value).ToArray();

    /// <summary>
    /// A new Dictionary, which compares keys by their default equality and not with this map's
    /// comparer.
    /// </summary>
    public Dictionary<TKey, TValue> AsDictionary => new(this);

    /// <summary>
    /// Walks the entries in slot order, since values have no index.
    /// </summary>
    public bool ContainsValue(TValue value) => this.Any(pair => EqualityComparer<TValue>.Default.Equals(pair.Value, value));

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, item.Value);

    /// <summary>Removes the key, whatever its value.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        // An index equal to the length passes, so an empty map can be copied to the very end of an
        // array.
        if (index < 0 || index > array.Length)
        {
            throw new ArgumentOutOfRangeException($"index = {index} array.Length = {array.Length}");
        }

        // Checked before the first write, so a copy that does not fit leaves the array as it was.
        if (array.Length - index < Count)
        {
            throw new ArgumentException($"The number of elements in the dictionary ({Count}) is greater than the available space "
                + $"from index to the end of the destination array {array.Length}.");
        }

        foreach (var pair in this)
        {
            array[index++] = pair;
        }
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Fails once the map has changed.</summary>
    public struct Enumerator(SerializableDictionary<TKey, TValue> dictionary) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly SerializableDictionary<TKey, TValue> _Dictionary = dictionary;
        private readonly int _Version = dictionary._Version;
        /// <summary>
        /// The next slot to look at, not the slot of the current entry.
        /// </summary>
        private int _Index;
        private KeyValuePair<TKey, TValue> _Current;

        public readonly KeyValuePair<TKey, TValue> Current => _Current;

        readonly object IEnumerator.Current => _Current;

        public bool MoveNext()
        {
            RequireUnchanged();
            while (_Index < _Dictionary._Count)
            {
                var slot = _Index++;
                // A freed slot keeps its place with hash code -1 and is stepped over: with slots 0
                // to 2 used and 1 freed, the walk gives 0 and 2.
                if (_Dictionary._HashCodes[slot] >= 0)
                {
                    _Current = new(_Dictionary._Keys[slot], _Dictionary._Values[slot]);
                    return true;
                }
            }

            _Current = default;
            return false;
        }

        public void Reset()
        {
            RequireUnchanged();
            (_Index, _Current) = (0, default);
        }

        public readonly void Dispose()
        {
        }

        private readonly void RequireUnchanged()
        {
            if (_Version != _Dictionary._Version)
            {
                throw new InvalidOperationException($"Enumerator version {_Version} != Dictionary version {_Dictionary._Version}");
            }
        }
    }
}
