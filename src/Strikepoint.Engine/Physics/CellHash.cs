using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// A uniform grid over the ground plane (x, z), hashed so that it has no fixed extent: each
/// collider is listed in every cell its box covers. Colliders that cover very many cells (ground
/// plates, terrains) go to <see cref="Large"/> and are tested by every query instead.
/// Rebuilding reuses the arrays, so steady use allocates nothing.
/// </summary>
internal sealed class CellHash
{
    public const int LargeCells = 256;
    const long Empty = long.MinValue;

    float inv = 0.25f;
    long[] keys = new long[64];
    int[] heads = new int[64];
    int mask = 63;
    int[] next = new int[64];
    Collider[] items = new Collider[64];
    int count;

    public readonly List<Collider> Large = new();

    public float CellSize { get; private set; } = 4f;

    public void SetCellSize(float size)
    {
        CellSize = size;
        inv = 1f / size;
    }

    public int Cell(float v) => (int)MathF.Floor(Math.Clamp(v * inv, -1e9f, 1e9f));

    /// <summary>Cell range of a box; false when it covers more than <see cref="LargeCells"/> cells.</summary>
    public bool Range(Vector3 min, Vector3 max, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = Cell(min.X);
        z0 = Cell(min.Z);
        x1 = Cell(max.X);
        z1 = Cell(max.Z);
        return (long)(x1 - x0 + 1) * (z1 - z0 + 1) <= LargeCells;
    }

    /// <summary>
    /// Empties the grid, making room for <paramref name="entries"/> cell entries. When it must
    /// grow, it grows to <paramref name="worstCase"/> at once, so a crowd shuffling across cell
    /// borders mid-fight does not grow it again.
    /// </summary>
    public void Begin(int entries, int worstCase = 0)
    {
        if (keys.Length < entries * 2)
        {
            int size = 64;
            while (size < Math.Max(entries, worstCase) * 2) size <<= 1;
            keys = new long[size];
            heads = new int[size];
        }
        mask = keys.Length - 1;
        Array.Fill(keys, Empty);
        if (next.Length < entries)
        {
            int n = Math.Max(Math.Max(entries, worstCase), next.Length * 2);
            next = new int[n];
            items = new Collider[n];
        }
        else Array.Clear(items, 0, count);
        count = 0;
        Large.Clear();
    }

    public void Add(Collider c, bool large, int x0, int z0, int x1, int z1)
    {
        if (large)
        {
            Large.Add(c);
            return;
        }
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                Insert(c, x, z);
    }

    void Insert(Collider c, int x, int z)
    {
        if (count == next.Length)
        {
            Array.Resize(ref next, count * 2);
            Array.Resize(ref items, count * 2);
        }
        if (count * 2 >= keys.Length) Grow();
        long key = Key(x, z);
        int slot = Slot(key);
        if (keys[slot] == Empty)
        {
            keys[slot] = key;
            heads[slot] = -1;
        }
        items[count] = c;
        next[count] = heads[slot];
        heads[slot] = count;
        count++;
    }

    void Grow()
    {
        var oldKeys = keys;
        var oldHeads = heads;
        keys = new long[oldKeys.Length * 2];
        heads = new int[keys.Length];
        mask = keys.Length - 1;
        Array.Fill(keys, Empty);
        for (int i = 0; i < oldKeys.Length; i++)
        {
            if (oldKeys[i] == Empty) continue;
            int slot = Slot(oldKeys[i]);
            keys[slot] = oldKeys[i];
            heads[slot] = oldHeads[i];
        }
    }

    /// <summary>The first entry of a cell, or -1; walk on with <see cref="Next"/>.</summary>
    public int First(int x, int z)
    {
        long key = Key(x, z);
        int slot = (int)(Mix(key) & (uint)mask);
        while (true)
        {
            long k = keys[slot];
            if (k == key) return heads[slot];
            if (k == Empty) return -1;
            slot = (slot + 1) & mask;
        }
    }

    public int Next(int entry) => next[entry];
    public Collider Item(int entry) => items[entry];

    int Slot(long key)
    {
        int slot = (int)(Mix(key) & (uint)mask);
        while (keys[slot] != Empty && keys[slot] != key) slot = (slot + 1) & mask;
        return slot;
    }

    static long Key(int x, int z) => ((long)x << 32) | (uint)z;
    static uint Mix(long key) => (uint)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32);
}
