/*
 * Pairs a dictionary for lookup with a linked list for recency, most recent first. Both hold the
 * same entries and the running cost is their sum, so every change must update all three.
 */
namespace LifeWeeks.Engine.Render;

/// <summary>
/// A bounded cache that forgets the least recently used entry first. Entries have a cost (1 by default, or
/// bytes for images); evicted values that hold native memory are disposed.
/// </summary>
public sealed class LruCache<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> _map = new();
    private readonly LinkedList<Entry> _order = new();
    private readonly long _capacity;
    private long _cost;

    public LruCache(long capacity) => _capacity = capacity;

    public int Count => _map.Count;

    public long Cost => _cost;

    public bool TryGet(TKey key, out TValue value)
    {
        if (_map.TryGetValue(key, out var node))
        {
            // Moving the same node keeps the dictionary's reference to it valid.
            _order.Remove(node);
            _order.AddFirst(node);
            value = node.Value.Value;
            return true;
        }
        value = default!;
        return false;
    }

    public void Add(TKey key, TValue value, long cost = 1)
    {
        // Replacing a key disposes its old value before the new one goes in.
        if (_map.Remove(key, out var old))
            Drop(old);
        var node = _order.AddFirst(new Entry(key, value, cost));
        _map[key] = node;
        _cost += cost;
        // The new entry is never evicted: with capacity 10, adding cost 12 empties the rest and
        // stays alone over the limit.
        while (_cost > _capacity && _order.Last is { } last && last != node)
        {
            _map.Remove(last.Value.Key);
            Drop(last);
        }
    }

    public void Clear()
    {
        foreach (var entry in _order)
            (entry.Value as IDisposable)?.Dispose();
        _order.Clear();
        _map.Clear();
        _cost = 0;
    }

    /// <summary>
    /// Leaves the dictionary alone, so callers remove the key first.
    /// </summary>
    private void Drop(LinkedListNode<Entry> node)
    {
        _order.Remove(node);
        _cost -= node.Value.Cost;
        (node.Value.Value as IDisposable)?.Dispose();
    }

    private readonly record struct Entry(TKey Key, TValue Value, long Cost);
}
