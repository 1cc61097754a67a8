namespace Strikepoint.Engine;

/// <summary>
/// A priority queue of (portal, key) in buckets of a fixed key width: pushing and popping cost
/// next to nothing, and entries come out in key order up to the bucket width (a few centimetres of
/// path length, far below what the funnel changes). Keys beyond the last bucket wait in an overflow
/// list and are spread into fresh buckets when the others run dry.
/// </summary>
internal sealed class BucketQueue
{
    const int Buckets = 4096;
    readonly int[] head = new int[Buckets];
    int[] next = new int[256];
    int[] items = new int[256];
    float[] keys = new float[256];
    int used;
    int cursor;
    float baseKey, inv = 1f;
    List<int> overflow = new(), spare = new();

    public int Count { get; private set; }

    /// <summary>Empties the queue; keys from <paramref name="lowest"/> upwards go into buckets <paramref name="width"/> wide.</summary>
    public void Reset(float lowest, float width)
    {
        Array.Fill(head, -1);
        used = 0;
        Count = 0;
        cursor = 0;
        baseKey = lowest;
        inv = 1f / width;
        overflow.Clear();
    }

    /// <summary>Makes room for <paramref name="capacity"/> entries up front.</summary>
    public void Reserve(int capacity)
    {
        if (next.Length >= capacity) return;
        Array.Resize(ref next, capacity);
        Array.Resize(ref items, capacity);
        Array.Resize(ref keys, capacity);
    }

    public void Push(int item, float key)
    {
        if (used == next.Length)
        {
            int n = used * 2;
            Array.Resize(ref next, n);
            Array.Resize(ref items, n);
            Array.Resize(ref keys, n);
        }
        int e = used++;
        items[e] = item;
        keys[e] = key;
        Count++;
        Link(e);
    }

    void Link(int e)
    {
        float slot = (keys[e] - baseKey) * inv;
        if (slot >= Buckets)
        {
            overflow.Add(e);
            return;
        }
        int b = slot > 0f ? (int)slot : 0;
        if (b < cursor) cursor = b;
        next[e] = head[b];
        head[b] = e;
    }

    public bool Pop(out int item, out float key)
    {
        while (true)
        {
            while (cursor < Buckets && head[cursor] < 0) cursor++;
            if (cursor < Buckets) break;
            if (overflow.Count == 0)
            {
                item = -1;
                key = 0f;
                return false;
            }
            // spread the overflow into fresh buckets from its lowest key
            float low = float.PositiveInfinity;
            foreach (int e in overflow) if (keys[e] < low) low = keys[e];
            baseKey = low;
            cursor = 0;
            (overflow, spare) = (spare, overflow);
            overflow.Clear();
            foreach (int e in spare) Link(e);
            spare.Clear();
        }
        int top = head[cursor];
        head[cursor] = next[top];
        item = items[top];
        key = keys[top];
        Count--;
        return true;
    }
}
