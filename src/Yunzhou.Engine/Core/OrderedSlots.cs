namespace Yunzhou.Engine;

/// <summary>
/// A list kept in the order things were added, where removing is constant time: the slot is emptied and the list
/// is closed up only once more than half of it is empty (and then only outside the passes that walk it), so a
/// world making and dropping objects every frame never moves the whole list each time. Walk it by index up to
/// <see cref="Count"/> and skip empty slots.
/// </summary>
internal sealed class OrderedSlots<T> where T : class
{
    const int MinHolesToCompact = 32;

    T?[] items;
    int holes;

    public OrderedSlots(int capacity) => items = new T?[capacity];

    /// <summary>Slots in use or emptied since the last compaction.</summary>
    public int Count { get; private set; }

    /// <summary>Things in the list (empty slots not counted).</summary>
    public int LiveCount => Count - holes;

    public T? this[int slot] => items[slot];

    /// <summary>Appends; returns the slot.</summary>
    public int Add(T item)
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[Count] = item;
        return Count++;
    }

    public void RemoveAt(int slot)
    {
        if (items[slot] == null) return;
        items[slot] = null;
        holes++;
    }

    /// <summary>Closes up the empty slots when they are many, telling each moved thing its new slot.</summary>
    public void CompactIfSparse(Action<T, int> moved)
    {
        if (holes < MinHolesToCompact || holes * 2 < Count) return;
        int n = 0;
        for (int i = 0; i < Count; i++)
        {
            var item = items[i];
            if (item == null) continue;
            if (i != n) { items[n] = item; moved(item, n); }
            n++;
        }
        Array.Clear(items, n, Count - n);
        Count = n;
        holes = 0;
    }
}
