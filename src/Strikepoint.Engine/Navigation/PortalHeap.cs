/*
 * Keeps item numbers ordered by a float key in two parallel arrays, where slot i of both describes
 * one entry and its children sit at 2i+1 and 2i+2. Push sifts up from the end and Pop sifts down
 * from the root, so a smallest key stays at index 0. Pushing an item again adds a second entry.
 */
namespace Strikepoint.Engine;

/// <summary>A binary min-heap of (portal, priority) for the landmark distances at bake time; stale entries are skipped by the caller.</summary>
internal sealed class PortalHeap
{
    int[] items = new int[64];
    float[] keys = new float[64];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Makes room for <paramref name="capacity"/> entries up front.</summary>
    public void Reserve(int capacity)
    {
        if (items.Length >= capacity) return;
        Array.Resize(ref items, capacity);
        Array.Resize(ref keys, capacity);
    }

    public void Push(int item, float key)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }
        int i = Count++;
        // Larger parents slide down into the gap, so the new entry is written once, where it
        // settles.
        while (i > 0)
        {
            int up = (i - 1) >> 1;
            if (keys[up] <= key) break;
            items[i] = items[up];
            keys[i] = keys[up];
            i = up;
        }
        items[i] = item;
        keys[i] = key;
    }

    public void Pop(out int item, out float key)
    {
        // Count must be above zero here.
        item = items[0];
        key = keys[0];
        int n = --Count;
        if (n == 0) return;
        int movedItem = items[n];
        float movedKey = keys[n];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= n) break;
            // Taking the smaller child keeps the other one's key no less than its new parent's.
            if (child + 1 < n && keys[child + 1] < keys[child]) child++;
            if (keys[child] >= movedKey) break;
            items[i] = items[child];
            keys[i] = keys[child];
            i = child;
        }
        items[i] = movedItem;
        keys[i] = movedKey;
    }
}
