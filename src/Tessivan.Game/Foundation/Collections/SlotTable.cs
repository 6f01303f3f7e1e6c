/*
 * Keeps keys, values, hashes and links in parallel arrays, so one slot number serves them all. A
 * bucket holds the first slot of a chain that goes on through _Next, and freed slots form a chain
 * through the same array, starting at _FreeList. Callers supply the hashes and must call Resize
 * before Claim when no freed slot is left and _Count has reached the arrays' length, because Claim
 * does not grow them.
 */
using System.Text.Json.Serialization;

namespace Tessivan.Game.Foundation.Collections;

/// <summary>The stored form of a dictionary: slots chained from buckets, and a chain of the freed ones.</summary>
internal sealed class SlotTable<TKey, TValue>
{
    private const int None = -1;

    [JsonInclude] public int[] _Buckets = [];
    [JsonInclude] public int[] _HashCodes = [];
    [JsonInclude] public int[] _Next = [];
    [JsonInclude] public int _Count;
    [JsonInclude] public int _Version;
    [JsonInclude] public int _FreeList = None;
    [JsonInclude] public int _FreeCount;
    [JsonInclude] public TKey[] _Keys = [];
    [JsonInclude] public TValue[] _Values = [];

    /// <summary>
    /// Needs a hash of zero or more and at least one bucket. Hash 13 with 5 buckets gives bucket 3.
    /// </summary>
    public ref int Head(int hash) => ref _Buckets[hash % _Buckets.Length];

    public bool IsLive(int slot) => _HashCodes[slot] != None;

    /// <summary>Gives a key the slot that was freed last, or else a new one.</summary>
    public int Claim(TKey key, int hash)
    {
        var slot = _FreeCount > 0 ? _FreeList : _Count++;
        if (_FreeCount > 0)
        {
            _FreeList = _Next[slot];
            _FreeCount--;
        }

        _Keys[slot] = key;
        _HashCodes[slot] = hash;
        Link(slot);
        return slot;
    }

    public void Free(int slot)
    {
        ref var link = ref Head(_HashCodes[slot]);
        while (link != slot)
        {
            // Moves the reference, not the value: freeing 3 from the chain 5, 3, 1 stops at
            // _Next[5], which then receives 1.
            link = ref _Next[link];
        }

        link = _Next[slot];
        (_Keys[slot], _Values[slot], _HashCodes[slot]) = (default!, default!, None);
        (_Next[slot], _FreeList) = (_FreeList, slot);
        _FreeCount++;
        _Version++;
    }

    public void Clear()
    {
        if (_Count == 0)
        {
            return;
        }

        Array.Clear(_Keys);
        Array.Clear(_Values);
        Array.Clear(_HashCodes);
        Array.Clear(_Next);
        (_Count, _FreeCount, _FreeList) = (0, 0, None);
        _Version++;
        Relink();
    }

    public void Resize(int capacity)
    {
        Array.Resize(ref _Keys, capacity);
        Array.Resize(ref _Values, capacity);
        Array.Resize(ref _HashCodes, capacity);
        Array.Resize(ref _Next, capacity);
        _Buckets = new int[capacity];
        Relink();
    }

    /// <summary>Mends stored hashes that no longer match their keys. A sound table is left as it is.</summary>
    public void Rehash(Func<TKey, int> hashOf)
    {
        var stale = Enumerable.Range(0, _Count)
            .Where(slot => IsLive(slot) && _HashCodes[slot] != hashOf(_Keys[slot]))
            .ToList();
        if (stale.Count > 0)
        {
            stale.ForEach(slot => _HashCodes[slot] = hashOf(_Keys[slot]));
            Relink();
        }
    }

    private void Relink()
    {
        // A new bucket array holds zeros, which would point at slot 0. The loop skips freed slots,
        // so their chain through _Next survives.
        Array.Fill(_Buckets, None);
        for (var slot = 0; slot < _Count; slot++)
        {
            if (IsLive(slot))
            {
                Link(slot);
            }
        }
    }

    private void Link(int slot)
    {
        ref var head = ref Head(_HashCodes[slot]);
        (_Next[slot], head) = (head, slot);
    }
}
