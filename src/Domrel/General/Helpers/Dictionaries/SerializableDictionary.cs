/*
 * Keeps keys, values, hash codes and chain links in parallel arrays indexed by slot, with a bucket
 * array of the same length that leads into the chains. Lookups go through FindIndex; additions and
 * overwrites share Insert, which gets a slot from TakeSlot and hooks it in with Link. TakeSlot
 * uses up freed slots before it lets the arrays grow, and Resize relies on that. Each change also
 * raises _Version, by which running enumerators notice it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qrv.General.Helpers;

/// <summary>
/// A chained hash map whose whole state is plain arrays, so that content stores it as it is and it needs no rebuilding.
/// Entries are enumerated in slot order, and freed slots are used again, last freed first.
/// </summary>
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    private const int None = -1;

    private readonly IEqualityComparer<TKey> _Comparer;

    // The first slot of each chain.
    [Stored] private int[] _Buckets;

    // Per slot. A freed slot has no hash code, and its link leads on through the free list.
    [Stored] private int[] _HashCodes;
    [Stored] private int[] _Next;

    // Slots used since the last clearing, freed ones included.
    [Stored] private int _Count;
    [Stored] private int _Version;
    [Stored] private int _FreeList = None;
    [Stored] private int _FreeCount;
    [Stored] private TKey[] _Keys;
    [Stored] private TValue[] _Values;

    public SerializableDictionary()
        : this(0)
    {
    }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer)
        : this(0, comparer)
    {
    }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        (_Buckets, _HashCodes, _Next, _Keys, _Values) = ([], [], [], [], []);
        // Text keys get a comparer whose hashes do not vary by process, because stored hash codes
        // must still match when content is loaded; the default string hash would not.
        _Comparer = comparer ?? StableStringComparer.Instance as IEqualityComparer<TKey> ?? EqualityComparer<TKey>.Default;
        Initialize(capacity);
    }

    /// <summary>
    /// The null-tolerant count lets the check in the body report a null source. Two source keys
    /// that are equal under the new comparer make Add throw.
    /// </summary>
    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this(dictionary?.Count ?? 0, comparer)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        foreach (var pair in dictionary)
        {
            Add(pair);
        }
    }

    public int Count => _Count - _FreeCount;

    public bool IsReadOnly => false;

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        set => Insert(key, value, add: false);
    }

    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public bool ContainsKey(TKey key) => FindIndex(key) != None;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var slot = FindIndex(key);
        value = slot == None ? default : _Values[slot];
        return slot != None;
    }

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public bool Remove(TKey key)
    {
        var slot = FindIndex(key);
        if (slot == None)
        {
            return false;
        }

        // link refers to the very cell that leads to the slot, be it the bucket or a predecessor's
        // _Next. In a chain 4, 2, 0, removing 2 ends with link at _Next[4], which then receives 0.
        ref var link = ref _Buckets[_HashCodes[slot] % _Buckets.Length];
        while (link != slot)
        {
            link = ref _Next[link];
        }

        // Unhooked first, because the next line reuses _Next[slot] for the free list.
        link = _Next[slot];
        (_HashCodes[slot], _Next[slot], _FreeList) = (None, _FreeList, slot);
        Array.Clear(_Keys, slot, 1);
        Array.Clear(_Values, slot, 1);
        _FreeCount++;
        _Version++;
        return true;
    }

    public void Clear()
    {
        // Looks at _Count and not Count, so a map emptied by removals also gives up its free list.
        // The capacity stays.
        if (_Count > 0)
        {
            Array.Fill(_Buckets, None);
            Array.Clear(_HashCodes);
            Array.Clear(_Next);
            Array.Clear(_Keys);
            Array.Clear(_Values);
            (_FreeList, _FreeCount, _Count) = (None, 0, 0);
            _Version++;
        }
    }

    private void Initialize(int capacity) => Resize(PrimeHelper.GetPrime(capacity));

    /// <summary>
    /// Dropping the sign bit keeps the bucket index from being negative and leaves -1 to mark freed
    /// slots. A null key throws here, before anything is changed.
    /// </summary>
    private int HashOf(TKey key) => _Comparer.GetHashCode(key ?? throw new ArgumentNullException(nameof(key))) & int.MaxValue;

    private int FindIndex(TKey key)
    {
        var hash = HashOf(key);
        var slot = _Buckets.Length == 0 ? None : _Buckets[hash % _Buckets.Length];
        while (slot != None && !(_HashCodes[slot] == hash && _Comparer.Equals(_Keys[slot], key)))
        {
            slot = _Next[slot];
        }

        return slot;
    }

    private void Insert(TKey key, TValue value, bool add)
    {
        var slot = FindIndex(key);
        if (slot == None)
        {
            // TakeSlot may rebuild the buckets, so linking comes after it, and Link reads the hash
            // code, so that is written first.
            slot = TakeSlot();
            (_HashCodes[slot], _Keys[slot]) = (HashOf(key), key);
            Link(slot);
        }
        else if (add)
        {
            throw new ArgumentException($"Key already exists: {key}");
        }

        _Values[slot] = value;
        _Version++;
    }

    private int TakeSlot()
    {
        if (_FreeCount > 0)
        {
            var slot = _FreeList;
            _FreeList = _Next[slot];
            _FreeCount--;
            return slot;
        }

        // There are as many buckets as slots, so this means that no slot is left. Growth comes
        // before _Count rises, or Resize would link the new slot while it has no hash code.
        if (_Count == _Buckets.Length)
        {
            Resize(PrimeHelper.ExpandPrime(_Count));
        }

        return _Count++;
    }

    // Only while no slot is free, so every slot that is linked anew is live.
    private void Resize(int newSize)
    {
        _Buckets = new int[newSize];
        Array.Fill(_Buckets, None);
        Array.Resize(ref _HashCodes, newSize);
        Array.Resize(ref _Next, newSize);
        Array.Resize(ref _Keys, newSize);
        Array.Resize(ref _Values, newSize);
        for (var slot = 0; slot < _Count; slot++)
        {
            Link(slot);
        }
    }

    /// <summary>
    /// Puts the slot at the head of its chain, with the old head behind it.
    /// </summary>
    private void Link(int slot)
    {
        ref var head = ref _Buckets[_HashCodes[slot] % _Buckets.Length];
        (_Next[slot], head) = (head, slot);
    }
}
