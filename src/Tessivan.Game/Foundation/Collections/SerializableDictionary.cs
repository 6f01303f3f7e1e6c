/*
 * Maps keys to values through a slot table of parallel arrays, where the hash, key, value and next
 * link of an entry share one index. Lookups go through FindIndex, which follows a chain of slots
 * from the head for the key's hash, and both Add and the indexer's setter go through Insert, which
 * claims a slot when the key is new. Enumeration walks the slots directly, and the key and value
 * lists, searches by value and copying are built on it. The table's version ties the two together:
 * an insert raises it, and an enumerator begun earlier then throws.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Tessivan.Game.Foundation.Collections;

/// <summary>A hash map whose working table is plain arrays, so that it is saved and restored as it stands.</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public sealed partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly IEqualityComparer<TKey> _comparer;
    private readonly SlotTable<TKey, TValue> _table;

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
        _comparer = comparer ?? StableComparer<TKey>.Instance;
        _table = new SlotTable<TKey, TValue>();
        _table.Resize(PrimeHelper.GetPrime(capacity));
    }

    /// <summary>
    /// A null dictionary is rejected while the capacity is worked out, before any table is made.
    /// Keys that differ in the source but are equal under the given comparer make Add throw.
    /// </summary>
    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this(dictionary?.Count ?? throw new ArgumentNullException(nameof(dictionary)), comparer)
    {
        foreach (var pair in dictionary)
        {
            Add(pair);
        }
    }

    /// <summary>
    /// Takes over the given table without copying it. The comparer is not part of the table, so a
    /// restored map uses the stable one whatever it was built with.
    /// </summary>
    internal SerializableDictionary(SlotTable<TKey, TValue> table)
    {
        _comparer = StableComparer<TKey>.Instance;
        _table = table;
        if (table._Buckets is not { Length: > 0 })
        {
            // A map stored without its table starts with the table of a new one.
            table.Resize(PrimeHelper.GetPrime(0));
        }

        // Hashes stored under another comparer, or of a key type that hashes differently in each process, are stale.
        table.Rehash(HashOf);
    }

    /// <summary>
    /// Freed slots stay within the table's own count: 5 slots handed out and 2 of them freed leave
    /// 3 pairs.
    /// </summary>
    public int Count => _table._Count - _table._FreeCount;

    public bool IsReadOnly => false;

    /// <summary>
    /// Each read walks the map and builds a new array, so keep the result rather than reading this
    /// in a loop.
    /// </summary>
    public TKey[] Keys => [.. this.Select(pair => pair.Key)];

    public TValue[] Values => [.. this.Select(pair => pair.Value)];

    /// <summary>
    /// A separate copy, made on each read. It compares keys with the default comparer, not with
    /// this map's.
    /// </summary>
    public Dictionary<TKey, TValue> AsDictionary => new(this);

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    internal SlotTable<TKey, TValue> Table => _table;

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        set => Insert(key, value, add: false);
    }

    /// <summary>
    /// The default stands in only for a missing key; a null stored under the key is returned as it
    /// is.
    /// </summary>
    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TKey key) => FindIndex(key) >= 0;

    public bool ContainsValue(TValue value) => this.Any(pair => AreEqual(pair.Value, value));

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && AreEqual(value, item.Value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var slot = FindIndex(key);
        value = slot >= 0 ? _table._Values[slot] : default;
        return slot >= 0;
    }

    public bool Remove(TKey key)
    {
        var slot = FindIndex(key);
        if (slot >= 0)
        {
            _table.Free(slot);
        }

        return slot >= 0;
    }

    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear() => _table.Clear();

    /// <summary>
    /// An index equal to the array's length is allowed, which suits an empty map. The room is
    /// checked before anything is written: 3 pairs do not fit at index 8 of an array of 10.
    /// </summary>
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length)
        {
            throw new ArgumentOutOfRangeException($"index = {index} array.Length = {array.Length}");
        }

        if (array.Length - index < Count)
        {
            throw new ArgumentException($"The number of elements in the dictionary ({Count}) is greater than the " +
                $"available space from index to the end of the destination array {array.Length}.");
        }

        foreach (var pair in this)
        {
            array[index++] = pair;
        }
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static bool AreEqual(TValue a, TValue b) => EqualityComparer<TValue>.Default.Equals(a, b);

    /// <summary>
    /// Clears the sign bit so that a hash is never negative: -1 becomes 2147483647. Lookup,
    /// insertion and rehashing must all use this same form, or stored keys would not be found.
    /// </summary>
    private int HashOf(TKey key) => _comparer.GetHashCode(key) & int.MaxValue;

    /// <summary>
    /// Returns the key's slot, or a negative number when the chain ends without it. Comparing the
    /// stored hashes first spares most calls to the comparer.
    /// </summary>
    private int FindIndex(TKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var hash = HashOf(key);
        var slot = _table.Head(hash);
        while (slot >= 0 && !(_table._HashCodes[slot] == hash && _comparer.Equals(_table._Keys[slot], key)))
        {
            slot = _table._Next[slot];
        }

        return slot;
    }

    /// <summary>
    /// With add set, an existing key is an error and the map stays unchanged; otherwise its value
    /// is replaced in the same slot.
    /// </summary>
    private void Insert(TKey key, TValue value, bool add)
    {
        var slot = FindIndex(key);
        if (slot >= 0 && add)
        {
            throw new ArgumentException($"Key already exists: {key}");
        }

        if (slot < 0)
        {
            // The table grows only when every slot holds a live pair, so freed slots are used up
            // first.
            if (Count == _table._Keys.Length)
            {
                _table.Resize(PrimeHelper.ExpandPrime(Count));
            }

            slot = _table.Claim(key, HashOf(key));
        }

        _table._Values[slot] = value;
        // Replacing a value counts as a change too, so setting an existing key inside a foreach
        // makes its next step throw.
        _table._Version++;
    }

    /// <summary>Walks the pairs in slot order, and fails if the map changes meanwhile.</summary>
    public struct Enumerator(SerializableDictionary<TKey, TValue> dictionary) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly SlotTable<TKey, TValue> _table = dictionary._table;
        private readonly int _version = dictionary._table._Version;
        private int _index;

        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            CheckVersion();
            while (_index < _table._Count)
            {
                // The index moves on before the slot is tested, so the next call resumes after
                // this slot whether it was live or freed.
                var slot = _index++;
                if (_table.IsLive(slot))
                {
                    Current = new(_table._Keys[slot], _table._Values[slot]);
                    return true;
                }
            }

            Current = default;
            return false;
        }

        public void Reset()
        {
            // Going back to the start does not adopt the new version: after a change, a new
            // enumerator is needed.
            CheckVersion();
            _index = 0;
            Current = default;
        }

        public readonly void Dispose()
        {
        }

        private readonly void CheckVersion()
        {
            if (_version != _table._Version)
            {
                throw new InvalidOperationException(
                    $"Enumerator version {_version} != Dictionary version {_table._Version}");
            }
        }
    }
}
